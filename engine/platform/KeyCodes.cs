/*
 * Translates SDL's key codes into the game's keys, folding variants such as left and right Shift
 * into one.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Solvane.Engine.Platform;

/// <summary>
/// Letters are mapped by their distance from A, so Key must keep A to Z unbroken and in order:
/// SDLK_C lies 2 past SDLK_A and gives Key.C.
/// </summary>
static class KeyCodes
{
    /// <summary>Null for a key that the game does not know.</summary>
    public static Key? ToKey(this SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        _ => null,
    };
}
