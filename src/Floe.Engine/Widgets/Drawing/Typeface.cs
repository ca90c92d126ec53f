namespace Floe.Engine.Widgets;

/// <summary>One weight of a font. Measures are fractions of the font size.</summary>
public abstract class Typeface
{
    public abstract float CapitalHeight { get; }

    public abstract float Advance(char letter);

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += Advance(letter);
        return width;
    }

    /// <param name="shift">The fraction of a pixel by which the letter sits to the right.</param>
    /// <param name="halo">Paint the soft, widened shape that goes behind the letter.</param>
    public abstract Glyph Paint(char letter, int pixelSize, float shift, bool halo);
}
