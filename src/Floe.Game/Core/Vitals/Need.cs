namespace Floe.Game;

/// <summary>
/// One need of the controlled animal, as a designer tunes it: how much of a full bar it loses and regains each
/// physics step, and below which share its bar shows and it turns urgent (the pulse, the whimper and the warning). The
/// rules read the rates per step, as they were tuned; the minutes and seconds are what those come to, for reading.
/// </summary>
public sealed record Need(
    DeathCause Cause,
    float DrainPerStep,
    float RefillPerStep,
    float ShowsBelow,
    float UrgentBelow
)
{
    const float StepsPerSecond = 1 / Clock.NormalStepLength;

    /// <summary>How long a full bar lasts while it drains, before any skill slows it.</summary>
    public float MinutesFullToEmpty => 1 / (DrainPerStep * StepsPerSecond) / 60;

    /// <summary>How long an empty bar takes to fill while the animal eats, drinks or warms up; none fills oxygen.</summary>
    public float SecondsEmptyToFull => RefillPerStep > 0 ? 1 / (RefillPerStep * StepsPerSecond) : 0;
}
