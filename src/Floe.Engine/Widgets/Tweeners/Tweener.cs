namespace Floe.Engine.Widgets;

/// <summary>
/// Moves one property of its entity between two ends, on real time. It is enabled exactly while it plays, and
/// rests at its start until it is first played.
/// </summary>
public abstract class Tweener : Component
{
    float direction = 1;

    protected Tweener() => Enabled = false;

    /// <summary>Raised when it reaches either end.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 0.25f;

    public Ease Ease { get; init; }

    /// <summary>Takes the place of the ease, for shapes such as in, hold and out again.</summary>
    public Func<float, float>? Curve { get; init; }

    /// <summary>Whether it swings back and forth until it is disabled.</summary>
    public bool PingPongs { get; init; }

    public bool InGameTime { get; init; }

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress { get; set; }

    /// <summary>Plays on toward the end from wherever it is.</summary>
    public void PlayForward() => (direction, Enabled) = (1, true);

    /// <summary>Plays back toward the start from wherever it is.</summary>
    public void PlayReverse() => (direction, Enabled) = (-1, true);

    /// <summary>Jumps to the start, without starting or stopping.</summary>
    public void Reset()
    {
        Progress = 0;
        Show();
    }

    /// <summary>Plays forward from the start.</summary>
    public void Restart()
    {
        Reset();
        PlayForward();
    }

    /// <summary>Stops and jumps to the start.</summary>
    public void Stop()
    {
        Enabled = false;
        Reset();
    }

    /// <param name="fraction">May overshoot 0 to 1 with some eases.</param>
    protected abstract void Apply(float fraction);

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        Progress = Scalar.Clamp01(Progress + direction * (InGameTime ? Clock.Delta : Clock.FrameLength) / Duration);
        Show();
        if (direction > 0 ? Progress < 1 : Progress > 0)
            return;
        if (PingPongs)
        {
            direction = -direction;
            return;
        }
        Enabled = false;
        Finished?.Invoke();
    }

    void Show() => Apply(Curve?.Invoke(Progress) ?? Ease.Apply(Progress));
}
