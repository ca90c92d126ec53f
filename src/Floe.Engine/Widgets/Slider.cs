namespace Floe.Engine.Widgets;

/// <summary>A value from 0 to 1, shown by filling a sprite. With a <see cref="Button"/> on its entity it can be dragged.</summary>
public sealed class Slider : Component
{
    /// <summary>Raised when the player moves the slider, not when the game sets it.</summary>
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            Show();
        }
    }

    public Sprite? Foreground { get; init; }

    /// <summary>Travels along the foreground, whose entity it must be a sibling or child of.</summary>
    public Entity? Thumb { get; init; }

    /// <summary>The foreground's colours from empty to full; none to leave its colour alone.</summary>
    public Colour[] Colours
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = [];

    protected override void OnCreate()
    {
        Show();
        if (Entity.Find<Button>() is not { } button)
            return;
        button.Pressed += FollowTouch;
        button.Dragged += FollowTouch;
    }

    void FollowTouch()
    {
        var track = (Foreground ?? Entity.Get<Widget>()).ScreenBounds;
        Value = Scalar.InverseLerp(track.Min.X, track.Max.X, Scene.Interface.TouchPosition.X);
        Changed?.Invoke();
    }

    void Show()
    {
        if (Foreground is null)
            return;
        Foreground.FillAmount = Value;
        Thumb?.LocalPosition = Thumb.LocalPosition.WithX(
            Scalar.Lerp(Foreground.Bounds.Min.X, Foreground.Bounds.Max.X, Value)
        );
        if (Colours.Length == 0)
            return;
        var place = Value * (Colours.Length - 1);
        var below = (int)place;
        Foreground.Colour = Colour.Lerp(
            Colours[below],
            Colours[Math.Min(below + 1, Colours.Length - 1)],
            place - below
        );
    }
}
