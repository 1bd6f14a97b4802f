using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

public static partial class TransformTweenExtensions
{
    /// <summary>
    /// Turns the transform to the world Euler angles <paramref name="to"/> (degrees), the short way round on
    /// each axis unless <paramref name="mode"/> says the angles are to be taken as numbers.
    /// </summary>
    public static Tweener<Vector3> TweenRotation(
        this Transform transform, Vector3 to, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(() => transform.EulerAngles, e => transform.EulerAngles = e, to, duration, mode).SetTarget(transform);

    /// <summary>
    /// Turns the transform about z, the drawn rotation, to the world angle <paramref name="to"/> (degrees).
    /// </summary>
    public static Tweener<float> TweenRotation(
        this Transform transform, float to, float duration, RotateMode mode = RotateMode.Shortest) =>
        RotateZ(
                () => transform.EulerAngles.Z,
                z => transform.EulerAngles = transform.EulerAngles with { Z = z },
                to,
                duration,
                mode)
            .SetTarget(transform);

    /// <summary>
    /// Turns the transform to the Euler angles <paramref name="to"/> (degrees) relative to its parent.
    /// </summary>
    public static Tweener<Vector3> TweenLocalRotation(
        this Transform transform, Vector3 to, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(() => transform.LocalEulerAngles, e => transform.LocalEulerAngles = e, to, duration, mode)
            .SetTarget(transform);

    /// <summary>Turns the transform about z to <paramref name="to"/> degrees relative to its parent.</summary>
    public static Tweener<float> TweenLocalRotation(
        this Transform transform, float to, float duration, RotateMode mode = RotateMode.Shortest) =>
        RotateZ(
                () => transform.LocalEulerAngles.Z,
                z => transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = z },
                to,
                duration,
                mode)
            .SetTarget(transform);

    private static Tweener<Vector3> Rotate(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration, RotateMode mode) =>
        mode == RotateMode.Shortest
            ? Tween.To(getter, setter, to, duration, TweenMath.EulerLerp, TweenMath.EulerDistance)
            : Tween.To(getter, setter, to, duration);

    private static Tweener<float> RotateZ(
        Func<float> getter, Action<float> setter, float to, float duration, RotateMode mode) =>
        mode == RotateMode.Shortest
            ? Tween.To(getter, setter, to, duration, TweenMath.AngleLerp, TweenMath.AngleDistance)
            : Tween.To(getter, setter, to, duration);
}
