namespace Floe.Content.Land;

/// <summary>Paints needles, blades and leaves as tapering strokes, in coordinates from 0 to 1.</summary>
internal sealed class Sketch
{
    /// <param name="background">Invisible, but it tinges the strokes' edges when the picture is seen from afar.</param>
    public Sketch(int width, int height, Colour background) =>
        Pixels = Pixels.Paint(width, height, _ => background.WithAlpha(0));

    public Pixels Pixels { get; }

    /// <summary>The share of the picture's width in which the strokes fall, for pictures that hold several.</summary>
    public (float Left, float Width) Panel { get; set; } = (0, 1);

    /// <summary>Widths are in pixels.</summary>
    public void Stroke(Vector2 from, Vector2 to, float fromWidth, float toWidth, Colour fromColour, Colour toColour)
    {
        var size = new Vector2(Pixels.Width, Pixels.Height);
        Vector2 InPixels(Vector2 point) => new Vector2(Panel.Left + point.X * Panel.Width, point.Y) * size;

        (from, to) = (InPixels(from), InPixels(to));
        var margin = new Vector2(MathF.Max(fromWidth, toWidth) / 2 + 1);
        var min = Vector2.Max(Vector2.Min(from, to) - margin, InPixels(Vector2.Zero));
        var max = Vector2.Min(Vector2.Max(from, to) + margin, InPixels(Vector2.One) - Vector2.One);
        var line = to - from;
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                float along = Scalar.Clamp01(Vector2.Dot(offset, line) / MathF.Max(line.LengthSquared(), 0.01f));
                float cover = Scalar.Clamp01(
                    Scalar.Lerp(fromWidth, toWidth, along) / 2 + 0.5f - (offset - line * along).Length()
                );
                if (cover > 0)
                    Lay(x, y, Colour.Lerp(fromColour, toColour, along), cover);
            }
        }
    }

    public void Stroke(Vector2 from, Vector2 to, float fromWidth, float toWidth, Colour colour) =>
        Stroke(from, to, fromWidth, toWidth, colour, colour);

    private void Lay(int x, int y, Colour colour, float cover)
    {
        var under = Pixels[x, y];
        float alpha = cover + under.A * (1 - cover);
        Pixels[x, y] = Colour.Lerp(under, colour, cover / alpha).WithAlpha(alpha);
    }
}
