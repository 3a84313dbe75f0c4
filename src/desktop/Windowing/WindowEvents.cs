/*
 * Translates SDL events into calls on the input queue and into the flags behind IsCloseRequested
 * and IsInBackground. Poll drains the queue and Wait takes a single event, both through Handle,
 * which deals with window state first and passes the rest to HandleInput only while the game is in
 * front. The mouse and the fingers share one set of touch ids, and positions are in pixels with y
 * growing upwards from the bottom edge.
 */
using SDL;
using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>Hands the window's input to the engine and keeps track of whether the game is in front.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    private const int MouseFinger = 0;

    /// <summary>
    /// Holds the fingers now down on a screen, with the ids the engine knows them by. The mouse
    /// keeps id 0, so these start at 1.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID Device, SDL_FingerID Finger), int> _fingers = [];
    private bool _hasLostFocus;
    private bool _isMinimized;
    private bool _isCloseRequested;

    /// <summary>Whether the player or the system has asked the game to quit, or the window has gone without asking.</summary>
    public bool IsCloseRequested => _isCloseRequested || window.IsGone;

    /// <summary>A window that never had the focus, as on a display with no window manager, is still in front.</summary>
    public bool IsInBackground => _hasLostFocus || _isMinimized;

    /// <summary>Safe on any thread, and wakes <see cref="Wait"/>.</summary>
    public static void PostClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until something happens. Returns true when the window needs painting again.</summary>
    public bool Wait()
    {
        // One event at most is handled for each call; others stay queued. Running out of time also
        // returns false, so the caller regains control even when nothing happens.
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, WindowLoss.LongestWait))
            return false;

        Handle(next);
        return next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasLostFocus = true;
                // Input is dropped while in the background, so the release of a held touch would
                // not get through. Cancelling here keeps it from staying down in the engine.
                CancelTouches();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                (_hasLostFocus, _isMinimized) = (false, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                CancelTouches();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MousePosition = null;
                break;
            default:
                // The state cases above must run even in the background, or the game could not
                // learn that it is back in front.
                if (!IsInBackground)
                    HandleInput(e);
                break;
        }
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_0 => Key.Digit0,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void HandleInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.TouchDown(MouseFinger, TrackMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.TouchUp(MouseFinger, TrackMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // The position is tracked even with no button held, but only a drag with the left
                // button counts as a touch move.
                var position = TrackMouse(e.motion.x, e.motion.y);
                if ((e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
                    input.TouchMove(MouseFinger, position);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && ToKey(e.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        var (width, height) = window.PixelSize;
        // SDL gives finger positions as fractions of the window from the top left. In a window 800
        // pixels high, y = 0.25 becomes 0.75 * 800 = 600.
        var position = new Vector2(touch.x * width, (1 - touch.y) * height);
        var finger = (touch.touchID, touch.fingerID);
        // A new finger gets one more than the highest id in use: with 1 and 2 down and 1 lifted,
        // the next is 3, so it cannot clash with a held one. Once all are lifted, numbering begins
        // at 1 again.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A trackpad reports its fingers too, but they are not on the screen.
            if (SDL_GetTouchDeviceType(touch.touchID) <= SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                input.TouchDown(_fingers[finger] = _fingers.Values.Append(MouseFinger).Max() + 1, position);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            // Fingers without an id, such as those on a trackpad or those cancelled when the focus
            // went, are ignored until they go down anew.
            if (_fingers.TryGetValue(finger, out var id))
                input.TouchMove(id, position);
        }
        else if (_fingers.Remove(finger, out var id))
        {
            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_UP)
                input.TouchUp(id, position);
            else
                input.TouchCancel(id, position);
        }
    }

    private Vector2 TrackMouse(float x, float y)
    {
        // Mouse events use window units from the top, so they are scaled before the flip: with a
        // density of 2 and a height of 1600 pixels, y = 100 becomes 1600 - 200 = 1400.
        var position = new Vector2(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);
        input.MousePosition = position;
        return position;
    }

    private void CancelTouches()
    {
        // The engine's touches and the id table are cleared together, so a late move or lift of an
        // old finger finds no id and does nothing.
        input.CancelTouches();
        _fingers.Clear();
    }
}
