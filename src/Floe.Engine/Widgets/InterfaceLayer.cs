namespace Floe.Engine.Widgets;

/// <summary>A scene's interface: the tree of widgets, and the routing of touches and keys to its buttons.</summary>
public sealed class InterfaceLayer(Scene scene)
{
    readonly List<(int Finger, Button? Button)> touchesOnWidgets = [];
    readonly List<Button> heldByKeys = [];

    /// <summary>Only widgets below this entity are drawn and touched. Its space is the screen's.</summary>
    public Entity Root => field ??= scene.Root.Child("Interface");

    public IInterfaceArt? Art { get; set; }

    /// <summary>Plays the sounds of buttons.</summary>
    public Action<Sound>? PlaySound { get; set; }

    /// <summary>Where the touch is whose press, drag or release is being delivered.</summary>
    public Vector2 TouchPosition { get; private set; }

    /// <summary>The button under the mouse.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>Whether a touch landed on the interface and not on the world. It stays so until it has ended.</summary>
    public bool IsOverWidget(Touch touch) => IndexOf(touch.Finger) >= 0;

    /// <summary>The topmost widget that would take a touch at a point.</summary>
    public Widget? WidgetAt(Vector2 point) => WidgetAt(Root, Inheritance.Screen, point);

    /// <summary>Switched on, and neither faded out, shrunk away nor off the screen.</summary>
    public bool IsShowing(Entity entity)
    {
        var inherited = Inheritance.Of(entity);
        var widget = entity.Find<Widget>();
        var screen = Area.Around(default, scene.Graphics.ScreenSize).Intersect(inherited.Clip);
        return entity.IsActive
            && inherited.Shows
            && widget is null or { Enabled: true, Opacity: > 0.01f }
            && screen.Contains(Vector2.Transform(widget?.Bounds.Centre ?? default, inherited.Transform));
    }

    /// <summary>Whether a touch on the middle of a button would reach it.</summary>
    public bool CanTouch(Button button) =>
        button.IsRunning
        && button.Entity.Get<Widget>().ScreenBounds.Centre is var middle
        && Area.Around(default, scene.Graphics.ScreenSize).Contains(middle)
        && WidgetAt(middle)?.Entity == button.Entity;

    /// <summary>The button that a strike of the key presses now, or holds while it is down.</summary>
    public Button? ButtonFor(Key key) =>
        key == Key.None ? null
        : HeldByKey(key) is { } held ? held
        : KeyHolder(Root, key);

    Button? KeyHolder(Entity entity, Key key)
    {
        if (!entity.IsSwitchedOn)
            return null;
        for (var i = entity.Children.Count - 1; i >= 0; i--)
            if (KeyHolder(entity.Children[i], key) is { } below)
                return below;
        return entity.Find<Button>() is { } button && button.Key == key && CanTouch(button) ? button : null;
    }

    /// <summary>The button on an entity of this name that can be touched now.</summary>
    public Button? FindButton(string name) =>
        Root.All<Button>().LastOrDefault(button => button.Entity.Name == name && CanTouch(button));

    /// <summary>Every label that shows some text.</summary>
    public IEnumerable<Label> ShowingLabels() =>
        Root.All<Label>().Where(label => label.Text.Length > 0 && IsShowing(label.Entity));

    internal void RouteInput(InputState input)
    {
        ForgetEndedTouches(input.Touches);
        foreach (var touch in input.Touches)
            Route(touch);
        ReleaseKeys(input);
        if (input.IsAnyKeyHeld)
            PressKeys(input);
        Hovered = input.Pointer is { } pointer ? ButtonOf(WidgetAt(pointer)) : null;
    }

    static Button? ButtonOf(Widget? widget) =>
        widget?.Entity.Find<Button>() is { Enabled: true } button ? button : null;

    static Widget? WidgetAt(Entity entity, Inheritance above, Vector2 point)
    {
        if (
            !entity.IsSwitchedOn
            || above.At(entity) is not { Shows: true } inherited
            || !inherited.Clip.Contains(point)
        )
            return null;

        var inside = inherited.Inside(entity);
        for (var i = entity.Children.Count - 1; i >= 0; i--)
            if (WidgetAt(entity.Children[i], inside, point) is { } below)
                return below;

        if (entity.Find<Widget>() is not { Enabled: true } widget)
            return null;
        var button = ButtonOf(widget);
        if (button is null && !widget.BlocksTouches)
            return null;
        Matrix3x2.Invert(inherited.Transform, out var toLocal);
        var local = Vector2.Transform(point, toLocal);
        var isInside = button is { IsRound: true }
            ? Vector2.Distance(local, widget.Bounds.Centre) <= widget.Size.X / 2
            : widget.Bounds.Contains(local);
        return isInside ? widget : null;
    }

    void ForgetEndedTouches(ReadOnlySpan<Touch> touches)
    {
        for (var i = touchesOnWidgets.Count - 1; i >= 0; i--)
        {
            var isStillThere = false;
            foreach (var touch in touches)
                isStillThere |= touch.Finger == touchesOnWidgets[i].Finger && touch.Phase != TouchPhase.Began;
            if (!isStillThere)
                touchesOnWidgets.RemoveAt(i);
        }
    }

    void Route(Touch touch)
    {
        if (touch.OnlyLooks)
            return;
        TouchPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            Land(touch);
            return;
        }

        var index = IndexOf(touch.Finger);
        if (index < 0 || touchesOnWidgets[index].Button is not { } button)
            return;
        if (touch.Phase == TouchPhase.Ended || !button.IsRunning)
        {
            touchesOnWidgets[index] = (touch.Finger, null);
            var isClick = ButtonOf(WidgetAt(touch.Position)) == button;
            button.Release();
            if (isClick)
                button.Click();
        }
        else if (touch.Phase == TouchPhase.Moved)
            button.Drag();
    }

    void Land(Touch touch)
    {
        if (WidgetAt(touch.Position) is not { } widget)
            return;
        var button = ButtonOf(widget) is { IsPressed: false } free ? free : null;
        touchesOnWidgets.Add((touch.Finger, button));
        button?.Press();
    }

    void ReleaseKeys(InputState input)
    {
        for (var i = heldByKeys.Count - 1; i >= 0; i--)
        {
            var button = heldByKeys[i];
            if (input.IsHeld(button.Key) && CanTouch(button))
                continue;
            heldByKeys.RemoveAt(i);
            button.Release();
        }
    }

    void PressKeys(InputState input)
    {
        foreach (var key in input.PressedKeys)
            PressByKey(TopmostButton(Root, input, key));
        PressByKey(TopmostButton(Root, input, Key.None));
    }

    /// <summary>The button for a key that was just struck; for no key, one that takes a key that is being held.</summary>
    Button? TopmostButton(Entity entity, InputState input, Key struck)
    {
        if (!entity.IsSwitchedOn)
            return null;
        for (var i = entity.Children.Count - 1; i >= 0; i--)
            if (TopmostButton(entity.Children[i], input, struck) is { } below)
                return below;

        if (entity.Find<Button>() is not { IsPressed: false, Key: not Key.None } button)
            return null;
        // A key held on one button is not taken up by another as well: one press does one thing.
        var answers =
            struck == Key.None
                ? button.TakesHeldKey && input.IsHeld(button.Key) && !IsHeldByKey(button.Key)
                : button.Key == struck;
        return answers && CanTouch(button) ? button : null;
    }

    bool IsHeldByKey(Key key) => HeldByKey(key) is not null;

    Button? HeldByKey(Key key)
    {
        foreach (var held in heldByKeys)
            if (held.Key == key)
                return held;
        return null;
    }

    void PressByKey(Button? button)
    {
        if (button is null)
            return;
        heldByKeys.Add(button);
        TouchPosition = button.Entity.Get<Widget>().ScreenBounds.Centre;
        button.Press();
        button.Click();
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < touchesOnWidgets.Count; i++)
            if (touchesOnWidgets[i].Finger == finger)
                return i;
        return -1;
    }
}
