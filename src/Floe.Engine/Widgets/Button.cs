namespace Floe.Engine.Widgets;

/// <summary>
/// Makes the widget on its entity answer to touches and to a key. While it is not enabled, touches pass through.
/// Every press is followed by a release, also when the button disappears under the finger.
/// </summary>
public sealed class Button : Component
{
    const float FeedbackPerFrame = 0.3f;

    public event Action? Pressed;

    /// <summary>The finger that pressed it has moved to <see cref="InterfaceLayer.TouchPosition"/>.</summary>
    public event Action? Dragged;

    public event Action? Released;

    /// <summary>Released over the button. A key clicks as it goes down.</summary>
    public event Action? Clicked;

    /// <summary>The key that presses it while it shows. Of several buttons with one key, the topmost has it.</summary>
    public Key Key { get; set; }

    /// <summary>Whether a key that is already down presses the button as soon as it appears.</summary>
    public bool TakesHeldKey { get; init; }

    /// <summary>Whether only the circle inside the widget can be touched.</summary>
    public bool IsRound { get; init; }

    /// <summary>How strongly it swells and brightens under the mouse and sinks when pressed; 0 for not at all.</summary>
    public float Feedback { get; init; } = 1;

    /// <summary>Played when it is pressed.</summary>
    public Sound? Sound { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsHovered => Scene.Interface.Hovered == this;

    float Hover { get; set; }

    float Depth { get; set; }

    protected override void OnFrame()
    {
        Hover = Scalar.Lerp(Hover, IsHovered ? 1 : 0, FeedbackPerFrame);
        Depth = IsPressed ? 1 : Scalar.Lerp(Depth, 0, FeedbackPerFrame);
    }

    protected override void OnDisable() => (Hover, Depth) = (0, 0);

    internal Inheritance Apply(Inheritance inherited)
    {
        if (Hover + Depth < 0.01f || Entity.Find<Widget>() is not { } widget)
            return inherited;
        // The edge moves by about the same distance on a button of any size.
        var swell = (2 * Hover - 5 * Depth) * Feedback / MathF.Max(widget.Size.Length() / 2, 30);
        var scale = Matrix3x2.CreateScale(1 + swell, widget.Bounds.Centre);
        return inherited.Moved(scale) with { Lift = (0.1f * Hover + 0.08f * Depth) * Feedback };
    }

    internal void Press()
    {
        IsPressed = true;
        if (Sound is not null)
            Scene.Interface.PlaySound?.Invoke(Sound);
        Raise(Pressed);
    }

    internal void Drag() => Raise(Dragged);

    internal void Click() => Raise(Clicked);

    internal void Release()
    {
        IsPressed = false;
        Raise(Released);
    }

    void Raise(Action? handlers)
    {
        if (handlers is not null)
            Host.Faults.Guard(handlers);
    }
}
