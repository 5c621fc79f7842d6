/*
 * Maps SDL's keycodes to the engine's keys for SdlEvents, which posts no key event when the answer
 * is null. Letters, digits and F1 to F12 are found by their distance from the first of their run:
 * SDLK_C lies 2 after SDLK_A and gives Key.A + 2. Key must therefore keep these three runs
 * unbroken and in the same order. Some codes share a key, such as plus and equals, so the engine
 * cannot tell them apart.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quillmere.Desktop;

internal static class SdlKeys
{
    /// <summary>The key by what is printed on it, so that a shortcut follows the keyboard's layout.</summary>
    public static Key? Find(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_RETURN => Key.Return,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_MINUS => Key.Minus,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_MENU or SDLK_APPLICATION => Key.Menu,
        SDLK_PLUS or SDLK_EQUALS => Key.Plus,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => null,
    };
}
