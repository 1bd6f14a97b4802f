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
    private Sequence? _sequence;
    private RectTransform _current = null!;
    private RectTransform _upD = null!;
    private RectTransform _downD = null!;
    private RectTransform _center = null!;
    private float _interval;
    private float _speedHalf = 1f;

    /// <summary>Whether the arrow is moving now.</summary>
    public bool IsMoving => _sequence?.IsPlaying() ?? false;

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
        Debug.Log("ArrowTranslateController started");
        var up = _current.TweenPosition(_upD.Position, _speedHalf);
        var down = _current.TweenPosition(_downD.Position, 2f * _speedHalf);
        var middle = _current.TweenPosition(_center.Position, _speedHalf);
        _sequence = Swing(_interval, up, down, middle);
    }
}
