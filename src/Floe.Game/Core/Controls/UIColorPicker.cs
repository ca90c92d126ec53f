namespace Floe.Game;

/// <summary>A spectrum with a thumb that picks the animal's tint. It needs a <see cref="Button"/> on its entity.</summary>
public sealed class UIColorPicker : Widget
{
    /// <summary>The picker whose change is being announced.</summary>
    [ThreadStatic]
    public static UIColorPicker? current;

    public readonly List<Action> onChange = [];
    public bool circular;

    /// <summary>Its texture holds the colours. It and the thumb are centred on the same parent.</summary>
    public Sprite colorSpectrum;
    public Widget thumb;

    Colour mValue = Colour.White;

    public Colour value
    {
        get => mValue;
        set
        {
            if (mValue == value)
                return;
            mValue = value;
            if (Entity.IsActive)
                Announce();
        }
    }

    public Colour GetColor()
    {
        var place =
            (thumb.Entity.LocalPosition - colorSpectrum.Entity.LocalPosition).XY() / colorSpectrum.Size
            + new Vector2(0.5f);
        return colorSpectrum.Texture?.Sample(place.X, place.Y) ?? Colour.White;
    }

    public void UpdateThumbPosition()
    {
        thumb.Entity.Position = new(Scene.Interface.TouchPosition, 0);
        var reach = new Vector3((colorSpectrum.Size - thumb.Size) / 2, 0);
        var place = thumb.Entity.LocalPosition;
        thumb.Entity.LocalPosition = circular ? place.ClampLength(reach.X) : Vector3.Clamp(place, -reach, reach);
    }

    protected override void OnCreate()
    {
        var button = Entity.Get<Button>();
        button.Pressed += Pick;
        button.Dragged += PickAndTint;
        // The colour trails the thumb by one event, so a plain click, and the end of a drag, take effect here.
        button.Released += PickAndTint;
    }

    protected override void OnStart() => value = GetColor();

    void Pick()
    {
        value = GetColor();
        UpdateThumbPosition();
    }

    void PickAndTint()
    {
        Pick();
        SimManager.instance.ApplyTint(value);
    }

    void Announce()
    {
        current = this;
        foreach (var listener in onChange)
            listener();
        current = null;
    }
}
