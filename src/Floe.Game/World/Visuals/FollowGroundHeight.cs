namespace Floe.Game;

/// <summary>Keeps its object on the ground, wherever it is moved.</summary>
public sealed class FollowGroundHeight : GameComponent
{
    public LayerMask rayLayerMask;

    protected override void OnFrame()
    {
        var above = new Ray(Entity.Position + Vectors.Up * 50, Vectors.Down);
        if (
            Scene.Physics.RayCast(above, 500, rayLayerMask, out var hit) && hit.Collider.Tag is Tags.Ground or Tags.Wall
        )
            Entity.Position = Entity.Position.WithY(hit.Point.Y);
    }
}
