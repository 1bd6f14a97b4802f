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
    private Sequence? _sequence;
    private RectTransform _current = null!;
    private float _upD;
    private float _downD;
    private float _interval;
    private float _speedHalf = 1f;

    /// <summary>Whether the arrow is moving now.</summary>
    public bool IsMoving => _sequence?.IsPlaying() ?? false;

    /// <summary>
    /// Scene wiring: the arrow, its two end angles (degrees about z), the rest before each swing and the time
    /// of a half swing, in seconds.
    /// </summary>
    internal void Configure(RectTransform arrow, float upD, float downD, float interval, float speedHalf)
    {
        _current = arrow;
        _upD = upD;
        _downD = downD;
        _interval = interval;
        _speedHalf = speedHalf;
    }

    /// <inheritdoc />
    public override void Play() => _sequence?.Play();

    /// <inheritdoc />
    public override void Pause() => _sequence?.Pause();

    /// <inheritdoc />
    public override void TestPause() => PauseForTest(_sequence);

    /// <inheritdoc />
    protected override void Start()
    {
        Debug.Log("ArrowRotateController started");
        var up = _current.TweenLocalRotation(_upD, _speedHalf);
        var down = _current.TweenLocalRotation(_downD, 2f * _speedHalf);
        var middle = _current.TweenLocalRotation(0f, _speedHalf);
        _sequence = Swing(_interval, up, down, middle);
    }
}
