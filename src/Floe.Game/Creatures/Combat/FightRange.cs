namespace Floe.Game;

/// <summary>How far a fighter stands from what it fights, measured from its reach.</summary>
public enum FightRange
{
    tooclose,
    close,
    medium,
    far,
}
