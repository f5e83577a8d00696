/*
 * Drains SDL's event queue on behalf of the game loop and translates each event for the run:
 * pointers, keys and text go to its input queue, minimising and restoring to its pause state, and
 * a quit request to Application.Quit, which the loop notices after HandleAll. Positions are
 * converted to the game's screen first. While paused, the loop sleeps in Wait, which leaves the
 * event that woke it in the queue for HandleAll.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trovik.Desktop;

/// <summary>Turns the window's events into the run's input, pauses and end.</summary>
internal sealed unsafe class EventPump(GameWindow window, Run run)
{
    /// <summary>
    /// A whole screen's size left of and above the origin, so that a pointer moved here hovers over
    /// nothing.
    /// </summary>
    private static readonly Vector2 Nowhere = -Screen.Size;

    /// <summary>
    /// Maps SDL's id of each finger now down to the pointer number that the input queue knows it
    /// by.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// Raised before use, so the first finger gets Mouse + 1 and none shares the mouse's number. A
    /// later touch gets a new number even if SDL reuses its id.
    /// </summary>
    private int _lastFinger = InputQueue.Mouse;

    public void HandleAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is an event to handle.</summary>
    public void Wait() => SDL_WaitEvent(null);

    /// <summary>Makes a signal end the game as closing its window does, so that it gets to save.</summary>
    public static IDisposable QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // The handler runs outside the game loop's thread, so it only queues an event, which SDL
        // allows from any thread. That also wakes a paused game from Wait.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
        // Without this, the runtime would go on to end the process before the loop could see the
        // quit event.
        context.Cancel = true;
    });

    /// <summary>
    /// Null means that the key is ignored here; ordinary characters arrive as text input instead.
    /// Holding Escape or Enter counts once, because repeats fall through to null, while Backspace,
    /// Delete and the arrows do repeat.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    private static bool IsMouseDown() => (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    private void Handle(in SDL_Event e)
    {
        var input = run.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                run.SetPaused(true);
                break;
            // A minimised window may come back maximised, so either event has to end the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                run.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(InputQueue.Mouse, ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(InputQueue.Mouse, ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InputQueue.Mouse, ToScreen(e.motion.x, e.motion.y));
                break;
            // With the button held, a drag may leave the window and go on, so the pointer keeps
            // its place until released.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsMouseDown():
                input.PointerMove(InputQueue.Mouse, Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown(_fingers[e.tfinger.fingerID] = ++_lastFinger, ToScreen(e.tfinger));
                break;
            // A finger without a recorded press is skipped, here and in the cases below.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when _fingers.TryGetValue(e.tfinger.fingerID, out var finger):
                input.PointerMove(finger, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when _fingers.Remove(e.tfinger.fingerID, out var finger):
                input.PointerUp(finger, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when _fingers.Remove(e.tfinger.fingerID, out var finger):
                input.PointerCancel(finger, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private Vector2 ToScreen(float x, float y) => window.Fit.ToScreen(new Vector2(x, y));

    /// <summary>
    /// SDL gives touches as fractions of the window, unlike the mouse: (0.5, 0.5) in a window of
    /// 900 by 1600 becomes (450, 800) before the fit is applied.
    /// </summary>
    private Vector2 ToScreen(in SDL_TouchFingerEvent touch) => window.Fit.ToScreen(new Vector2(touch.x, touch.y) * window.Size);
}
