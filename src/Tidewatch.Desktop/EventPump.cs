/*
 * Drains SDL's event queue once per call of Read and passes each event on to the InputQueue,
 * except that size changes go to the window and a quit request to the application. Mouse and
 * finger places go through the window's current letterbox, so input lands in the same space as the
 * picture. Keys go two ways, as held state and as text edits. Left clicks pass a ClickEcho first,
 * which relies on the frame count kept here.
 */
namespace Tidewatch.Desktop;

using Quorvel.Platform.Input;

/// <summary>Turns SDL's events into the game's input.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private readonly ClickEcho _echo = new();
    private long _frame;

    public void Read(InputQueue input)
    {
        // Counted once per call and not per event, so that all events drained together carry the
        // same frame number, which ClickEcho compares with its limit.
        _frame++;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    // Refreshes both Size and Letterbox at once, so that mouse and finger events
                    // later in the same queue are already placed by the new shape.
                    window.Measure();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    input.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.MoveMouse(MousePoint(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    ReadButton(e.button, input);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    ReadKey(e.key, input);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.Edit(new TextEdit(TextEditKind.Insert, e.text.GetText() ?? ""));
                    break;
                // PhaseOf gives null for whatever is not a finger event, and such an event falls
                // through unread.
                case var type when PhaseOf(type) is { } phase:
                    ReadFinger(e.tfinger, phase, input);
                    break;
            }
        }
    }

    private static void ReadKey(in SDL_KeyboardEvent e, InputQueue input)
    {
        // Repeats are kept from the key state, since the key is already down, but still reach the
        // edit below, so a held Backspace goes on deleting.
        if (!e.repeat && KeyOf(e.key) is { } key) input.SetKey(key, e.down);

        // Alt rules a command out because AltGr may arrive as Ctrl with Alt: Ctrl+V pastes, while
        // Ctrl+Alt+V gives no edit.
        var command = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        if (e.down && EditOf(e.key, command) is { } edit) input.Edit(new TextEdit(edit));
    }

    /// <summary>
    /// Letter key codes are the lower-case characters, so SDLK_A is parsed as "a" and matches Key.A
    /// without regard to case. A letter that Key does not name gives null.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            when Enum.TryParse([(char)code], ignoreCase: true, out Key letter) => letter,
        _ => null,
    };

    private static TextEditKind? EditOf(SDL_Keycode code, bool command) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => TextEditKind.Backspace,
        SDL_Keycode.SDLK_DELETE => TextEditKind.Delete,
        SDL_Keycode.SDLK_LEFT => TextEditKind.Left,
        SDL_Keycode.SDLK_RIGHT => TextEditKind.Right,
        SDL_Keycode.SDLK_HOME => TextEditKind.Home,
        SDL_Keycode.SDLK_END => TextEditKind.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => TextEditKind.Submit,
        SDL_Keycode.SDLK_A when command => TextEditKind.SelectAll,
        SDL_Keycode.SDLK_V when command => TextEditKind.Paste,
        _ => null,
    };

    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    private void ReadButton(in SDL_MouseButtonEvent e, InputQueue input)
    {
        var point = MousePoint(e.x, e.y);
        // Other buttons are turned away before the echo test, so they leave its memory of the last
        // left click alone.
        if (e.Button != SDLButton.SDL_BUTTON_LEFT || _echo.IsEcho(e.down, point, e.timestamp, _frame)) return;

        // The pointer is moved first, so that the press or release counts at the event's own place
        // and not at that of the last motion.
        input.MoveMouse(point);
        input.SetMouseButton(e.down);
    }

    /// <summary>SDL reports the first finger as the mouse by itself. Fingers on a touchpad are not on the picture.</summary>
    private void ReadFinger(in SDL_TouchFingerEvent e, TouchPhase phase, InputQueue input)
    {
        // Finger places are already fractions of the window, so unlike the mouse's they are not
        // divided by its size.
        if (SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            input.SetTouch((long)e.fingerID, phase, window.Letterbox.ToScreen(new Vector2(e.x, e.y)));
    }

    /// <summary>The pointer stands in the middle of its pixel.</summary>
    private Vector2 MousePoint(float x, float y) => window.Letterbox.ToScreen(new Vector2(x + 0.5f, y + 0.5f) / window.Size);
}
