namespace Floe.Game;

/// <summary>
/// The tuning of hunger, thirst, warmth and oxygen: one line for each need. Hunger and thirst last about 16 minutes
/// from full, warmth a fifth of that, and a breath about a minute and a half.
/// </summary>
public static class NeedTuning
{
    /// <summary>The slowest drain, of hunger and thirst, per physics step; warmth drains five times as fast.</summary>
    public const float LoseSpeed = 0.0000175f;

    /// <summary>The regain of health while healing, per physics step; the needs refill at two or three times it.</summary>
    public const float GainSpeed = 0.0015f;

    /// <summary>The drain of energy while running, per physics step; oxygen goes at a fifth of it.</summary>
    public const float EnergyLoseSpeed = 0.00055f;

    public static readonly Need Hunger = new(DeathCause.Hunger, LoseSpeed, GainSpeed * 3, 0.5f, 0.25f);
    public static readonly Need Thirst = new(DeathCause.Thirst, LoseSpeed, GainSpeed * 2, 0.5f, 0.25f);
    public static readonly Need Warmth = new(DeathCause.Cold, LoseSpeed * 5, GainSpeed * 2, 0.5f, 0.25f);

    /// <summary>Oxygen shows for as long as the animal is under water, and is full again the moment it surfaces.</summary>
    public static readonly Need Oxygen = new(DeathCause.Drowning, EnergyLoseSpeed / 5, 0, 1, 0.25f);

    public static readonly IReadOnlyList<Need> All = [Hunger, Thirst, Warmth, Oxygen];

    public static Need Of(DeathCause cause) => All.First(need => need.Cause == cause);
}
