/*
 * Handle turns each SDL mouse or touch event into a position in pixels with y counted upwards,
 * then calls Press or Report. Both work on a table of ten slots: the index is the finger number
 * that Touches is given, the entry its source and last position. A press takes a slot, and a
 * release or cancellation frees it.
 */
using Pawvale.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Pawvale.Desktop.Input;

/// <summary>Turns the mouse and a touch screen into fingers. As on a phone, a new finger takes the lowest free number.</summary>
public sealed class PointerInput
{
    // SDL gives no finger this id.
    private const SDL_FingerID Mouse = 0;

    private readonly Window window;
    private readonly (SDL_FingerID Source, Vector2 Position)?[] fingers = new (SDL_FingerID, Vector2)?[10];

    public PointerInput(Window window)
    {
        this.window = window;
        // Otherwise SDL repeats a touch as mouse events, and one finger would take two slots.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that gives the window focus then arrives as a press too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Handle(in SDL_Event notice)
    {
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when notice.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, FromWindow(notice.button.x, notice.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // While the button is up the mouse holds no slot, so Report drops the motion.
                Report(Mouse, FromWindow(notice.motion.x, notice.motion.y), TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when notice.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Report(Mouse, FromWindow(notice.button.x, notice.button.y), TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                UiInput.Wheel(FromWindow(notice.wheel.mouse_x, notice.wheel.mouse_y), new(notice.wheel.x, notice.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(notice.tfinger.fingerID, FromGlass(notice.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Report(notice.tfinger.fingerID, FromGlass(notice.tfinger), TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Report(notice.tfinger.fingerID, FromGlass(notice.tfinger), TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Report(notice.tfinger.fingerID, FromGlass(notice.tfinger), TouchPhase.Canceled);
                break;
        }
    }

    public void CancelAll()
    {
        // Report empties the slot being visited, which a foreach over an array allows.
        foreach (var finger in fingers)
        {
            if (finger is var (source, position))
                Report(source, position, TouchPhase.Canceled);
        }
    }

    /// <summary>
    /// SDL gives shares of the window with y downwards: (0.5, 0.25) on an 800x600 screen becomes
    /// (400, 450).
    /// </summary>
    private static Vector2 FromGlass(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// With a density of 2 and a screen 1200 pixels high, y = 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private Vector2 FromWindow(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    private void Press(SDL_FingerID source, Vector2 position)
    {
        // A source that is already down keeps its slot. With all ten taken, the new finger is
        // ignored until it is lifted and pressed again.
        if (NumberOf(source) < 0 && NumberOf(null) is var number and >= 0)
        {
            fingers[number] = (source, position);
            Touches.Press(number, position);
        }
    }

    private void Report(SDL_FingerID source, Vector2 position, TouchPhase phase)
    {
        if (NumberOf(source) is not (var number and >= 0))
            return;

        fingers[number] = phase == TouchPhase.Moved ? (source, position) : null;
        if (phase == TouchPhase.Moved)
            Touches.Move(number, position);
        else if (phase == TouchPhase.Ended)
            Touches.Release(number, position);
        else
            Touches.Cancel(number, position);
    }

    private int NumberOf(SDL_FingerID? source)
    {
        for (int number = 0; number < fingers.Length; number++)
        {
            // An empty slot has a null Source, so searching for null finds the lowest free one.
            if (fingers[number]?.Source == source)
                return number;
        }
        return -1;
    }
}
