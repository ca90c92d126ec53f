namespace Floe.Game;

/// <summary>The paces of a wandering animal.</summary>
public enum Speed
{
    still,
    slow,
    normal,
    fast,
}
