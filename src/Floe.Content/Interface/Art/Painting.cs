using SkiaSharp;

namespace Floe.Content.Interface;

/// <summary>A picture that is drawn freely with Skia, on a canvas from (0, 0) at the top left to <paramref name="size"/>.</summary>
public sealed class Painting(Vector2 size, Action<SKCanvas> draw) : Picture
{
    public static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public override byte[] Paint(int width, int height) => Make(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            draw(canvas);
        });

    internal static byte[] Make(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }
}
