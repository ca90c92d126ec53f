namespace Floe.Engine.Widgets;

/// <summary>An image that is painted afresh for each size it is shown in, so that it is always crisp.</summary>
public abstract class Picture
{
    /// <summary>Premultiplied sRGB pixels, four bytes each, top row first.</summary>
    public abstract byte[] Paint(int width, int height);
}
