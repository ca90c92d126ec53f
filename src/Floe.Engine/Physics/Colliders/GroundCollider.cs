using Floe.Engine.Terrain;

namespace Floe.Engine.Physics;

/// <summary>A tile of land: all that lies under a height field. It keeps the field's own place, not its object's.</summary>
public sealed class GroundCollider(HeightField field) : Collider
{
    public HeightField Field { get; } = field;

    internal bool Covers(Vector3 point) =>
        point.XZ() - Field.Corner is { X: >= 0, Y: >= 0 } inside && inside.X <= Field.Size && inside.Y <= Field.Size;

    /// <summary>How far a ball reaches into the ground, along the ground's normal there.</summary>
    internal float Depth(Vector3 centre, float radius, out Vector3 normal)
    {
        var height = Field.Surface(centre.X, centre.Z, out var rise);
        normal = Vector3.Normalize(new(-rise.X, 1, -rise.Y));
        return radius - (centre.Y - height) * normal.Y;
    }

    internal override Volume Measure()
    {
        const float Thickness = 500;
        var low = new Vector3(Field.Corner.X, Field.Lowest - Thickness, Field.Corner.Y);
        var high = low.WithY(Field.Highest) + new Vector3(Field.Size, 0, Field.Size);
        return new((low + high) / 2, Quaternion.Identity, (high - low) / 2, 0);
    }

    internal override bool IsEnteredBy(Ray ray, float length, out float distance, out Vector3 normal) =>
        RayCasts.Enters(Field, ray, length, out distance, out normal) && Covers(ray.At(distance));

    internal override bool Overlaps(in Volume other)
    {
        foreach (var feeler in other.Feelers(stackalloc Vector3[8]))
            if (Covers(feeler) && Depth(feeler, other.Radius, out _) >= 0)
                return true;
        return false;
    }
}
