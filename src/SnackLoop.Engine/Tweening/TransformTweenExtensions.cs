using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Tweens of a transform's position, scale and rotation, and its punches and shakes. Every one is bound to the
/// transform: destroying its object kills the tween silently. Positions are in world units, angles in degrees,
/// durations in seconds; start values are read when the tween starts.
/// </summary>
public static partial class TransformTweenExtensions
{
    /// <summary>Moves the transform to the world position <paramref name="to"/>.</summary>
    public static Tweener<Vector3> TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.Position, p => transform.Position = p, to, duration).SetTarget(transform);

    /// <summary>Moves the transform along the world x axis to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenPositionX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, to, duration)
            .SetTarget(transform);

    /// <summary>Moves the transform along the world y axis to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenPositionY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, to, duration)
            .SetTarget(transform);

    /// <summary>Moves the transform along the world z axis to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenPositionZ(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, to, duration)
            .SetTarget(transform);

    /// <summary>Moves the transform to <paramref name="to"/> relative to its parent.</summary>
    public static Tweener<Vector3> TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalPosition, p => transform.LocalPosition = p, to, duration).SetTarget(transform);

    /// <summary>Moves the transform along its parent's x axis to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenLocalX(this Transform transform, float to, float duration) =>
        Tween.To(
                () => transform.LocalPosition.X,
                x => transform.LocalPosition = transform.LocalPosition with { X = x },
                to,
                duration)
            .SetTarget(transform);

    /// <summary>Moves the transform along its parent's y axis to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenLocalY(this Transform transform, float to, float duration) =>
        Tween.To(
                () => transform.LocalPosition.Y,
                y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                to,
                duration)
            .SetTarget(transform);

    /// <summary>Moves the transform along its parent's z axis to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenLocalZ(this Transform transform, float to, float duration) =>
        Tween.To(
                () => transform.LocalPosition.Z,
                z => transform.LocalPosition = transform.LocalPosition with { Z = z },
                to,
                duration)
            .SetTarget(transform);

    /// <summary>Scales the transform (local scale) to <paramref name="to"/>.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalScale, s => transform.LocalScale = s, to, duration).SetTarget(transform);

    /// <summary>Scales the transform (local scale) to <paramref name="to"/> on every axis.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    /// <summary>Scales the transform's local x to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenScaleX(this Transform transform, float to, float duration) =>
        Tween.To(
                () => transform.LocalScale.X,
                x => transform.LocalScale = transform.LocalScale with { X = x },
                to,
                duration)
            .SetTarget(transform);

    /// <summary>Scales the transform's local y to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenScaleY(this Transform transform, float to, float duration) =>
        Tween.To(
                () => transform.LocalScale.Y,
                y => transform.LocalScale = transform.LocalScale with { Y = y },
                to,
                duration)
            .SetTarget(transform);
}
