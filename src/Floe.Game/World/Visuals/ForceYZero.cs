namespace Floe.Game;

/// <summary>Keeps its object at sea level.</summary>
public sealed class ForceYZero : GameComponent
{
    protected override void OnFrame() => Entity.Position = Entity.Position.Flat();
}
