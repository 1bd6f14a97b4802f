using System.Numerics;

namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>
    /// Animates a number from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/>
    /// seconds, handing each frame's value to <paramref name="onUpdate"/>.
    /// </summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onUpdate)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        var tween = new Tweener<float>(null, onUpdate, to, duration, TweenMath.FloatLerp, TweenMath.FloatDistance);
        tween.SetFrom(from);
        return Register(tween);
    }

    /// <summary>
    /// Animates a number, read through <paramref name="getter"/> when the tween starts, to <paramref name="to"/>
    /// over <paramref name="duration"/> seconds, writing it through <paramref name="setter"/>.
    /// </summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float to, float duration) =>
        To(getter, setter, to, duration, TweenMath.FloatLerp, TweenMath.FloatDistance);

    /// <summary>Animates a 2D vector, read when the tween starts, to <paramref name="to"/> over seconds.</summary>
    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        To(getter, setter, to, duration, TweenMath.Vector2Lerp, TweenMath.Vector2Distance);

    /// <summary>Animates a 3D vector, read when the tween starts, to <paramref name="to"/> over seconds.</summary>
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        To(getter, setter, to, duration, TweenMath.Vector3Lerp, TweenMath.Vector3Distance);

    /// <summary>Animates a 4D vector (a colour, say), read when the tween starts, to <paramref name="to"/>.</summary>
    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 to, float duration) =>
        To(getter, setter, to, duration, TweenMath.Vector4Lerp, TweenMath.Vector4Distance);

    /// <summary>
    /// Animates any value: read through <paramref name="getter"/> when the tween starts, moved to
    /// <paramref name="to"/> over <paramref name="duration"/> seconds with <paramref name="lerp"/> (from, to,
    /// progress; progress may leave 0-1 with overshooting eases and incremental loops) and written through
    /// <paramref name="setter"/>. <paramref name="distance"/> is needed only for speed-based tweens.
    /// </summary>
    public static Tweener<T> To<T>(
        Func<T> getter,
        Action<T> setter,
        T to,
        float duration,
        Func<T, T, float, T> lerp,
        Func<T, T, float>? distance = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(lerp);
        return Register(new Tweener<T>(getter, setter, to, duration, lerp, distance));
    }

    /// <summary>
    /// Punches a vector, read through <paramref name="getter"/> when the tween starts and written through
    /// <paramref name="setter"/>: it swings towards <paramref name="punch"/> (an offset) and vibrates back and
    /// forth around its start value, coming to rest exactly on it after <paramref name="duration"/> seconds.
    /// <paramref name="vibrato"/> is the number of swings; <paramref name="elasticity"/> (0-1) how far they go
    /// past the start, against the punch.
    /// </summary>
    public static VibrationTween Punch(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10,
        float elasticity = 1f) =>
        Vibrate(getter, setter, duration, new PunchShape(punch, vibrato, elasticity));

    /// <summary>
    /// Shakes a vector, read through <paramref name="getter"/> when the tween starts and written through
    /// <paramref name="setter"/>, with random offsets of up to <paramref name="strength"/> per axis around its
    /// start value, back exactly on it after <paramref name="duration"/> seconds: <paramref name="vibrato"/>
    /// jolts per second, each straying up to <paramref name="randomness"/> degrees (0-180) from straight back,
    /// shrinking towards the end when <paramref name="fadeOut"/> is set. The offsets come from the game's
    /// seeded random numbers, drawn when the tween starts.
    /// </summary>
    public static VibrationTween Shake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        Vibrate(getter, setter, duration, new ShakeShape(strength, vibrato, randomness, fadeOut));

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time, or of real frame
    /// time with <paramref name="ignoreTimeScale"/>. Kill the returned sequence to cancel the call.
    /// </summary>
    public static Sequence DelayedCall(float delay, Action action, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        var sequence = Sequence().AppendInterval(delay).AppendCallback(action);
        sequence.SetUnscaledCore(ignoreTimeScale);
        return sequence;
    }

    /// <summary>An empty sequence, to be filled on the frame it is created.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    private static VibrationTween Vibrate(
        Func<Vector3> getter, Action<Vector3> setter, float duration, VibrationShape shape)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Register(new VibrationTween(getter, setter, duration, shape));
    }

    private static TTween Register<TTween>(TTween tween)
        where TTween : Tween
    {
        TweenRunner.Running.Add(tween);
        return tween;
    }
}
