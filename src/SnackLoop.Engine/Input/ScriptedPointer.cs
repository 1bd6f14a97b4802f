using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>
/// A pointer moved by code: tests, the autoplay bot and input files press, drag and release it. What is set
/// between two frames is what the next frame reads.
/// </summary>
public sealed class ScriptedPointer : IPointerSource
{
    private PointerSample _sample;

    /// <summary>Puts the finger down at <paramref name="position"/> (screen pixels).</summary>
    public void Press(Vector2 position) => _sample = new PointerSample(true, position);

    /// <summary>Moves the finger (pressed or not) to <paramref name="position"/>.</summary>
    public void MoveTo(Vector2 position) => _sample = _sample with { Position = position };

    /// <summary>Lifts the finger where it is.</summary>
    public void Release() => _sample = _sample with { IsDown = false };

    /// <inheritdoc />
    public PointerSample Read() => _sample;
}
