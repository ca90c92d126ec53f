using Jitter2.LinearMath;

namespace Floe.Engine.Physics;

/// <summary>
/// A convex solid: a core grown by a radius. The core of a sphere is a point, that of a capsule a segment along z, and
/// a box is all core.
/// </summary>
readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public bool IsBox => Radius == 0;

    /// <summary>From the centre to one end of a sphere's or capsule's core.</summary>
    public Vector3 HalfAxis => HalfSize.Rotated(Rotation);

    /// <summary>Half the size of the axis-aligned box around the volume.</summary>
    public Vector3 Extent =>
        IsBox
            ? Vector3.Abs(Axis(0)) * HalfSize.X + Vector3.Abs(Axis(1)) * HalfSize.Y + Vector3.Abs(Axis(2)) * HalfSize.Z
            : Vector3.Abs(HalfAxis) + new Vector3(Radius);

    public JBoundingBox Bounds(float margin = 0)
    {
        var extent = Extent + new Vector3(margin);
        return new(Centre - extent, Centre + extent);
    }

    public Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1).Rotated(Rotation);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Centre);

    public Vector3 DirectionToLocal(Vector3 direction) => direction.Rotated(Quaternion.Conjugate(Rotation));

    /// <summary>The volume as seen from outside a frame that holds it.</summary>
    public Volume Placed(Vector3 position, Quaternion rotation) =>
        this with
        {
            Centre = position + Centre.Rotated(rotation),
            Rotation = rotation * Rotation,
        };

    /// <summary>The volume as seen from inside a frame.</summary>
    public Volume Within(Vector3 position, Quaternion rotation) =>
        (this with { Centre = Centre - position }).Placed(default, Quaternion.Conjugate(rotation));

    /// <summary>Whether the two differ by no more than rounding far from the origin explains.</summary>
    public bool IsCloseTo(in Volume other) =>
        (Centre - other.Centre).Length() + (HalfSize - other.HalfSize).Length() + MathF.Abs(Radius - other.Radius)
            < 0.003f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction) =>
        Centre
        + Vector3.CopySign(HalfSize, DirectionToLocal(direction)).Rotated(Rotation)
        + direction.Normalised() * Radius;

    /// <summary>The centres of the spheres, of this volume's radius, that stand in for it against the ground.</summary>
    public Span<Vector3> Feelers(Span<Vector3> room)
    {
        if (IsBox)
        {
            for (var i = 0; i < 8; i++)
                room[i] =
                    Centre + (HalfSize * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1)).Rotated(Rotation);
            return room[..8];
        }
        (room[0], room[1], room[2]) = (Centre, Centre + HalfAxis, Centre - HalfAxis);
        return room[..(HalfSize.Z > 0 ? 3 : 1)];
    }
}
