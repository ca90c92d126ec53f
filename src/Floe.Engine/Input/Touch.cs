namespace Floe.Engine.Input;

/// <summary>A finger on the screen, or a mouse button standing in for one. In interface units.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    /// <summary>The finger of the left mouse button.</summary>
    public const int LeftMouse = -1;

    /// <summary>The finger of the right mouse button.</summary>
    public const int RightMouse = -2;

    /// <summary>The right mouse button turns the camera, but presses and taps nothing.</summary>
    public bool OnlyLooks => Finger == RightMouse;

    public bool IsHeld => Phase != TouchPhase.Ended;
}
