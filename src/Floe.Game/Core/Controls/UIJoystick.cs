namespace Floe.Game;

/// <summary>The movement stick. Its button takes the touch, and the knob's offset from the base is the output.</summary>
public sealed class UIJoystick : GameComponent
{
    const float BrightenSeconds = 0.1f;
    const float DimSeconds = 0.5f;

    /// <summary>The knob, a child of the base.</summary>
    public Entity? target;
    public Vector3 scale = Vector3.One;
    public float radius = 40;
    public bool mPressed;

    /// <summary>Whether the base jumps to where the finger lands, and the stick dims while idle.</summary>
    public bool centerOnPress = true;
    public Vector3 userInitTouchPos;
    public int tapCount;

    /// <summary>Without it, the output changes only at the centre and at the rim.</summary>
    public bool analogOutput;
    public bool normalize;

    /// <summary>The output: x sideways, y forward.</summary>
    public Vector2 position;
    public float deadZone = 2;
    public float fadeOutAlpha = 0.2f;
    public float fadeOutDelay = 1;
    public Widget[] widgetsToFade = [];
    public Entity[] widgetsToCenter = [];
    public double lastTapTime = double.NegativeInfinity;
    public float doubleTapTimeWindow = 0.5f;
    public Action? doubleTapMessageTarget;

    Vector3 TouchPoint => new(Scene.Interface.TouchPosition, 0);

    public void ResetJoystick()
    {
        mPressed = false;
        tapCount = 0;
        position = default;
        target?.LocalPosition = default;
        End(DimWhenIdle);
        if (centerOnPress)
            Begin(DimWhenIdle);
    }

    [Kept(KeptAttribute.Caller)]
    public void Disable() => Entity.SetActive(false);

    /// <summary>Holds the knob at an offset without a finger, as the movement keys do.</summary>
    public void Push(Vector2 offset)
    {
        if (target is null)
            return;
        if (position == default)
            Brighten();
        target.LocalPosition = new(offset, 0);
        ReadKnob(target);
    }

    protected override void OnCreate()
    {
        var button = Entity.Get<Button>();
        button.Pressed += Press;
        button.Dragged += Drag;
        button.Released += ResetJoystick;
    }

    protected override void OnEnable() => ResetJoystick();

    // A hidden stick must not leave the animal walking.
    protected override void OnDisable() => position = default;

    void Press()
    {
        if (target is null)
            return;
        mPressed = true;
        CountTap();
        Brighten();

        userInitTouchPos = centerOnPress ? TouchPoint : target.Position;
        if (!centerOnPress)
        {
            Drag();
            return;
        }
        foreach (var part in widgetsToCenter)
            part.Position = userInitTouchPos;
    }

    void CountTap()
    {
        if (Clock.Now >= lastTapTime + doubleTapTimeWindow)
            tapCount = 1;
        else if (doubleTapMessageTarget is not null)
        {
            doubleTapMessageTarget();
            tapCount++;
        }
        lastTapTime = Clock.Now;
    }

    void Drag()
    {
        if (target is null)
            return;
        var offset = target.DirectionToWorld(target.DirectionToLocal(TouchPoint - userInitTouchPos) * scale);
        target.Position = (userInitTouchPos + offset).WithZ(0);
        ReadKnob(target);
    }

    void ReadKnob(Entity knob)
    {
        var distance = knob.LocalPosition.Length();
        knob.LocalPosition = distance < deadZone ? default : knob.LocalPosition.ClampLength(radius);
        if (!analogOutput && distance >= deadZone && distance <= radius)
            return;

        position = knob.LocalPosition.XY();
        if (normalize)
            position *= Scalar.InverseLerp(radius, deadZone, 1) / radius;
    }

    void Brighten()
    {
        End(DimWhenIdle);
        if (centerOnPress)
            FadeTo(1, BrightenSeconds, Ease.In);
    }

    IEnumerator<Wait> DimWhenIdle()
    {
        yield return Wait.Seconds(fadeOutDelay);
        FadeTo(fadeOutAlpha, DimSeconds, Ease.Out);
    }

    void FadeTo(float alpha, float seconds, Ease ease)
    {
        Scene.Tweens.Cancel(this);
        foreach (var widget in widgetsToFade)
            Scene
                .Tweens.Value(this, widget.Alpha, alpha, seconds, value => widget.Alpha = value)
                .Eased(ease)
                .InRealTime();
    }
}
