namespace SnackLoop.Engine.Input;

/// <summary>
/// A keyboard played by code: tests and scripts press, release, tap and type; what happens between two frames
/// is what the next frame reads.
/// </summary>
public sealed class ScriptedKeyboard : IKeyboardSource
{
    private readonly KeyboardReading _queued = new();

    /// <summary>Holds <paramref name="key"/> down from the next frame on.</summary>
    public void Press(Key key) => _queued.Press(key);

    /// <summary>Lets <paramref name="key"/> go.</summary>
    public void Release(Key key) => _queued.Release(key);

    /// <summary>Presses and releases <paramref name="key"/> before the next frame, as a quick tap does.</summary>
    public void Tap(Key key)
    {
        _queued.Press(key);
        _queued.Release(key);
    }

    /// <summary>Types <paramref name="text"/> as characters (no key edges).</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            _queued.Type(character);
        }
    }

    /// <inheritdoc />
    public void Read(KeyboardReading reading)
    {
        foreach (var (key, down) in _queued.Edges)
        {
            if (down)
            {
                reading.Press(key);
            }
            else
            {
                reading.Release(key);
            }
        }

        foreach (var character in _queued.Text)
        {
            reading.Type(character);
        }

        _queued.Clear();
    }
}
