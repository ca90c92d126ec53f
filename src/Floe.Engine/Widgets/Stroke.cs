namespace Floe.Engine.Widgets;

/// <summary>A line or a glow along a sprite's edge.</summary>
public readonly record struct Stroke(float Width, Colour Colour)
{
    internal Colour Faded(float opacity) => Colour.WithAlpha(Colour.A * opacity);
}
