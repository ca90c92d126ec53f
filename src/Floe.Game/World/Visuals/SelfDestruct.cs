namespace Floe.Game;

/// <summary>Clears its object away after a while.</summary>
public sealed class SelfDestruct : GameComponent
{
    protected override void OnStart() => Entity.Destroy(afterSeconds: 20);
}
