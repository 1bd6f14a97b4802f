using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// The chainable settings of every tween handle. Each returns the handle with its own type, so
/// <c>transform.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack).SetLoops(2, LoopType.Yoyo)</c> stays a
/// <see cref="Tweener{T}"/>. Timing settings (delay, loops) belong before the tween starts.
/// </summary>
public static partial class TweenExtensions
{
    /// <summary>Uses the named <paramref name="ease"/>; <see cref="Ease.Unset"/> restores the default.</summary>
    public static TTween SetEase<TTween>(this TTween tween, Ease ease)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetEaseCore(ease, float.NaN, float.NaN, null);
        return tween;
    }

    /// <summary>
    /// Uses <paramref name="ease"/> with a shape: the overshoot of back curves (default 1.70158), the amplitude
    /// of elastic curves, the number of flashes of flash curves.
    /// </summary>
    public static TTween SetEase<TTween>(this TTween tween, Ease ease, float overshoot)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetEaseCore(ease, overshoot, 0f, null);
        return tween;
    }

    /// <summary>
    /// Uses <paramref name="ease"/> with two shaping numbers: amplitude (1 or more) and period (share of the
    /// duration) of elastic curves, or flash count and damping (0-1) of flash curves.
    /// </summary>
    public static TTween SetEase<TTween>(this TTween tween, Ease ease, float amplitude, float period)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetEaseCore(ease, amplitude, period, null);
        return tween;
    }

    /// <summary>
    /// Uses a custom curve mapping elapsed time (0-1) to progress; it should map 0 to 0 and, for the tween to
    /// end on its end value, 1 to 1.
    /// </summary>
    public static TTween SetEase<TTween>(this TTween tween, Func<float, float> curve)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        ArgumentNullException.ThrowIfNull(curve);
        tween.SetEaseCore(tween.Ease, float.NaN, float.NaN, curve);
        return tween;
    }

    /// <summary>
    /// Plays <paramref name="count"/> cycles (-1 = forever, which never completes) of the given kind.
    /// Must be set before the tween is added to a sequence.
    /// </summary>
    public static TTween SetLoops<TTween>(this TTween tween, int count, LoopType type = LoopType.Restart)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetLoopsCore(count, type);
        return tween;
    }

    /// <summary>
    /// Waits <paramref name="seconds"/> before starting (once, not per cycle); the start value is read after
    /// the wait. Must be set before the tween starts or is added to a sequence.
    /// </summary>
    public static TTween SetDelay<TTween>(this TTween tween, float seconds)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetDelayCore(seconds);
        return tween;
    }

    /// <summary>Tags the tween so <see cref="Tween.Kill(object, bool)"/> and friends can find it.</summary>
    public static TTween SetId<TTween>(this TTween tween, object? id)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetIdCore(id);
        return tween;
    }

    /// <summary>
    /// Binds the tween to <paramref name="target"/>: once the object is destroyed the tween kills itself
    /// silently (only <c>OnKill</c> is called), and <c>KillTweens</c> on it finds the tween.
    /// </summary>
    public static TTween SetTarget<TTween>(this TTween tween, EngineObject? target)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetTargetCore(target);
        return tween;
    }

    /// <summary>
    /// Runs the tween on unscaled frame time, so it goes on while <c>Time.TimeScale</c> is 0 (pause menus),
    /// or back on game time when false. Inside a sequence the sequence's choice applies.
    /// </summary>
    public static TTween SetUpdate<TTween>(this TTween tween, bool unscaled)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetUnscaledCore(unscaled);
        return tween;
    }

    /// <summary>
    /// Advances the tween at the start of every physics step by the step's game time, instead of once per frame,
    /// so that what the steps read from it (a camera set in <c>FixedUpdate</c>) is sampled at even times. It stops
    /// with game time, as the steps do. Inside a sequence the sequence's choice applies.
    /// </summary>
    public static TTween SetUpdateOnPhysicsSteps<TTween>(this TTween tween, bool onPhysicsSteps = true)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetPhysicsStepsCore(onPhysicsSteps);
        return tween;
    }

    /// <summary>
    /// Whether the tween is killed when it completes (<see cref="TweenSettings.DefaultAutoKill"/> by default).
    /// A tween kept alive can be replayed with <see cref="Tween.Restart"/> and must be killed by its owner.
    /// </summary>
    public static TTween SetAutoKill<TTween>(this TTween tween, bool autoKill = true)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetAutoKillCore(autoKill);
        return tween;
    }

    /// <summary>Pauses the tween where it is; <see cref="Play"/> resumes it from there.</summary>
    public static TTween Pause<TTween>(this TTween tween)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.PauseCore();
        return tween;
    }

    /// <summary>Resumes a paused tween from where it stopped.</summary>
    public static TTween Play<TTween>(this TTween tween)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.PlayCore();
        return tween;
    }
}
