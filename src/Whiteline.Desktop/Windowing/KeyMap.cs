/*
 * Translates SDL's physical key positions into the engine's keys, with Key.None for a position
 * that has no use, which InputPump then ignores.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Whiteline.Desktop.Windowing;

/// <summary>The engine's key for each position on the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters map by offset, so C, two after A, gives Key.A + 2; Key must therefore keep its
    /// letters in SDL's unbroken order.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_TAB => Key.Tab,
        _ => Key.None,
    };
}
