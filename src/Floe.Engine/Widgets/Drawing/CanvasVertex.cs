namespace Floe.Engine.Widgets;

/// <summary>One corner of a quad of the interface. Lengths are in pixels.</summary>
/// <param name="Position">From the centre of the window, y up.</param>
/// <param name="Local">The corner from the centre of its shape, and the shape's half size.</param>
/// <param name="Edge">The shape's corner radius, band, softness, and the share of a full turn that is filled.</param>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Colour, Vector4 Local, Vector4 Edge);
