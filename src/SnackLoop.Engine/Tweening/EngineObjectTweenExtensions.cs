using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

/// <summary>Tween control by the object the tweens are bound to.</summary>
public static class EngineObjectTweenExtensions
{
    /// <summary>
    /// Kills the tweens bound to <paramref name="target"/> (for a game object, also those bound to its
    /// components, such as its transform), completing them first if asked. Returns how many were killed.
    /// </summary>
    public static int KillTweens(this EngineObject target, bool complete = false) => Tween.Kill(target, complete);

    /// <summary>
    /// Whether a live tween is bound to <paramref name="target"/> (or, for a game object, its components).
    /// </summary>
    public static bool IsTweening(this EngineObject target) => Tween.IsTweening(target);
}
