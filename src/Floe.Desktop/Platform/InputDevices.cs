/*
 * Passes SDL's window events on to InputState: mouse buttons and fingers as touches, physical keys
 * as Key values, and typed text. Handle takes one event at a time and ignores those it has no case
 * for. Mouse and finger positions both pass through At, so they arrive in interface units from the
 * window's centre, with y upwards. FollowTextWanted works the other way, bringing SDL's text input
 * in line with what InputState wants.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Floe.Desktop.Platform;

/// <summary>Turns the mouse, the keys and the touch screen into the game's input.</summary>
sealed unsafe class InputDevices
{
    readonly GameWindow window;
    readonly InputState input;

    public InputDevices(GameWindow window, InputState input)
    {
        (this.window, this.input) = (window, input);
        // SDL would otherwise report a finger as a mouse too, and each tap would arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Off until something is typed, and the system may have turned it on with the window.
        SDL_StopTextInput(window.Handle);
    }

    /// <summary>Asks the system for text only while the game wants it. Call it after each run of frames.</summary>
    public void FollowTextWanted()
    {
        // Compares with SDL's own state, not a remembered one, so a change made elsewhere is also
        // put right, and nothing is called while the two agree.
        if (input.WantsText != SDL_TextInputActive(window.Handle))
        {
            if (input.WantsText)
                SDL_StartTextInput(window.Handle);
            else
                SDL_StopTextInput(window.Handle);
        }
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var pointer = AtMouse(happened.motion.x, happened.motion.y);
                input.MovePointer(pointer);
                // The state holds the buttons that are down, so with both held one motion moves
                // both touches.
                if (happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK))
                    input.TouchMove(Touch.LeftMouse, pointer);
                if (happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK))
                    input.TouchMove(Touch.RightMouse, pointer);
                break;
            // For buttons other than left and right FingerOf gives null, so the case does not
            // match and the click is dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when FingerOf(happened.button) is { } finger:
                input.TouchDown(finger, AtMouse(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when FingerOf(happened.button) is { } finger:
                input.TouchUp(finger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.TouchDown(FingerOf(happened.tfinger), At(new(happened.tfinger.x, happened.tfinger.y)));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.TouchMove(FingerOf(happened.tfinger), At(new(happened.tfinger.x, happened.tfinger.y)));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.TouchUp(FingerOf(happened.tfinger));
                break;
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                if (happened.key.scancode == SDL_SCANCODE_F11)
                    window.ToggleFullScreen();
                else if (KeyAt(happened.key.scancode) is not Key.None and var pressed)
                    input.KeyDown(pressed);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is not Key.None and var released:
                input.KeyUp(released);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MovePointer(null);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen while another window has the focus may not be reported
                // here, so nothing may stay held.
                input.ReleaseAll();
                break;
        }
    }

    static int? FingerOf(SDL_MouseButtonEvent click) =>
        click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Touch.LeftMouse,
            SDLButton.SDL_BUTTON_RIGHT => Touch.RightMouse,
            _ => null,
        };

    /// <summary>
    /// Keeps the low 16 bits of SDL's 64-bit id, so 65537 becomes 1.
    /// </summary>
    static int FingerOf(SDL_TouchFingerEvent touch) => (ushort)touch.fingerID;

    /// <summary>
    /// Scancodes name places on the keyboard, whatever letter the layout has there. The ranges rely
    /// on Key having its letters and digits in SDL's order, where 0 follows 9: SDL_SCANCODE_0 gives
    /// Key.Digit1 + 9.
    /// </summary>
    static Key KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.Digit1 + (place - SDL_SCANCODE_1),
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            _ => Key.None,
        };

    /// <summary>
    /// Mouse positions are first made into shares of the window, as fingers' already are: at 1280
    /// by 720, (960, 180) becomes (0.75, 0.25), which At puts a quarter of the screen right of and
    /// above the centre.
    /// </summary>
    Vector2 AtMouse(float x, float y) => At(new Vector2(x, y) / window.Size);

    /// <summary>From shares of the window, measured from its top left, to interface units.</summary>
    Vector2 At(Vector2 share) => new Vector2(share.X - 0.5f, 0.5f - share.Y) * Renderer.ScreenSizeOf(window.Size);
}
