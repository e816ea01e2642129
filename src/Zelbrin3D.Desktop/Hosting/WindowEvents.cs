/*
 * Turns SDL's event queue into calls on the engine's Input. Pump empties the queue without waiting
 * and hands each event to Forward, which picks the matching Input call and has the window convert
 * positions to logical points. WaitForAny lets a caller sleep until there is something for Pump to
 * fetch.
 */
using SDL;
using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

/// <summary>Passes SDL's events on to the engine.</summary>
internal static unsafe class WindowEvents
{
    private const int LongestRestMilliseconds = 250;

    /// <summary>False once the player has closed the window.</summary>
    public static bool Pump(GameWindow window)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Returning at once leaves any events behind the quit in the queue, unforwarded.
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Forward(e, window);
        }

        return true;
    }

    /// <summary>
    /// Passing null leaves the event in the queue, so the next Pump still gets it; with no event
    /// the wait ends after 250 ms.
    /// </summary>
    public static void WaitForAny() => SDL_WaitEventTimeout(null, LongestRestMilliseconds);

    private static void Forward(in SDL_Event e, GameWindow window)
    {
        switch (e.Type)
        {
            // Other mouse buttons fail this condition, match no later case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                var press = e.button.down ? PointerAction.Down : PointerAction.Up;
                Input.SendPointer(press, Input.MouseId, window.MouseToLogical(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.SendPointer(PointerAction.Move, Input.MouseId, window.MouseToLogical(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.SendText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.SendKey(key);
                break;
            case var type when FingerActionOf(type) is { } action:
                Input.SendPointer(action, (long)e.tfinger.fingerID, window.FingerToLogical(e.tfinger.x, e.tfinger.y));
                break;
        }
    }

    private static PointerAction? FingerActionOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => PointerAction.Down,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => PointerAction.Move,
        SDL_EventType.SDL_EVENT_FINGER_UP => PointerAction.Up,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => PointerAction.Cancel,
        _ => null,
    };

    /// <summary>
    /// Backspace stands before the repeat test, so holding it keeps sending the key, while a held
    /// Enter or R is sent once. V without Ctrl or the GUI key gives null, as a typed letter arrives
    /// through the text event.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when e.repeat => null,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };
}
