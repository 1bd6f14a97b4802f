using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;

/// <summary>
/// The "next" pulse of a button that wants to be pressed: after a pause it grows to 1.2 and shrinks back to 1,
/// over and over, from the first time it is active. <see cref="Pause"/> and <see cref="Play"/> freeze and
/// resume it where it is.
/// </summary>
public sealed class ButtonNextAnimation : Behaviour
{
    private const float PulseScale = 1.2f;

    private Sequence? _sequence;

    /// <summary>Seconds the button takes to grow.</summary>
    public float UpD { get; set; } = 0.3f;

    /// <summary>Seconds the button takes to shrink back.</summary>
    public float DownD { get; set; } = 0.3f;

    /// <summary>Seconds of rest before each pulse.</summary>
    public float Interval { get; set; } = 1f;

    /// <summary>Resumes the pulse.</summary>
    public void Play() => _sequence?.Play();

    /// <summary>Freezes the pulse where it is.</summary>
    public void Pause() => _sequence?.Pause();

    /// <inheritdoc />
    protected override void Start()
    {
        _sequence = Tween.Sequence()
            .AppendInterval(Interval)
            .Append(Transform.TweenScale(PulseScale, UpD).SetEase(Ease.Linear))
            .Append(Transform.TweenScale(1f, DownD))
            .SetLoops(-1, LoopType.Restart);
    }
}
