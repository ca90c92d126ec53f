namespace Floe.Content.Cast;

/// <summary>Writes the stance of one moment of a movement into a stance that starts at zero.</summary>
delegate void Motion(ref Stance s, in Moment m);

/// <summary>A state of an animal's animator, with the movement that shows it.</summary>
sealed record MotionState(string Name, float Length, Motion Motion) : AnimatorState(Name, Length)
{
    /// <summary>The feet step when the animal is moved.</summary>
    public bool Walks { get; init; }

    /// <summary>A bird beats its wings.</summary>
    public bool IsAloft { get; init; }

    /// <summary>Something done out of boredom, and dropped as soon as there is anything else to do.</summary>
    public bool IsFidget { get; init; }
}

/// <summary>What a movement knows of the time and of the body that it moves.</summary>
/// <param name="Time">Seconds into the state.</param>
/// <param name="Hand">0 or 1, changing with every repeat, so that a paw is not always the same.</param>
readonly record struct Moment(float Time, Figure Body, Gait Gait, int Hand)
{
    public BodyPlan Plan => Body.Kind.Plan;
    public bool IsBird => Plan == BodyPlan.Bird;
    public bool Hunts => Body.Kind.Diet.HasFlag(Diet.Meat);

    /// <summary>1 for the right paw, -1 for the left.</summary>
    public float Sign => 1 - 2 * Hand;

    public float Wave(float hertz, float phase = 0) => MathF.Sin((Time * hertz + phase) * MathF.Tau);

    /// <summary>A wave from 0 to 1.</summary>
    public float Beat(float hertz, float phase = 0) => 0.5f - 0.5f * MathF.Cos((Time * hertz + phase) * MathF.Tau);

    public float Rise(float from, float to) => Scalar.SmoothStep(from, to, Time);

    /// <summary>Rises to 1 between the first two times and falls back between the others.</summary>
    public float Hold(float start, float risen, float release, float end) =>
        Rise(start, risen) * (1 - Rise(release, end));

    public float Pulse(float start, float peak, float end) => Hold(start, peak, peak, end);
}
