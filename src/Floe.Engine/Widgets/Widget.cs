namespace Floe.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, placed, turned and scaled by its entity. A plain widget draws nothing: it groups
/// the widgets below it, fades them together, or gives a button its area. Widgets are drawn in tree order.
/// </summary>
public class Widget : Component
{
    public Vector2 Size
    {
        get => FillsScreen ? Scene.Graphics.ScreenSize : field;
        set;
    }

    /// <summary>The point of the rectangle that sits on the entity: (0, 0) its centre, (-1, 1) its top left.</summary>
    public Vector2 Pivot { get; set; }

    public bool FillsScreen { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Multiplies the alpha, for a widget that should be solid before its alpha reaches 1.</summary>
    public float AlphaScale { get; init; } = 1;

    /// <summary>Whether the widgets below take on this one's alpha. Sprites and labels keep theirs to themselves.</summary>
    public bool FadesChildren { get; init; } = true;

    /// <summary>Whether the widgets below are cut off at this one's edges.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Whether touches, and the keys of the buttons beneath, stop here.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>The rectangle in its entity's own space.</summary>
    public Area Bounds => Area.Around(-Pivot * Size / 2, Size);

    /// <summary>The rectangle on the screen, ignoring rotation.</summary>
    public Area ScreenBounds => Bounds.Transformed(Inheritance.Of(Entity).Transform);

    internal float Opacity => Scalar.Clamp01(Alpha * AlphaScale);

    protected internal virtual void Draw(Canvas canvas) { }
}
