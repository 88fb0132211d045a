/*
 * Empties SDL's event queue and passes each event on to an InputState, telling its caller whether
 * the player has asked to quit. GameWindow.Pump calls AcceptText first, which turns text events on
 * or off, and then Drain. Mouse and finger positions both go through ToPixels, so they share the
 * pixel units of the window size that Pump hands to the world.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Whiteline.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's reports.</summary>
internal sealed unsafe class InputPump(SDL_Window* window)
{
    /// <summary>False if the player closed the window.</summary>
    public bool Drain(InputState input)
    {
        // A quit only lowers this flag: the loop goes on until the queue is empty, so events
        // behind the quit are still reported.
        var open = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT: open = false; break;
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: ReportKey(input, next.key); break;
                case SDL_EVENT_TEXT_INPUT: input.ReportText(next.text.GetText() ?? ""); break;
                case SDL_EVENT_MOUSE_MOTION: input.ReportMove(ToPixels(next.motion.x, next.motion.y)); break;
                case SDL_EVENT_MOUSE_WHEEL: input.ReportScroll(next.wheel.y); break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                    when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.ReportPointer(ToPixels(next.button.x, next.button.y), next.button.down);
                    break;
                case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                    ReportFinger(input, next.tfinger);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST: input.ReportFocus(false); break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED: input.ReportFocus(true); break;
            }
        }

        return open;
    }

    /// <summary>
    /// Only while a field is being typed in: otherwise a held key may open an input method's window over the ride.
    /// </summary>
    public void AcceptText(bool wanted)
    {
        // Pump asks this at every call, so SDL's own state is compared first and text input starts
        // or stops only on a change.
        if (wanted == SDL_TextInputActive(window)) return;

        if (wanted) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// SDL measures from the top left in window units, while the result runs up from the bottom in
    /// pixels. In a window 720 units high at density 2, y = 20 becomes (720 - 20) * 2 = 1400.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, WindowSize.Y - y) * SDL_GetWindowPixelDensity(window);

    private void ReportKey(InputState input, in SDL_KeyboardEvent stroke)
    {
        switch (stroke.scancode)
        {
            // Backspace is typing, and the one key whose repeats count.
            case SDL_Scancode.SDL_SCANCODE_BACKSPACE when stroke.down:
                input.ReportText($"{TextField.Backspace}");
                break;
            case SDL_Scancode.SDL_SCANCODE_F11 when stroke.down && !stroke.repeat:
                SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
                break;
            // Repeats are dropped, so a held key is reported down once. Releases of Backspace and
            // F11 also reach this case, but map to Key.None and go no further.
            case var code when !stroke.repeat && KeyMap.Of(code) != Key.None:
                input.ReportKey(KeyMap.Of(code), stroke.down);
                break;
        }
    }

    private void ReportFinger(InputState input, in SDL_TouchFingerEvent finger)
    {
        // A touch pad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        // The mask leaves 0 to 16777215, which fits an int, and the added one keeps a finger from
        // taking the mouse's own id.
        var id = Touch.MouseId + 1 + (int)((ulong)finger.fingerID & 0xFFFFFF);
        // SDL gives finger positions as shares of the window, so 0.5 across 1280 units is 640
        // before ToPixels.
        var position = ToPixels(finger.x * WindowSize.X, finger.y * WindowSize.Y);
        switch (finger.type)
        {
            case SDL_EVENT_FINGER_MOTION: input.ReportMove(position, id); break;
            case SDL_EVENT_FINGER_CANCELED: input.ReportCancel(id); break;
            // Drain lets only four finger events in, so what is left here is down or up.
            default: input.ReportPointer(position, finger.type == SDL_EVENT_FINGER_DOWN, id); break;
        }
    }
}
