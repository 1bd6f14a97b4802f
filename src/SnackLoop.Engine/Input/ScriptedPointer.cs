using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>
/// A pointer moved by code: tests, the autoplay bot and input files press, drag and release it. What is set
/// between two frames is what the next frame reads.
/// </summary>
public sealed class ScriptedPointer : IPointerSource
{
    private PointerSample _sample;
    private int _presses;
    private int _releases;

    /// <summary>Puts the finger down at <paramref name="position"/> (screen pixels).</summary>
    public void Press(Vector2 position)
    {
        _presses += _sample.IsDown ? 0 : 1;
        _sample = new PointerSample(true, position);
    }

    /// <summary>Moves the finger (pressed or not) to <paramref name="position"/>.</summary>
    public void MoveTo(Vector2 position) => _sample = _sample with { Position = position };

    /// <summary>Lifts the finger where it is.</summary>
    public void Release()
    {
        _releases += _sample.IsDown ? 1 : 0;
        _sample = _sample with { IsDown = false };
    }

    /// <summary>
    /// Lands and lifts the finger at <paramref name="position"/> before the next frame, as a quick click or a
    /// touchpad tap does.
    /// </summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <inheritdoc />
    public PointerSample Read()
    {
        var sample = _sample with { Presses = _presses, Releases = _releases };
        _presses = 0;
        _releases = 0;
        return sample;
    }
}
