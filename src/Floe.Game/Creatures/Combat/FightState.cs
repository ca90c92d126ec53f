namespace Floe.Game;

/// <summary>What a fighter is doing at the moment.</summary>
public enum FightState
{
    punching,
    moving,
    still,
    beaten,
}
