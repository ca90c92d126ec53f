namespace Floe.Harness;

// Fingers and keys. Buttons go by the name of their entity.
public sealed partial class Play
{
    const int Finger = 0;

    /// <summary>How long a person would wait for a panel to ease in.</summary>
    const float Patience = 0.75f;

    /// <summary>Whether the button is showing, on the screen and not covered.</summary>
    public bool CanTap(string button) => Scene.Interface.FindButton(button) is not null;

    /// <summary>The middle of a button; fails if it cannot be touched.</summary>
    public Vector2 PlaceOf(string button)
    {
        for (var waited = 0f; !CanTap(button) && waited < Patience; waited += 0.05f)
            Wait(0.05f);
        var found = Scene.Interface.FindButton(button)
            ?? throw new PlayException(
                $"\"{button}\" cannot be tapped, only: {string.Join(", ", TouchableButtons().Select(other => other.Entity.Name))}"
            );
        return found.Entity.Get<Widget>().ScreenBounds.Centre;
    }

    public IEnumerable<Button> TouchableButtons() => Scene.Interface.Root.All<Button>().Where(Scene.Interface.CanTouch);

    public void Tap(string button) => TapAt(PlaceOf(button));

    /// <summary>Taps buttons one after another, giving each page the time to open.</summary>
    public void TapThrough(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            Tap(button);
            Wait(0.4f);
        }
    }

    public void TapAt(Vector2 point)
    {
        TouchDown(point);
        TouchUp();
    }

    /// <summary>Taps a place in the world where the camera shows it.</summary>
    public void TapOn(Vector3 place) => TapAt(Sim.mainCamera.WorldToScreen(place).XY());

    public void Hold(string button, float seconds)
    {
        TouchDown(PlaceOf(button));
        Wait(seconds);
        TouchUp();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        TouchDown(from);
        var frames = Math.Max(1, (int)(seconds / Clock.FrameLength));
        for (var frame = 1; frame <= frames; frame++)
            TouchMove(Vector2.Lerp(from, to, (float)frame / frames));
        TouchUp();
    }

    /// <summary>
    /// Drags with the left mouse button over open world, a tenth of the way a frame; the button stays down if asked, for
    /// a look at the picture while it is held.
    /// </summary>
    public void MouseDrag(Vector2 by, bool letGo = true)
    {
        var from = new Vector2(-200, 120);
        Host.Input.TouchDown(Touch.LeftMouse, from);
        Frames(1);
        const int Steps = 10;
        for (var step = 1; step <= Steps; step++)
        {
            Host.Input.TouchMove(Touch.LeftMouse, from + by * step / Steps);
            Frames(1);
        }
        if (letGo)
            Host.Input.TouchUp(Touch.LeftMouse);
    }

    public void TouchDown(Vector2 point)
    {
        Host.Input.TouchDown(Finger, point);
        Frames(1);
    }

    public void TouchMove(Vector2 point)
    {
        Host.Input.TouchMove(Finger, point);
        Frames(1);
    }

    public void TouchUp()
    {
        Host.Input.TouchUp(Finger);
        Frames(1);
    }

    /// <summary>Holds a key for a while, or just strikes it.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Host.Input.KeyDown(key);
        Wait(Math.Max(seconds, Clock.FrameLength));
        Host.Input.KeyUp(key);
        Frames(1);
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Frames(1);
    }
}
