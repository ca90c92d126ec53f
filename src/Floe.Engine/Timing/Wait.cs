namespace Floe.Engine.Timing;

/// <summary>What a routine yields to pause. It resumes no sooner than the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);
}
