using Raylib_cs;
using SnackLoop.Engine.Input;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Input;

/// <summary>
/// The window's keyboard. raylib's press queue keeps every press, even of a key let go again before the frame
/// read it, so the presses come from the queue and the releases from the held state.
/// </summary>
internal sealed class RaylibKeyboard : IKeyboardSource
{
    private readonly HashSet<int> _held = [];
    private readonly List<int> _lifted = [];

    /// <summary>True when the last reading found a key pressed, held or let go.</summary>
    public bool Touched { get; private set; }

    /// <inheritdoc />
    public void Read(KeyboardReading reading)
    {
        Touched = _held.Count > 0;
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            var key = RaylibKeys.ToKey(code);
            if (key != Key.None)
            {
                reading.Press(key);
                _held.Add(code);
                Touched = true;
            }
        }

        _lifted.Clear();
        foreach (var code in _held)
        {
            var key = RaylibKeys.ToKey(code);
            if (!IsKeyDown((KeyboardKey)code))
            {
                reading.Release(key);
                _lifted.Add(code);
            }
            else if (IsKeyPressedRepeat((KeyboardKey)code))
            {
                reading.Repeat(key);
            }
        }

        _held.ExceptWith(_lifted);
        for (var character = GetCharPressed(); character != 0; character = GetCharPressed())
        {
            foreach (var unit in char.ConvertFromUtf32(character))
            {
                reading.Type(unit);
            }
        }
    }
}
