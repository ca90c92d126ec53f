/*
 * Measures itself as a turned box of half its scaled size, with no rounding radius around it.
 */
namespace Floe.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Volume Measure() => new(Entity.ToWorld(Centre), Entity.Rotation, Size * WorldScale / 2, 0);
}
