/*
 * Maps SDL's key codes to the engine's keys in a single switch, by range where both sides run in
 * sequence and one by one elsewhere.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Lumbrook.Desktop;

/// <summary>The engine's name for each key, by what is printed on it.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges need Key to list its letters, digits and function keys without gaps and in SDL's
    /// order: SDLK_C is 2 past SDLK_A and so becomes Key.A + 2. Codes without an arm, such as the
    /// keypad's digits, give Key.None.
    /// </summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN => Key.Enter,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_MINUS => Key.Minus,
        SDLK_PLUS or SDLK_EQUALS => Key.Plus,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
