namespace Floe.Game;

// Turning and zooming. A finger that is on a widget does neither.
public sealed partial class MobileTamberixCamera
{
    const float DegreesPerUnit = 0.5f;

    /// <summary>A mouse crosses the screen in a flick, where a finger takes a long stroke: it turns the camera less.</summary>
    const float MouseShare = 0.35f;

    public bool allowRotation = true;
    public bool invertX;
    public bool invertY;
    public float touchRotSpeedModifier = 1;
    public float zoomSpeed = 0.01f;
    public bool zoomInvert;

    float _previous_distance;

    /// <summary>Whether a finger or the mouse is turning the camera now.</summary>
    bool isDragging;

    public bool _controllable { get; set; } = true;
    public bool _zooming { get; private set; }

    public void SetRotationModifier(int levels) => touchRotSpeedModifier = (levels + 5) / 10f;

    bool IsOnWidget(in Touch touch) => Scene.Interface.IsOverWidget(touch);

    static bool IsMouse(in Touch touch) => touch.Finger is Touch.LeftMouse or Touch.RightMouse;

    void Pinch()
    {
        if (_controllable)
        {
            var spread = Host.Input.WheelPinch + FingerSpread(Host.Input.Touches);
            _wanted_distance += (zoomInvert ? -spread : spread) * zoomSpeed;
        }
        _wanted_distance = Math.Clamp(_wanted_distance, minDistance, maxDistance);
    }

    /// <summary>How far the first two fingers have moved apart in this frame.</summary>
    float FingerSpread(ReadOnlySpan<Touch> touches)
    {
        _zooming &= touches.Length >= 2;
        if (touches is not [{ IsHeld: true } first, { IsHeld: true } second, ..])
            return 0;
        foreach (var touch in touches)
            if (IsOnWidget(touch))
                return 0;

        var gap = Vector2.Distance(first.Position, second.Position);
        var isFresh = !_zooming || first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began;
        var spread = isFresh ? 0 : gap - _previous_distance;
        (_zooming, _previous_distance) = (true, gap);
        return spread;
    }

    /// <summary>Follows the last free finger, and says whether there is one.</summary>
    bool RotateByTouch()
    {
        var touches = Host.Input.Touches;
        if (!allowRotation || !_controllable || touches.IsEmpty || _zooming)
        {
            if (isOrbiting)
                originRotation.X -= OrbitDriftPerFrame;
            return isDragging = false;
        }

        for (var i = touches.Length - 1; i >= 0; i--)
        {
            if (IsOnWidget(touches[i]))
                continue;
            if (!isDragging)
                TakeOverSwing();
            isDragging = turnedByHand = true;
            var turn =
                touches[i].Movement * DegreesPerUnit * touchRotSpeedModifier * (IsMouse(touches[i]) ? MouseShare : 1);
            ExternallyEditRotation(invertY ? turn.Y : -turn.Y, invertX ? -turn.X : turn.X);
            if (!touches[i].IsHeld && lockedCamera && !isOrbiting && myPlayer.isWalking)
                SwingBehindTarget();
            return true;
        }
        return isDragging = false;
    }

    /// <summary>
    /// A drag turns the picture that the player sees: the way round the scenery that the camera had swung to becomes
    /// the player's own yaw, so that the drag neither first undoes that swing nor is undone by the next one.
    /// </summary>
    void TakeOverSwing()
    {
        originRotation.X += swing;
        _input_rotation = _input_rotation with { X = _input_rotation.X + swing };
        swing = 0;
    }
}
