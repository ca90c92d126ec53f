/*
 * Draws scenes into an offscreen target on a hidden window's GL context and saves them as PNG.
 * DrawComplete or Time must come before Save, which reads whatever the target last received.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Floe.Lab;

/// <summary>The real renderer, drawing pictures of a given size out of sight.</summary>
sealed class Darkroom : IDisposable
{
    readonly GameWindow window = new(hidden: true);
    readonly RenderTarget target;

    public Darkroom(int width = 1280, int height = 720)
    {
        Play.MakesAhead = true;
        Renderer = new(window.Gl);
        target = new(window.Gl, width, height, TargetKind.Colour);
        Size = new(width, height);
    }

    public Vector2 Size { get; }

    public Silk.NET.OpenGL.GL Gl => window.Gl;

    public Renderer Renderer { get; }

    public void DrawComplete(Scene scene)
    {
        Renderer.DrawComplete(scene, target);
        window.Gl.Finish();
    }

    /// <summary>Draws one picture to the end, and returns the milliseconds that it took.</summary>
    public double Time(Scene scene)
    {
        var start = Stopwatch.GetTimestamp();
        Renderer.Draw(scene, target);
        // GL may return before the GPU has drawn anything; without this wait the time could leave
        // out much of the work.
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Save(string path)
    {
        var pixels = target.Read();
        // GL hands back the bottom row first and an image starts at the top, so the rows, 5120
        // bytes each at width 1280, are turned over.
        var rows = pixels.Rgba.Chunk(pixels.Width * 4).Reverse();
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, [.. rows.SelectMany(row => row)]);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => window.Dispose();
}
