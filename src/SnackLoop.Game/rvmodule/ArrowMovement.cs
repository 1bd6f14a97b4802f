using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;

namespace Scripts.RVModule;

/// <summary>
/// What moves the arrow over a reward bar or dial: it can be frozen where it is and resumed from there. The
/// base moves nothing; the drivers loop a swing from the middle to one end, across to the other and back.
/// </summary>
public class ArrowMovement : Behaviour
{
    /// <summary>Seconds <see cref="TestPause"/> keeps the arrow still.</summary>
    public const float TestPauseSeconds = 2f;

    /// <summary>Freezes the arrow where it is.</summary>
    public virtual void Pause()
    {
    }

    /// <summary>Resumes the arrow from where it was frozen.</summary>
    public virtual void Play()
    {
    }

    /// <summary>Freezes the arrow for <see cref="TestPauseSeconds"/>, then resumes it (a check of the two).</summary>
    public virtual void TestPause()
    {
    }

    /// <summary>
    /// The drivers' loop: a rest of <paramref name="interval"/> seconds, then the three legs one after the other,
    /// each with the flash ease, restarting from the rest forever.
    /// </summary>
    protected static Sequence Swing(float interval, Tween up, Tween down, Tween middle) =>
        Tween.Sequence()
            .AppendInterval(interval)
            .Append(up.SetEase(Ease.Flash))
            .Append(down.SetEase(Ease.Flash))
            .Append(middle.SetEase(Ease.Flash))
            .SetLoops(-1, LoopType.Restart);

    /// <summary>Pauses <paramref name="sequence"/>, and plays it again after the test pause.</summary>
    protected void PauseForTest(Sequence? sequence)
    {
        sequence?.Pause();
        StartCoroutine(ResumeLater(sequence));
    }

    private static IEnumerator ResumeLater(Sequence? sequence)
    {
        yield return new WaitForSeconds(TestPauseSeconds);
        sequence?.Play();
    }
}
