namespace SnackLoop.Engine.Tweening;

public static partial class TweenExtensions
{
    /// <summary>Calls <paramref name="callback"/> once, when the tween starts (after its delay).</summary>
    public static TTween OnStart<TTween>(this TTween tween, Action? callback)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnStart(callback);
        return tween;
    }

    /// <summary>Calls <paramref name="callback"/> every frame the tween has moved its value.</summary>
    public static TTween OnUpdate<TTween>(this TTween tween, Action? callback)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnUpdate(callback);
        return tween;
    }

    /// <summary>Calls <paramref name="callback"/> at the end of every cycle, the last one included.</summary>
    public static TTween OnStepComplete<TTween>(this TTween tween, Action? callback)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnStepComplete(callback);
        return tween;
    }

    /// <summary>
    /// Calls <paramref name="callback"/> when the tween reaches its end (never for infinite loops, nor when it
    /// is killed without completing or loses its target).
    /// </summary>
    public static TTween OnComplete<TTween>(this TTween tween, Action? callback)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnComplete(callback);
        return tween;
    }

    /// <summary>Calls <paramref name="callback"/> when the tween dies, however it dies.</summary>
    public static TTween OnKill<TTween>(this TTween tween, Action? callback)
        where TTween : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnKill(callback);
        return tween;
    }
}
