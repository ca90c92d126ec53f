namespace Floe.Engine.Widgets;

/// <summary>A named picture, a texture, or with neither a plain plate, in its colour and with rounded corners.</summary>
public class Sprite : Widget
{
    Picture? picture;

    public Sprite() => FadesChildren = false;

    /// <summary>The picture's name. One that does not exist is a fault.</summary>
    public string? SpriteName
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsAttached && Entity.IsLive)
                FindPicture();
        }
    }

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows, from its bottom left to its top right.</summary>
    public Area TextureWindow { get; set; } = Area.Unit;

    /// <summary>Anything from half the shorter side up makes a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Multiplies the colour towards the bottom edge.</summary>
    public Colour Shade { get; set; } = Colour.White;

    /// <summary>A line inside the edge.</summary>
    public Stroke Border { get; set; }

    /// <summary>A soft shadow or glow around the edge.</summary>
    public Stroke Glow { get; set; }

    /// <summary>Above 0, only a band of this width along the edge is drawn: a ring or a frame.</summary>
    public float RingWidth { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected override void OnCreate() => FindPicture();

    protected internal override void Draw(Canvas canvas)
    {
        var opacity = Opacity;
        var shape = new Figure(Bounds, CornerRadius) { Band = RingWidth };
        if (Glow.Width > 0)
            canvas.Plate(shape with { Softness = Glow.Width }, Glow.Faded(opacity));

        var filled = shape with { Fill = Scalar.Clamp01(FillAmount), FillMode = FillMode };
        var top = Colour.WithAlpha(opacity);
        if (Texture is not null)
            canvas.Texture(filled, Texture, TextureWindow, top);
        else if (picture is not null)
            canvas.Picture(filled, picture, top, top * Shade);
        else if (SpriteName is null)
            canvas.Plate(filled, top, top * Shade);

        if (Border.Width > 0)
            canvas.Plate(shape with { Band = Border.Width }, Border.Faded(opacity));
    }

    void FindPicture()
    {
        picture = null;
        if (SpriteName is null || Scene.Interface.Art is not { } art)
            return;
        picture = art.FindPicture(SpriteName);
        if (picture is null)
            Host.Faults.Report($"There is no sprite \"{SpriteName}\" for {Entity.Path}.");
    }
}
