namespace Floe.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Volume Measure()
    {
        var scale = WorldScale;
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new(Entity.ToWorld(Centre), Entity.Rotation, default, AtLeastASpeck(radius));
    }
}
