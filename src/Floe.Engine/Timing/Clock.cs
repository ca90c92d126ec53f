namespace Floe.Engine.Timing;

/// <summary>A scene's time. Frames are always 1/60 s of real time; game time runs at <see cref="Scale"/> times that.</summary>
public sealed class Clock
{
    public const float FrameLength = 1f / 60;
    public const float NormalStepLength = 0.02f;

    // Counted in steps rather than seconds, so that shortening the step for slow motion releases no burst of them.
    double stepsOwed;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds per physics step.</summary>
    public float StepLength { get; set; } = NormalStepLength;

    /// <summary>Game seconds that this frame covers; inside a physics step, the step's length.</summary>
    public float Delta { get; private set; } = FrameLength;

    /// <summary>Game seconds since the scene began.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the scene began.</summary>
    public double RealNow => Frame / 60.0;

    public long Frame { get; private set; }

    /// <summary>How far game time has come from the last physics step towards the next, 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)stepsOwed);

    internal void BeginFrame()
    {
        Frame++;
        Now += Scale / 60.0;
        Delta = Scale * FrameLength;
        stepsOwed += Scale / 60.0 / StepLength;
    }

    /// <summary>Enters the next physics step of this frame, if one is due.</summary>
    internal bool NextStep()
    {
        var isDue = stepsOwed >= 1;
        if (isDue)
            stepsOwed--;
        Delta = isDue ? StepLength : Scale * FrameLength;
        return isDue;
    }
}
