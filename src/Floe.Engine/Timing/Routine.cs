/*
 * Walks an iterator one step at a time: the scheduler calls Resume on starting it, then again
 * whenever IsDue holds, and each yielded Wait sets the next due time. Ending only clears a flag;
 * the scheduler's Run drops the routine afterwards.
 */
namespace Floe.Engine.Timing;

/// <summary>A running sequence of steps and waits, which belongs to a component.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    double resumeAt;
    bool waitsInRealTime;
    long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, Delegate? method) =>
        (Owner, this.steps, Method) = (owner, steps, method);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal Delegate? Method { get; }

    public void End() => IsRunning = false;

    /// <summary>
    /// The frame check stops a routine begun during the scheduler's pass from resuming twice in
    /// that frame.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        IsRunning
        && clock.Frame > lastFrame
        && (waitsInRealTime ? clock.RealNow : clock.Now) >= resumeAt - Scheduler.Tolerance;

    internal void Resume(Clock clock, Faults faults)
    {
        try
        {
            if (!steps.MoveNext())
                End();
        }
        catch (Exception exception) when (faults.Absorb(exception))
        {
            End();
        }
        lastFrame = clock.Frame;
        waitsInRealTime = steps.Current.IsRealTime;
        resumeAt = (waitsInRealTime ? clock.RealNow : clock.Now) + steps.Current.Duration;
    }
}
