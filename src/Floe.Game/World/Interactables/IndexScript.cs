namespace Floe.Game;

/// <summary>Says which row of its table a den, a weather blocker or a carcass is.</summary>
public sealed class IndexScript : GameComponent
{
    public int myIndex;
}
