namespace Floe.Engine.Graphics;

/// <summary>A picture as red, green, blue and straight alpha bytes. The first row is at v = 0.</summary>
public sealed class Pixels(int width, int height, byte[] rgba)
{
    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    public Colour this[int x, int y]
    {
        get
        {
            var at = (y * Width + x) * 4;
            return new Colour(Rgba[at] / 255f, Rgba[at + 1] / 255f, Rgba[at + 2] / 255f, Rgba[at + 3] / 255f);
        }
        set
        {
            var at = (y * Width + x) * 4;
            Rgba[at] = ToByte(value.R);
            Rgba[at + 1] = ToByte(value.G);
            Rgba[at + 2] = ToByte(value.B);
            Rgba[at + 3] = ToByte(value.A);
        }
    }

    /// <summary>Asks for the colour at the centre of every pixel, as (u, v) from 0 to 1.</summary>
    public static Pixels Paint(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new Pixels(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[x, y] = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }
        return pixels;
    }

    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
