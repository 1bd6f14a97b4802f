using System.Numerics;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// A decoration that slides away by <see cref="Offset"/> when its screen hides and back to
/// <see cref="StartPos"/> when it shows (also the parts of a pressed button).
/// </summary>
public sealed class RectOffsetObject
{
    private Vector2 _startPos;

    /// <summary>Makes the record of <paramref name="rect"/> moving by <paramref name="offset"/> canvas units.</summary>
    public RectOffsetObject(RectTransform rect, Vector2 offset)
    {
        Object = rect;
        Offset = offset;
        _startPos = rect.AnchoredPosition;
    }

    /// <summary>The decoration's layout rectangle.</summary>
    public RectTransform Object { get; }

    /// <summary>How far the decoration moves away when hidden, in canvas units.</summary>
    public Vector2 Offset { get; }

    /// <summary>The decoration's anchored position while shown.</summary>
    public Vector2 StartPos
    {
        get => _startPos;
        set => _startPos = value;
    }
}
