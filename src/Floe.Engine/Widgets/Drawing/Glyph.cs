namespace Floe.Engine.Widgets;

/// <summary>A painted letter: white premultiplied pixels, and their top left corner from the pen (y down).</summary>
public readonly record struct Glyph(byte[] Pixels, int Width, int Height, int Left, int Top);
