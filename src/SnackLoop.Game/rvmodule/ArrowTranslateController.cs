using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Scripts.RVModule;

/// <summary>
/// Slides the arrow along a bar: after a rest at the middle it moves to one end in a half swing, across to the
/// other end in two, and back to the middle in one, forever. The three marks are read once, when the arrow is
/// first active.
/// </summary>
public sealed class ArrowTranslateController : ArrowMovement
{
    private RectTransform _current = null!;
    private RectTransform _upD = null!;
    private RectTransform _downD = null!;
    private RectTransform _center = null!;

    /// <summary>
    /// Scene wiring: the arrow, the marks of its two ends and its middle, the rest before each swing and the
    /// time of a half swing, in seconds.
    /// </summary>
    internal void Configure(RectTransform arrow, RectTransform upD, RectTransform downD, RectTransform center,
        float interval, float speedHalf)
    {
        _current = arrow;
        _upD = upD;
        _downD = downD;
        _center = center;
        ConfigureSwing(interval, speedHalf);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Debug.Log("ArrowTranslateController started");
        Swing(_upD.Position, _downD.Position, _center.Position,
            (position, seconds) => _current.TweenPosition(position, seconds));
    }
}
