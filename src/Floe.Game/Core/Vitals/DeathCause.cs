namespace Floe.Game;

/// <summary>What last took health from the controlled animal, and so what it died of.</summary>
public enum DeathCause
{
    Wounds,
    Hunger,
    Thirst,
    Cold,
    Drowning,
    Fall,
}
