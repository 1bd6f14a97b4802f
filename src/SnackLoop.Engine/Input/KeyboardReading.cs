using System.Text;

namespace SnackLoop.Engine.Input;

/// <summary>
/// What the keyboard did between two frames: every press and release in order (a key tapped between two frames
/// shows both), the keys the system repeated while held, and the text typed. Filled by a keyboard source.
/// </summary>
public sealed class KeyboardReading
{
    private readonly List<(Key Key, bool Down)> _edges = [];
    private readonly List<Key> _repeats = [];
    private readonly StringBuilder _text = new();

    /// <summary>The presses (true) and releases (false) in the order they happened.</summary>
    public IReadOnlyList<(Key Key, bool Down)> Edges => _edges;

    /// <summary>Keys the system repeated because they stayed held.</summary>
    public IReadOnlyList<Key> Repeats => _repeats;

    /// <summary>The characters typed, in order.</summary>
    public string Text => _text.ToString();

    /// <summary>Records that <paramref name="key"/> went down.</summary>
    public void Press(Key key) => _edges.Add((key, true));

    /// <summary>Records that <paramref name="key"/> went up.</summary>
    public void Release(Key key) => _edges.Add((key, false));

    /// <summary>Records that the system repeated the held <paramref name="key"/>.</summary>
    public void Repeat(Key key) => _repeats.Add(key);

    /// <summary>Records a typed character; control characters are left out.</summary>
    public void Type(char character)
    {
        if (!char.IsControl(character))
        {
            _text.Append(character);
        }
    }

    internal bool HasText => _text.Length > 0;

    internal void Clear()
    {
        _edges.Clear();
        _repeats.Clear();
        _text.Clear();
    }
}
