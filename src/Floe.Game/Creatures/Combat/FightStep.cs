namespace Floe.Game;

/// <summary>Which way a fighter is stepping.</summary>
public enum FightStep
{
    forward,
    backward,
    still,
}
