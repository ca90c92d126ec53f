using System.Globalization;

namespace Floe.Engine.Widgets;

/// <summary>Numbers and words that pop up, drift upward and fade, such as damage.</summary>
public sealed class FloatingText : Widget
{
    const float PopSeconds = 0.18f;
    const float FadeSeconds = 0.7f;
    const float RiseSpeed = 42;

    readonly List<Entry> entries = [];

    public float FontSize { get; init; } = 26;

    public Colour Halo { get; init; } = Colour.Black.WithAlpha(0.7f);

    /// <summary>What is showing, oldest first.</summary>
    public IEnumerable<string> Texts => entries.Select(entry => entry.Text);

    public void Add(int number, Colour colour, float staySeconds) =>
        Add(number.ToString(CultureInfo.InvariantCulture), colour, staySeconds);

    /// <param name="staySeconds">How long it shows before it starts to fade.</param>
    public void Add(string text, Colour colour, float staySeconds)
    {
        if (IsRunning)
            entries.Add(new(text, colour, Clock.RealNow, Clock.RealNow + PopSeconds + staySeconds + FadeSeconds));
    }

    protected override void OnFrame()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Ends <= Clock.RealNow)
                entries.RemoveAt(i);
    }

    protected override void OnDisable() => entries.Clear();

    /// <summary>The rectangle that the showing words take up, in the entity's own space; empty when none show.</summary>
    public Area TextBounds
    {
        get
        {
            if (Scene.Interface.Art?.Typeface(FontWeight.Bold) is not { } typeface)
                return default;
            Area? covered = null;
            foreach (var (text, _, scale, height, _) in LaidOut())
            {
                var size = new Vector2(typeface.Width(text), typeface.CapitalHeight) * FontSize * scale;
                var word = Area.Around(new(0, height), size);
                covered = covered is { } so ? new(Vector2.Min(so.Min, word.Min), Vector2.Max(so.Max, word.Max)) : word;
            }
            return covered ?? default;
        }
    }

    protected internal override void Draw(Canvas canvas)
    {
        var typeface = canvas.Art.Typeface(FontWeight.Bold);
        var inherited = canvas.Inheritance;
        foreach (var (text, colour, scale, height, opacity) in LaidOut())
        {
            canvas.Inheritance = inherited.Moved(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(0, height));
            var pen = new Vector2(-typeface.Width(text), -typeface.CapitalHeight) * FontSize / 2;
            canvas.Text(text, typeface, FontSize, pen, Halo.WithAlpha(Halo.A * opacity), halo: true);
            // Pure red and green are hard to read against a dark outline.
            canvas.Text(
                text,
                typeface,
                FontSize,
                pen,
                Colour.Lerp(colour, Colour.White, 0.3f).WithAlpha(opacity),
                halo: false
            );
        }
    }

    /// <summary>Each showing entry, newest first, with its size, its height above the entity and its opacity.</summary>
    IEnumerable<(string Text, Colour Colour, float Scale, float Height, float Opacity)> LaidOut()
    {
        var floor = 0f;
        // A newer entry pushes the older ones up, so that quick hits never overlap.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (text, colour, began, ends) = entries[i];
            var age = (float)(Clock.RealNow - began);
            var scale = Ease.OutBack.Apply(Scalar.Clamp01(age / PopSeconds));
            var opacity = Opacity * Scalar.Clamp01((float)(ends - Clock.RealNow) / FadeSeconds);
            var height = MathF.Max(floor, age * RiseSpeed);
            floor = height + FontSize * scale;
            yield return (text, colour, scale, height, opacity);
        }
    }

    readonly record struct Entry(string Text, Colour Colour, double Began, double Ends);
}
