namespace Floe.Engine.Graphics;

/// <summary>
/// A picture for shaders and widgets, made in the background when first drawn. Immutable: keep it in a static and
/// share it between scenes. Shaders read the bytes as they are, and call <c>toLinear</c> on those that are colours.
/// </summary>
public class Texture(string name, Func<Pixels> make)
{
    readonly Deferred<Pixels> pixels = new(make);

    public static Texture White { get; } = Solid("White", Colour.White);

    public string Name { get; } = name;

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept for seeing it from afar. They cost time in software rendering.</summary>
    public bool Mipmapped { get; init; }

    public virtual bool IsReady => pixels.IsReady;

    /// <summary>The picture, waiting for it if it is not ready.</summary>
    public Pixels Pixels => pixels.Value;

    public static Texture Solid(string name, Colour colour) => new(name, () => Pixels.Paint(1, 1, _ => colour));

    /// <summary>Starts making the picture ahead of its first use.</summary>
    public Task Request() => pixels.Request();

    /// <summary>The colour at (u, v), blended from the four nearest pixels.</summary>
    public Colour Sample(float u, float v)
    {
        var picture = Pixels;
        var x = u * picture.Width - 0.5f;
        var y = v * picture.Height - 0.5f;
        var left = (int)MathF.Floor(x);
        var bottom = (int)MathF.Floor(y);
        return Colour.Lerp(Row(bottom), Row(bottom + 1), y - bottom);

        Colour Row(int row) => Colour.Lerp(At(left, row), At(left + 1, row), x - left);
        Colour At(int column, int row) => picture[Wrap(column, picture.Width), Wrap(row, picture.Height)];
    }

    public override string ToString() => Name;

    int Wrap(int index, int size) => Repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
