using System.Globalization;

namespace Floe.Engine.Widgets;

/// <summary>
/// Text inside its rectangle. It breaks into as many lines as the height has room for, and shrinks when that is
/// not enough. A width or height of 0 sets no limit.
/// </summary>
public class Label : Widget
{
    const float SmallestShare = 0.6f;
    const float ShrinkStep = 0.5f;

    readonly List<Line> lines = [];
    (string Text, Vector2 Size, float FontSize)? laidOutFor;
    float fittedSize;
    bool overflows;
    (int Value, string? Text) number;

    public Label() => FadesChildren = false;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 18;

    public FontWeight Weight { get; init; }

    public Align Align { get; init; } = Align.Centre;

    public Align VerticalAlign { get; init; } = Align.Centre;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.32f;

    /// <summary>A soft outline that keeps the text readable over the world.</summary>
    public Colour Halo { get; set; }

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => LayOut() is not null && overflows;

    /// <summary>The rectangle that the letters take up, in the entity's own space.</summary>
    public Area TextBounds
    {
        get
        {
            if (LayOut() is not { } typeface)
                return default;
            var width = 0f;
            foreach (var line in lines)
                width = MathF.Max(width, line.Width);
            var (left, top) = (LeftOf(width), TopOfCapitals(typeface));
            return new(new(left, top - BlockHeight(typeface)), new(left + width, top));
        }
    }

    /// <summary>Shows a number, making no new text while it stays the same.</summary>
    public void Show(int value)
    {
        if (number.Text is null || number.Value != value)
            number = (value, value.ToString(CultureInfo.InvariantCulture));
        Text = number.Text;
    }

    protected internal override void Draw(Canvas canvas)
    {
        if (LayOut() is not { } typeface)
            return;
        if (Halo.A > 0)
            DrawLines(canvas, typeface, Halo.WithAlpha(Halo.A * Opacity), halo: true);
        DrawLines(canvas, typeface, Colour.WithAlpha(Opacity), halo: false);
    }

    void DrawLines(Canvas canvas, Typeface typeface, Colour colour, bool halo)
    {
        var baseline = TopOfCapitals(typeface) - typeface.CapitalHeight * fittedSize;
        foreach (var line in lines)
        {
            var pen = new Vector2(LeftOf(line.Width), baseline);
            canvas.Text(Text.AsSpan(line.Start, line.Length), typeface, fittedSize, pen, colour, halo);
            baseline -= fittedSize * LineSpacing;
        }
    }

    float LeftOf(float width) => Bounds.Min.X + (Size.X - width) * (int)Align / 2;

    float TopOfCapitals(Typeface typeface) => Bounds.Max.Y - (Size.Y - BlockHeight(typeface)) * (int)VerticalAlign / 2;

    float BlockHeight(Typeface typeface) => fittedSize * (typeface.CapitalHeight + (lines.Count - 1) * LineSpacing);

    Typeface? LayOut()
    {
        var typeface = Scene.Interface.Art?.Typeface(Weight);
        if (typeface is null || laidOutFor == (Text, Size, FontSize))
            return typeface;
        laidOutFor = (Text, Size, FontSize);

        for (fittedSize = FontSize; ; fittedSize -= ShrinkStep)
        {
            var wordsFit = BreakLines(typeface);
            overflows = !wordsFit || (Size.Y > 0 && lines.Count > 1 && BlockHeight(typeface) > Size.Y);
            if (!overflows || fittedSize - ShrinkStep < FontSize * SmallestShare)
                return typeface;
        }
    }

    /// <summary>False when a single word is wider than the label.</summary>
    bool BreakLines(Typeface typeface)
    {
        lines.Clear();
        var limit = Size.X > 0 ? Size.X : float.MaxValue;
        var wordsFit = true;
        for (var start = 0; start <= Text.Length; start += lines[^1].Length + 1)
        {
            var end = EndOfWord(start);
            while (end < Text.Length && Text[end] == ' ' && WidthOf(start, EndOfWord(end + 1)) <= limit)
                end = EndOfWord(end + 1);
            lines.Add(new(start, end - start, WidthOf(start, end)));
            wordsFit &= lines[^1].Width <= limit;
        }
        return wordsFit;

        int EndOfWord(int from) => Text.AsSpan(from).IndexOfAny(' ', '\n') is var at and >= 0 ? from + at : Text.Length;
        float WidthOf(int from, int to) => typeface.Width(Text.AsSpan(from, to - from)) * fittedSize;
    }

    readonly record struct Line(int Start, int Length, float Width);
}
