namespace Floe.Engine.Timing;

/// <summary>Runs a scene's delayed calls and routines.</summary>
sealed class Scheduler(Clock clock, Faults faults)
{
    /// <summary>Keeps rounding from pushing a wait of a whole number of frames into the next one.</summary>
    internal const double Tolerance = 0.000001;

    // Latest first, so that the next one due is taken off the end.
    readonly List<Call> calls = [];
    readonly List<Routine> routines = [];
    bool isCalling;

    public int Count => calls.Count + routines.Count;

    public void Add(Component owner, Action method, float delay, float interval)
    {
        // A call made by a call waits for the next frame, or one that re-arms itself at once would never yield.
        var shortest = isCalling ? Tolerance * 2 : 0;
        Insert(new(owner, method, clock.Now + Math.Max(delay, shortest), interval));
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
            if (call.Owner == owner && call.Method == method)
                return true;
        return false;
    }

    /// <summary>Cancels the owner's calls of one method, or all of them.</summary>
    public void Cancel(Component owner, Action? method)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
                calls.RemoveAt(i);
    }

    public Routine Begin(Component owner, IEnumerator<Wait> steps, Delegate? method)
    {
        var routine = new Routine(owner, steps, method);
        if (owner.Entity.IsActive)
        {
            routines.Add(routine);
            routine.Resume(clock, faults);
        }
        else
            routine.End();
        return routine;
    }

    /// <summary>Ends the owner's routines of one method, or all of them.</summary>
    public void End(Component owner, Delegate? method)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && (method is null || method.Equals(routine.Method)))
                routine.End();
    }

    public void Run()
    {
        RunCalls();
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsDue(clock))
                routines[i].Resume(clock, faults);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void RunCalls()
    {
        isCalling = true;
        while (calls.Count > 0 && calls[^1] is var call && call.Due <= clock.Now + Tolerance)
        {
            calls.RemoveAt(calls.Count - 1);
            if (call.Interval > 0)
                Insert(call with { Due = Math.Max(call.Due + call.Interval, clock.Now + Tolerance * 2) });
            faults.Guard(call.Method);
        }
        isCalling = false;
    }

    void Insert(Call call)
    {
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due <= call.Due)
            index--;
        calls.Insert(index, call);
    }

    readonly record struct Call(Component Owner, Action Method, double Due, float Interval);
}
