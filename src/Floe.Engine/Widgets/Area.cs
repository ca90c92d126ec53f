/*
 * Holds a rectangle as two corners that are not checked for order, so a crossed pair stands for an
 * empty one.
 */
namespace Floe.Engine.Widgets;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);
    public static readonly Area Everything = new(new(-1e9f), new(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Edges count as inside, so even an area of zero size contains its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Areas apart give crossed corners: x from 0 to 1 against 2 to 3 yields Min 2, Max 1, which
    /// IsEmpty reports.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The box around this one after a transform that does not rotate.</summary>
    public Area Transformed(in Matrix3x2 transform)
    {
        // A negative scale swaps the corners, so they are sorted again below.
        var (a, b) = (Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
