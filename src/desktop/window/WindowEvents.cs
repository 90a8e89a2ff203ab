/*
 * Drains SDL's event queue into the engine's input queue, while a request to close only sets a
 * flag. Mouse and finger positions both become window pixels with the origin at the lower left. A
 * finger is numbered when it goes down and keeps that number until it is lifted or cancelled.
 */
using SDL;
using static SDL.SDL3;

namespace Mosslight.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    /// <summary>
    /// Maps SDL's finger ids to numbers counted up from 1. A number is not reused, so a new touch
    /// is not taken for an earlier one.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    private int _lastFingerId;

    public bool CloseRequested { get; private set; }

    /// <summary>Asks as the window's close button does. Any thread may call it.</summary>
    public static void RequestClose()
    {
        // SDL copies the event into its queue, so a local will do. The flag changes only when the
        // event is pumped, and a waiting pump wakes for it.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Handles all that has arrived; with <paramref name="wait"/> it first sleeps until something does, or for a second.
    /// </summary>
    public void Pump(bool wait)
    {
        SDL_Event next;
        // The event that ends the wait has already left the queue, so it must be handled here; the
        // loop takes the rest.
        if (wait && SDL_WaitEventTimeout(&next, 1000))
            Handle(next);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Enqueue(
                    new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, Mouse(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Enqueue(new InputEvent(InputKind.PointerMove, Mouse(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Enqueue(new InputEvent(InputKind.Wheel, Mouse(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                input.Enqueue(new InputEvent(InputKind.BackReleased));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Touch looks the number up, so it is assigned before the press is sent and
                // removed only after the release.
                _fingers[e.tfinger.fingerID] = ++_lastFingerId;
                Touch(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(InputKind.PointerMove, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(InputKind.PointerUp, e.tfinger);
                _fingers.Remove(e.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// SDL measures y downwards in window units. At density 2 and a height of 1920 pixels, y = 100
    /// becomes 1920 - 200 = 1720.
    /// </summary>
    private Vector2 Mouse(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity);

    /// <summary>
    /// Finger positions arrive as shares of the window: (0.25, 0.25) in 1000 by 2000 pixels becomes
    /// (250, 1500). A finger without a number is dropped.
    /// </summary>
    private void Touch(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, but they point at nothing on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT &&
            _fingers.TryGetValue(touch.fingerID, out var id))
            input.Enqueue(new InputEvent(kind, new Vector2(touch.x, 1 - touch.y) * window.PixelSize, id));
    }
}
