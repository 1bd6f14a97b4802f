namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens alive and running on their own (playing, paused or waiting); nested ones not counted.</summary>
    public static int ActiveCount => TweenRunner.Current?.LiveCount ?? 0;

    /// <summary>
    /// Kills every tween running on its own whose id equals <paramref name="idOrTarget"/> or whose target is
    /// it (for a game object, also those targeting its components). With <paramref name="complete"/> they
    /// first jump to their end and call <c>OnComplete</c>. Returns how many were killed.
    /// </summary>
    public static int Kill(object idOrTarget, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(idOrTarget);
        return TweenRunner.Current?.Kill(idOrTarget, complete) ?? 0;
    }

    /// <summary>Kills every tween running on its own, completing them first if asked; returns how many.</summary>
    public static int KillAll(bool complete = false) => TweenRunner.Current?.KillAll(complete) ?? 0;

    /// <summary>
    /// Whether a live tween running on its own has <paramref name="idOrTarget"/> as id or target (paused ones
    /// count unless <paramref name="onlyPlaying"/>).
    /// </summary>
    public static bool IsTweening(object idOrTarget, bool onlyPlaying = false)
    {
        ArgumentNullException.ThrowIfNull(idOrTarget);
        return TweenRunner.Current?.IsTweening(idOrTarget, onlyPlaying) ?? false;
    }
}
