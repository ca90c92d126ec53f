namespace Floe.Engine.Widgets;

/// <summary>A rounded rectangle, or part of one, in a widget's own space.</summary>
public readonly record struct Figure(Area Bounds, float CornerRadius)
{
    /// <summary>Above 0, only this much along the inside of the edge belongs to the shape.</summary>
    public float Band { get; init; }

    /// <summary>Above 0, the shape is a glow that reaches this far out from the edge, and is hollow.</summary>
    public float Softness { get; init; }

    public float Fill { get; init; } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>The part of the bounds that a straight fill covers.</summary>
    public Area Filled =>
        FillMode switch
        {
            FillMode.Rightward => Bounds with { Max = new(Bounds.Min.X + Bounds.Size.X * Fill, Bounds.Max.Y) },
            FillMode.Leftward => Bounds with { Min = new(Bounds.Max.X - Bounds.Size.X * Fill, Bounds.Min.Y) },
            FillMode.Upward => Bounds with { Max = new(Bounds.Max.X, Bounds.Min.Y + Bounds.Size.Y * Fill) },
            _ => Bounds,
        };
}
