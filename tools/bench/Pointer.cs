using SDL;
using static SDL.SDL3;

namespace Tidelark.Bench;

/// <summary>
/// A mouse that posts its button and motion events to the window's queue, so that they reach the game the way the player's
/// do. Positions are the engine's screen pixels, from the bottom left; the window has one pixel to a unit.
/// </summary>
internal static unsafe class Pointer
{
    private static bool _isDown;

    public static void Press(Vector2 position) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, position, isDown: true);

    public static void Release(Vector2 position) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, position, isDown: false);

    public static void Move(Vector2 position)
    {
        var (x, y) = ToWindow(position);
        var motion = new SDL_Event
        {
            motion = new SDL_MouseMotionEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                x = x,
                y = y,
                state = _isDown ? SDL_MouseButtonFlags.SDL_BUTTON_LMASK : 0,
            },
        };
        SDL_PushEvent(&motion);
    }

    private static void Button(SDL_EventType type, Vector2 position, bool isDown)
    {
        var (x, y) = ToWindow(position);
        var press = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = isDown,
                clicks = 1,
                x = x,
                y = y,
            },
        };
        SDL_PushEvent(&press);
        _isDown = isDown;
    }

    private static (float X, float Y) ToWindow(Vector2 position) => (position.X, Screen.Height - position.Y);
}
