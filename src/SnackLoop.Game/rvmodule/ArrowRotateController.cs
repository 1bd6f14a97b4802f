using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Scripts.RVModule;

/// <summary>
/// Swings the arrow of a dial: after a rest it turns to one end angle in a half swing, across to the other in
/// two, and back upright in one, forever.
/// </summary>
public sealed class ArrowRotateController : ArrowMovement
{
    private RectTransform _current = null!;
    private float _upD;
    private float _downD;

    /// <summary>
    /// Scene wiring: the arrow, its two end angles (degrees about z), the rest before each swing and the time
    /// of a half swing, in seconds.
    /// </summary>
    internal void Configure(RectTransform arrow, float upD, float downD, float interval, float speedHalf)
    {
        _current = arrow;
        _upD = upD;
        _downD = downD;
        ConfigureSwing(interval, speedHalf);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Debug.Log("ArrowRotateController started");
        Swing(_upD, _downD, 0f, (angle, seconds) => _current.TweenLocalRotation(angle, seconds));
    }
}
