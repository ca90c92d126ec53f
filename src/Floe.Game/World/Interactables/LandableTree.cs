namespace Floe.Game;

/// <summary>The perches of a tree, for birds that land and for those that hang.</summary>
public sealed class LandableTree : GameComponent
{
    public Entity[] landSpots;
    public Entity[] hangSpots;
}
