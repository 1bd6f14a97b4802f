using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Utils.Animation;

/// <summary>
/// An attention bump every so often: after <see cref="Interval"/> seconds of rest the object grows to 1.1 in
/// <see cref="UpTime"/> seconds and settles back to 1 in <see cref="DownTime"/>, over and over.
/// </summary>
public sealed class ButtonScaleIntervalAnimation : Behaviour
{
    private const float BumpScale = 1.1f;

    private Sequence? _sequence;

    /// <summary>Seconds the bump takes to grow.</summary>
    public float UpTime { get; set; } = 0.3f;

    /// <summary>Seconds the bump takes to settle.</summary>
    public float DownTime { get; set; } = 0.3f;

    /// <summary>Seconds of rest before each bump.</summary>
    public float Interval { get; set; } = 2f;

    /// <summary>Whether the bumps are running (false before the scene starts and while paused).</summary>
    public bool IsPlaying => _sequence?.IsPlaying() ?? false;

    /// <summary>Resumes the bumps from where they were paused.</summary>
    public void Play() => _sequence?.Play();

    /// <summary>Freezes the bumps where they are.</summary>
    public void Pause() => _sequence?.Pause();

    /// <inheritdoc />
    protected override void Start()
    {
        var current = UIObject.RectOf(GameObject);
        _sequence = Tween.Sequence()
            .AppendInterval(Interval)
            .Append(current.TweenScale(BumpScale, UpTime).SetEase(Ease.Linear))
            .Append(current.TweenScale(1f, DownTime))
            .SetLoops(-1, LoopType.Restart);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _sequence?.Kill();
}
