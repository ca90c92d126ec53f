namespace Floe.Content.Cast;

/// <summary>Shapes melted into one body. They describe its right half, and the left is the mirror image.</summary>
sealed class Field(IEnumerable<Lump> parts)
{
    const float GradientStep = 0.007f;

    public Lump[] Shapes { get; } = [.. parts.OrderBy(shape => shape.IsHollow)];

    /// <summary>The distance to the skin, negative inside.</summary>
    public float At(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        var distance = 9f;
        foreach (var shape in Shapes)
        {
            var least = point.DistanceTo(shape.Middle) - shape.Bound;
            if (shape.IsHollow && least < shape.Blend * 2)
                distance = -Melt(-distance, shape.DistanceTo(point), shape.Blend);
            else if (!shape.IsHollow && least * 0.7f < distance + shape.Blend)
                distance = Melt(distance, shape.DistanceTo(point), shape.Blend);
        }
        return distance;
    }

    public Vector3 NormalAt(Vector3 point) =>
        new Vector3(Rise(point, Vector3.UnitX), Rise(point, Vector3.UnitY), Rise(point, Vector3.UnitZ)).Normalised();

    /// <summary>The nearest point on the skin.</summary>
    public Vector3 Snap(Vector3 point, int steps = 5)
    {
        for (var i = 0; i < steps; i++)
            point -= NormalAt(point) * At(point);
        return point;
    }

    /// <summary>The same field within a ball that the skin runs through, without the shapes too far off to matter.</summary>
    public Field Within(Vector3 centre, float radius) =>
        new(Shapes.Where(shape => shape.DistanceTo(centre) < radius * 1.5f + shape.Blend * 2));

    float Rise(Vector3 point, Vector3 axis) =>
        (At(point + axis * GradientStep) - At(point - axis * GradientStep)) / GradientStep;

    static float Melt(float a, float b, float blend)
    {
        var overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Min(a, b) - overlap * overlap * blend / 4;
    }
}
