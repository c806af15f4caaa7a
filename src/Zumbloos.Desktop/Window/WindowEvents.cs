/*
 * Each Pump empties SDL's event queue and passes what it finds to App, Keyboard, TouchInput or
 * back to the window. WindowLoop pumps before the frame's Tick, and while paused as well, since
 * the event that ends a pause arrives here too. Mouse and touch both end as TouchInput calls with
 * positions in pixels, y growing upwards. The fingers array is the state kept between events, and
 * it decides whether mouse motion may speak for place 0.
 */
using SDL;
using static SDL.SDL3;

namespace Zumbloos.Desktop.Window;

/// <summary>Hands the window's events to the game: mouse, fingers, keys, size, focus and closing.</summary>
public sealed class WindowEvents(GameWindow _window)
{
    /// <summary>
    /// The mouse shares place 0 with the first finger to touch down, so the two have to be kept
    /// from moving it in turn.
    /// </summary>
    private const int MOUSE_FINGER = 0;

    /// <summary>The system's finger in each of the game's places, which start at 0 and are reused.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    /// <summary>
    /// Polls until SDL has nothing left, so one call works off a whole backlog in the order it
    /// arrived.
    /// </summary>
    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>
    /// A key without an entry gives null, which fails the key-down case in Handle, so such a key
    /// does nothing but the text it may type.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode _code) => _code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };

    private void Handle(in SDL_Event _event)
    {
        switch (_event.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                _window.MeasureScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(_event.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            // A held key sends repeats, and only the editing keys let them through: holding Escape
            // presses once, holding Backspace in a text field goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(_event.key.key) is { } key && (!_event.key.repeat || IsEditing(key)):
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(_event.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when _event.button.button == SDL_BUTTON_LEFT:
                TouchInput.Press(MOUSE_FINGER, FromPoints(_event.button.x, _event.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when _event.button.button == SDL_BUTTON_LEFT:
                TouchInput.Release(MOUSE_FINGER, FromPoints(_event.button.x, _event.button.y));
                break;
            // Motion counts with no button down, as hovering, but is dropped while a finger holds
            // place 0, or that finger would jump to the pointer.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when fingers[MOUSE_FINGER] is null:
                TouchInput.Move(MOUSE_FINGER, FromPoints(_event.motion.x, _event.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                TouchInput.TurnWheel(new Vector2(_event.wheel.x, _event.wheel.y));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(_event.tfinger);
                break;
        }
    }

    /// <summary>Held down, these keys go on working in a text field, as they do everywhere else.</summary>
    private static bool IsEditing(Key _key) => Keyboard.WantsText && _key is Key.Backspace or Key.Left or Key.Right;

    private void HandleFinger(in SDL_TouchFingerEvent _finger)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(_finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        var isNew = _finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // A new finger takes the first empty place, any other is looked up by its ID. With places
        // 0 and 2 held, the next gets 1. An eleventh finger finds none and is ignored, as are its
        // later moves.
        var place = Array.IndexOf(fingers, isNew ? null : _finger.fingerID);
        if (place < 0) return;

        var isLifted = _finger.type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED;
        // SDL gives fingers as fractions of the window from the top: y 0.25 on a screen 800 high
        // becomes 0.75 * 800 = 600.
        var position = new Vector2(_finger.x, 1 - _finger.y) * Screen.Size;
        fingers[place] = isLifted ? null : _finger.fingerID;
        if (isNew) TouchInput.Press(place, position);
        else if (_finger.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED) TouchInput.CancelAll();
        else if (isLifted) TouchInput.Release(place, position);
        else TouchInput.Move(place, position);
    }

    /// <summary>
    /// Scales points to pixels before flipping y: at density 2 and height 1200, y 100 becomes 1200
    /// - 200 = 1000.
    /// </summary>
    private Vector2 FromPoints(float _x, float _y) => new(_x * _window.PixelDensity, Screen.Height - _y * _window.PixelDensity);
}
