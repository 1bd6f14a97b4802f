/*
 * Translates raylib key codes into engine keys through one dictionary, built once when the type is
 * first used. Irregular keys come from a list of pairs, while letters, digits and function keys
 * are filled in as runs. RaylibKeyboard looks up each queued code here and drops those that come
 * back as Key.None.
 */
using Raylib_cs;
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Raylib.Input;

/// <summary>The engine's keys and raylib's key codes, both ways.</summary>
internal static class RaylibKeys
{
    /// <summary>
    /// Must stay above ByCode: static fields initialise in textual order, and CreateByCode reads
    /// this array.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Code)[] Named =
    [
        (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.KeypadEnter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape), (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
        (Key.Delete, KeyboardKey.Delete), (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home),
        (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down), (Key.Backquote, KeyboardKey.Grave), (Key.Minus, KeyboardKey.Minus),
        (Key.Equals, KeyboardKey.Equal), (Key.LeftBracket, KeyboardKey.LeftBracket),
        (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash),
        (Key.Semicolon, KeyboardKey.Semicolon), (Key.Apostrophe, KeyboardKey.Apostrophe),
        (Key.Comma, KeyboardKey.Comma), (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
        (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
    ];

    private static readonly Dictionary<int, Key> ByCode = CreateByCode();

    /// <summary>Every key the engine knows with its raylib code.</summary>
    public static IEnumerable<KeyValuePair<int, Key>> All => ByCode;

    /// <summary>The engine's key for raylib's <paramref name="code"/>, or <see cref="Key.None"/>.</summary>
    public static Key ToKey(int code) => ByCode.GetValueOrDefault(code, Key.None);

    private static Dictionary<int, Key> CreateByCode()
    {
        // ToDictionary throws on a repeated code, so listing one twice here would make the type
        // fail to initialise.
        var byCode = Named.ToDictionary(pair => (int)pair.Code, pair => pair.Key);
        for (var i = 0; i < 26; i++)
        {
            // Relies on both enums numbering A to Z without gaps: i = 2 pairs raylib's C with
            // Key.A + 2.
            byCode[(int)KeyboardKey.A + i] = Key.A + i;
        }

        for (var i = 0; i < 10; i++)
        {
            // The top-row digits only; i = 7 pairs raylib's Seven with Key.Digit0 + 7.
            byCode[(int)KeyboardKey.Zero + i] = Key.Digit0 + i;
        }

        for (var i = 0; i < 12; i++)
        {
            // Ends at i = 11, which is F12; higher function keys translate to Key.None.
            byCode[(int)KeyboardKey.F1 + i] = Key.F1 + i;
        }

        return byCode;
    }
}
