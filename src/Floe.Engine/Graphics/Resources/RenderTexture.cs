namespace Floe.Engine.Graphics;

/// <summary>A picture that a <see cref="Camera"/> draws. It lives on the graphics card: v = 0 is its bottom.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, () => new Pixels(1, 1))
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    public override bool IsReady => true;
}
