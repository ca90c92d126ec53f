namespace Floe.Engine.Graphics;

/// <summary>A sphere around something, for deciding cheaply whether it can be seen.</summary>
public readonly record struct BoundingSphere(Vector3 Centre, float Radius)
{
    public static BoundingSphere Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0],
            max = points[0];
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        var centre = (min + max) / 2;
        var radiusSquared = 0f;
        foreach (var point in points)
            radiusSquared = MathF.Max(radiusSquared, Vector3.DistanceSquared(centre, point));
        return new(centre, MathF.Sqrt(radiusSquared));
    }

    /// <summary>The most that a matrix stretches any of its axes.</summary>
    public static float ScaleOf(in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    public BoundingSphere Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Centre, matrix), Radius * ScaleOf(matrix));
}
