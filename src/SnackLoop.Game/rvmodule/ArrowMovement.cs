using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;

namespace Scripts.RVModule;

/// <summary>
/// What moves the arrow over a reward bar or dial: it can be frozen where it is and resumed from there. The
/// base moves nothing; the drivers loop a swing from the middle to one end, across to the other and back, and
/// only say how the arrow moves to a mark.
/// </summary>
public class ArrowMovement : Behaviour
{
    /// <summary>Seconds <see cref="TestPause"/> keeps the arrow still.</summary>
    public const float TestPauseSeconds = 2f;

    private Sequence? _sequence;
    private float _interval;
    private float _speedHalf = 1f;

    /// <summary>Whether the arrow is moving now.</summary>
    public bool IsMoving => _sequence?.IsPlaying() ?? false;

    /// <summary>Freezes the arrow where it is.</summary>
    public virtual void Pause() => _sequence?.Pause();

    /// <summary>Resumes the arrow from where it was frozen.</summary>
    public virtual void Play() => _sequence?.Play();

    /// <summary>Freezes the arrow for <see cref="TestPauseSeconds"/>, then resumes it (a check of the two).</summary>
    public virtual void TestPause()
    {
        if (_sequence is null)
        {
            return;
        }

        _sequence.Pause();
        StartCoroutine(ResumeLater(_sequence));
    }

    /// <summary>The rest before each swing and the time of a half swing, in seconds.</summary>
    protected void ConfigureSwing(float interval, float speedHalf)
    {
        _interval = interval;
        _speedHalf = speedHalf;
    }

    /// <summary>
    /// Starts the loop: a rest, then a half swing to <paramref name="upEnd"/>, two halves across to
    /// <paramref name="downEnd"/> and one back to <paramref name="middle"/>, each with the flash ease, restarting
    /// from the rest forever. <paramref name="tweenTo"/> moves the arrow to a mark in the given seconds.
    /// </summary>
    protected void Swing<T>(T upEnd, T downEnd, T middle, Func<T, float, Tween> tweenTo)
    {
        var up = tweenTo(upEnd, _speedHalf);
        var down = tweenTo(downEnd, 2f * _speedHalf);
        var back = tweenTo(middle, _speedHalf);
        _sequence = Tween.Sequence()
            .AppendInterval(_interval)
            .Append(up.SetEase(Ease.Flash))
            .Append(down.SetEase(Ease.Flash))
            .Append(back.SetEase(Ease.Flash))
            .SetLoops(-1, LoopType.Restart);
    }

    private static IEnumerator ResumeLater(Sequence sequence)
    {
        yield return new WaitForSeconds(TestPauseSeconds);
        sequence.Play();
    }
}
