using System.Runtime.InteropServices;

namespace Floe.Engine.Input;

/// <summary>
/// The touches, keys and typing of the current frame. The window (or a test) queues events at any
/// time; each frame takes as many as it can show without hiding one behind another, so a click or a
/// key stroke shorter than a frame is still seen going down in one frame and up in the next.
/// </summary>
public sealed class InputState
{
    /// <summary>How far two fingers spread, in interface units, for one notch of the wheel.</summary>
    const float PinchPerNotch = 60;

    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<Event> queued = new();
    readonly List<Touch> touches = [];
    readonly List<Key> pressedKeys = [];
    readonly List<Key> releasedKeys = [];
    readonly bool[] heldKeys = new bool[KeyCount];

    enum Kind
    {
        TouchDown,
        TouchMove,
        TouchUp,
        KeyDown,
        KeyUp,
        Pointer,
        Wheel,
        Text,
        ReleaseAll,
    }

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Where the mouse is; null on a touch screen and while it is outside the window.</summary>
    public Vector2? Pointer { get; set; }

    /// <summary>Notches the wheel turned away from the player in this frame.</summary>
    public float Wheel { get; set; }

    /// <summary>The wheel as a pinch: how far two fingers would have spread in this frame.</summary>
    public float WheelPinch => Wheel * PinchPerNotch;

    /// <summary>What was typed in this frame, in the player's own keyboard layout.</summary>
    public string TypedText { get; set; } = "";

    /// <summary>
    /// Whether a text is being typed. Only then does the window ask the system for text, which on some keyboards
    /// brings up an input method that would otherwise stand in the way of playing.
    /// </summary>
    public bool WantsText { get; set; }

    public ReadOnlySpan<Key> PressedKeys => CollectionsMarshal.AsSpan(pressedKeys);

    public bool IsAnyKeyHeld => heldKeys.AsSpan().Contains(true);

    public bool IsHeld(Key key) => heldKeys[(int)key];

    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public void TouchDown(int finger, Vector2 position) => queued.Enqueue(new(Kind.TouchDown, finger, position));

    public void TouchMove(int finger, Vector2 position) => queued.Enqueue(new(Kind.TouchMove, finger, position));

    public void TouchUp(int finger) => queued.Enqueue(new(Kind.TouchUp, finger));

    public void KeyDown(Key key) => queued.Enqueue(new(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => queued.Enqueue(new(Kind.KeyUp, (int)key));

    public void MovePointer(Vector2? position) => queued.Enqueue(new(Kind.Pointer, Position: position));

    public void TurnWheel(float notches) => queued.Enqueue(new(Kind.Wheel, Amount: notches));

    public void Type(string text) => queued.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lifts every finger and key, as when the window loses the focus.</summary>
    public void ReleaseAll() => queued.Enqueue(new(Kind.ReleaseAll));

    /// <summary>Moves on to the next frame.</summary>
    public void Advance()
    {
        touches.RemoveAll(static touch => !touch.IsHeld);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Movement = default };
        pressedKeys.Clear();
        releasedKeys.Clear();
        Wheel = 0;
        TypedText = "";

        while (queued.TryPeek(out var next) && TryApply(next))
            queued.Dequeue();
    }

    /// <summary>False when the event would undo something that this frame has yet to show.</summary>
    bool TryApply(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.TouchDown:
                return TryBeginTouch(next.Id, next.Position.GetValueOrDefault());
            case Kind.TouchMove:
                return TryMoveTouch(next.Id, next.Position.GetValueOrDefault());
            case Kind.TouchUp:
                return TryEndTouch(IndexOf(next.Id));
            case Kind.KeyDown:
                return TrySetKey((Key)next.Id, held: true);
            case Kind.KeyUp:
                return TrySetKey((Key)next.Id, held: false);
            case Kind.ReleaseAll:
                return TryReleaseAll();
            case Kind.Pointer:
                Pointer = next.Position;
                return true;
            case Kind.Wheel:
                Wheel += next.Amount;
                return true;
            default:
                // Letters wait for a backspace or an enter that was struck before them.
                if (WasPressed(Key.Backspace) || WasPressed(Key.Enter))
                    return false;
                TypedText += next.Text;
                return true;
        }
    }

    bool TryBeginTouch(int finger, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index >= 0)
            return touches[index].IsHeld;
        touches.Add(new(finger, TouchPhase.Began, position, default));
        return true;
    }

    bool TryMoveTouch(int finger, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0 || !touches[index].IsHeld || touches[index].Position == position)
            return true;
        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began)
            return false;
        touches[index] = new(finger, TouchPhase.Moved, position, touch.Movement + position - touch.Position);
        return true;
    }

    bool TryEndTouch(int index)
    {
        if (index < 0)
            return true;
        if (touches[index].Phase is TouchPhase.Began or TouchPhase.Moved)
            return false;
        touches[index] = touches[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    bool TrySetKey(Key key, bool held)
    {
        if (IsHeld(key) == held)
            return true;
        if (pressedKeys.Contains(key) || releasedKeys.Contains(key))
            return false;
        if (held && TypedText.Length > 0 && key is Key.Backspace or Key.Enter)
            return false;
        heldKeys[(int)key] = held;
        (held ? pressedKeys : releasedKeys).Add(key);
        return true;
    }

    bool TryReleaseAll()
    {
        var released = true;
        for (var i = 0; i < touches.Count; i++)
            released &= TryEndTouch(i);
        for (var key = 0; key < KeyCount; key++)
            released &= TrySetKey((Key)key, held: false);
        return released;
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }
        return -1;
    }

    readonly record struct Event(Kind Kind, int Id = 0, Vector2? Position = null, float Amount = 0, string Text = "");
}
