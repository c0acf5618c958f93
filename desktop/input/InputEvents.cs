/*
 * Translates SDL's input events into calls on Fingers. Deliver picks the call by event type and
 * does nothing for types or buttons it does not list. Positions go through the letterbox first,
 * from the window to the game's screen. The mouse and the touch devices share one set of pointer
 * numbers, so a finger is followed by the same number from its press to its release.
 */
using SDL;
using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>The left button is a finger, real fingers are fingers, the wheel is a pinch and Escape is Back.</summary>
public static class InputEvents
{
    // Touch devices number their fingers from 1.
    private const ulong Mouse = 0;

    public static void Deliver(in SDL_Event input, Letterbox box, Fingers fingers)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.button == SDL_BUTTON_LEFT:
                fingers.Press(Mouse, box.ToScreen(new Vector2(input.button.x, input.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                fingers.Release(Mouse, box.ToScreen(new Vector2(input.button.x, input.button.y)));
                break;
            // Sent whether or not the button is held, since Fingers.Move ignores a pointer that is
            // not down.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                fingers.Move(Mouse, box.ToScreen(new Vector2(input.motion.x, input.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                fingers.TurnWheel(input.wheel.y, box.ToScreen(new Vector2(input.wheel.mouse_x, input.wheel.mouse_y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // A finger at x 0.5 in a window 720 wide is at 360 before the letterbox converts
                // it.
                fingers.Press((ulong)input.tfinger.fingerID, PositionOf(input.tfinger, box));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                fingers.Move((ulong)input.tfinger.fingerID, PositionOf(input.tfinger, box));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                fingers.Release((ulong)input.tfinger.fingerID, PositionOf(input.tfinger, box));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // No position is passed, because Fingers cancels at the last one it stored.
                fingers.Cancel((ulong)input.tfinger.fingerID);
                break;
            // A held key keeps sending key-down events, and without the repeat test one long press
            // would go Back many times.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_ESCAPE && !input.key.repeat:
                fingers.PressBack();
                break;
        }
    }

    // A finger is reported as a share of the window.
    private static Vector2 PositionOf(in SDL_TouchFingerEvent finger, Letterbox box) =>
        box.ToScreen(new Vector2(finger.x * box.Outer.Width, finger.y * box.Outer.Height));
}
