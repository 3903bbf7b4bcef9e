/*
 * Translates SDL scancodes into the game's keys through a table that Build fills once, when the
 * class is first used, and that Find only reads afterwards. Several scancodes may share one game
 * key, so the mapping can't be reversed.
 */
using SDL;

namespace Strivo.Desktop;

/// <summary>Which game key a physical key is. Scancodes keep WASD in place on every keyboard layout.</summary>
static class KeyMap
{
    static readonly Dictionary<SDL_Scancode, Key> Keys = Build();

    /// <summary>
    /// A scancode missing from the table gives null rather than a default key, so callers must
    /// handle keys the game doesn't know.
    /// </summary>
    public static Key? Find(SDL_Scancode scancode) => Keys.TryGetValue(scancode, out var key) ? key : null;

    static Dictionary<SDL_Scancode, Key> Build()
    {
        var keys = new Dictionary<SDL_Scancode, Key>();
        for (var letter = 0; letter < 26; letter++)
        {
            // Stepping by offset needs both enums to list A to Z consecutively and in the same
            // order.
            keys[SDL_Scancode.SDL_SCANCODE_A + letter] = Key.A + letter;
        }

        // The scancodes run 1 to 9 and then 0.
        for (var digit = 1; digit <= 9; digit++)
        {
            // Digit 1 adds nothing to its scancode and gives Digit0 + 1; digit 9 adds 8 and gives
            // Digit0 + 9.
            keys[SDL_Scancode.SDL_SCANCODE_1 + digit - 1] = Key.Digit0 + digit;
        }

        keys[SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0;
        keys[SDL_Scancode.SDL_SCANCODE_UP] = Key.Up;
        keys[SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down;
        keys[SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left;
        keys[SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right;
        keys[SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space;
        keys[SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter;
        // Shares Enter with the main Return key, as both Shift keys share one below.
        keys[SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter;
        keys[SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape;
        keys[SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab;
        keys[SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace;
        keys[SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete;
        keys[SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home;
        keys[SDL_Scancode.SDL_SCANCODE_END] = Key.End;
        keys[SDL_Scancode.SDL_SCANCODE_PAGEUP] = Key.PageUp;
        keys[SDL_Scancode.SDL_SCANCODE_PAGEDOWN] = Key.PageDown;
        keys[SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift;
        keys[SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift;
        keys[SDL_Scancode.SDL_SCANCODE_COMMA] = Key.Comma;
        keys[SDL_Scancode.SDL_SCANCODE_PERIOD] = Key.Period;
        return keys;
    }
}
