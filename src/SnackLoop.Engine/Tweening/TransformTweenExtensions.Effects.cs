using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

public static partial class TransformTweenExtensions
{
    /// <summary>
    /// Punches the local position by <paramref name="punch"/> (world units) and vibrates back to where it was:
    /// <paramref name="vibrato"/> swings over <paramref name="duration"/> seconds, each going past the start
    /// against the punch by <paramref name="elasticity"/> (0-1) of its size.
    /// </summary>
    public static VibrationTween PunchPosition(
        this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => transform.LocalPosition, p => transform.LocalPosition = p, punch, duration, vibrato,
            elasticity).SetTarget(transform);

    /// <summary>Punches the local scale by <paramref name="punch"/> and vibrates back to it (a "boing").</summary>
    public static VibrationTween PunchScale(
        this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => transform.LocalScale, s => transform.LocalScale = s, punch, duration, vibrato, elasticity)
            .SetTarget(transform);

    /// <summary>Punches the local Euler angles by <paramref name="punch"/> degrees and wobbles back.</summary>
    public static VibrationTween PunchRotation(
        this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => transform.LocalEulerAngles, e => transform.LocalEulerAngles = e, punch, duration, vibrato,
            elasticity).SetTarget(transform);

    /// <summary>
    /// Shakes the local position by up to <paramref name="strength"/> world units in the x-y plane for
    /// <paramref name="duration"/> seconds: <paramref name="vibrato"/> jolts per second, each straying up to
    /// <paramref name="randomness"/> degrees (0-180) from straight back, shrinking towards the end when
    /// <paramref name="fadeOut"/> is set.
    /// </summary>
    public static VibrationTween ShakePosition(
        this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true) =>
        transform.ShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> world units per axis.</summary>
    public static VibrationTween ShakePosition(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true) =>
        Tween.Shake(() => transform.LocalPosition, p => transform.LocalPosition = p, duration, strength, vibrato,
            randomness, fadeOut).SetTarget(transform);

    /// <summary>Shakes the drawn (z) rotation by up to <paramref name="strength"/> degrees.</summary>
    public static VibrationTween ShakeRotation(
        this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true) =>
        transform.ShakeRotation(duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local Euler angles by up to <paramref name="strength"/> degrees per axis.</summary>
    public static VibrationTween ShakeRotation(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true) =>
        Tween.Shake(() => transform.LocalEulerAngles, e => transform.LocalEulerAngles = e, duration, strength,
            vibrato, randomness, fadeOut).SetTarget(transform);

    /// <summary>Shakes the local x and y scale by up to <paramref name="strength"/>.</summary>
    public static VibrationTween ShakeScale(
        this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true) =>
        transform.ShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale by up to <paramref name="strength"/> per axis.</summary>
    public static VibrationTween ShakeScale(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true) =>
        Tween.Shake(() => transform.LocalScale, s => transform.LocalScale = s, duration, strength, vibrato,
            randomness, fadeOut).SetTarget(transform);
}
