namespace Floe.Engine.Maths;

/// <summary>What the game needs of vectors beyond <see cref="Vector3"/> itself.</summary>
public static class Vectors
{
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.Length() is var length and > 0.00001f ? v / length : default;

    public static Vector2 Normalised(this Vector2 v) => v.Length() is var length and > 0.00001f ? v / length : default;

    public static Vector3 Rotated(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalised() * max : v;

    /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, this clamps its fraction.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        from + (to - from) * Scalar.Clamp01(fraction);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        from.DistanceTo(to) <= maxDistance ? to : from + (to - from).Normalised() * maxDistance;
}
