namespace Floe.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;

    public string Tag => Entity.Tag;

    public bool Is(string tag) => Collider.Is(tag);
}
