using System.Numerics;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Interpolations and distances of the built-in value types. The interpolations are exact at 0 and 1 and go
/// on past 1 (incremental loops rely on it).
/// </summary>
internal static class TweenMath
{
    public static readonly Func<float, float, float, float> FloatLerp = static (a, b, t) => (a * (1f - t)) + (b * t);

    public static readonly Func<float, float, float> FloatDistance = static (a, b) => MathF.Abs(b - a);

    public static readonly Func<Vector2, Vector2, float, Vector2> Vector2Lerp =
        static (a, b, t) => (a * (1f - t)) + (b * t);

    public static readonly Func<Vector2, Vector2, float> Vector2Distance = Vector2.Distance;

    public static readonly Func<Vector3, Vector3, float, Vector3> Vector3Lerp =
        static (a, b, t) => (a * (1f - t)) + (b * t);

    public static readonly Func<Vector3, Vector3, float> Vector3Distance = Vector3.Distance;

    public static readonly Func<Vector4, Vector4, float, Vector4> Vector4Lerp =
        static (a, b, t) => (a * (1f - t)) + (b * t);

    public static readonly Func<Vector4, Vector4, float> Vector4Distance = Vector4.Distance;

    /// <summary>Angles in degrees the short way round: the end is moved to the turn nearest the start.</summary>
    public static readonly Func<float, float, float, float> AngleLerp =
        static (a, b, t) => FloatLerp(a, a + ShortestDelta(a, b), t);

    public static readonly Func<float, float, float> AngleDistance = static (a, b) => MathF.Abs(ShortestDelta(a, b));

    public static readonly Func<Vector3, Vector3, float, Vector3> EulerLerp =
        static (a, b, t) => Vector3Lerp(a, a + ShortestDelta(a, b), t);

    public static readonly Func<Vector3, Vector3, float> EulerDistance =
        static (a, b) => ShortestDelta(a, b).Length();

    /// <summary>
    /// The turn in (-180, 180] degrees that takes angle <paramref name="from"/> to <paramref name="to"/>.
    /// </summary>
    public static float ShortestDelta(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta <= -180f)
        {
            delta += 360f;
        }

        return delta;
    }

    private static Vector3 ShortestDelta(Vector3 from, Vector3 to) =>
        new(ShortestDelta(from.X, to.X), ShortestDelta(from.Y, to.Y), ShortestDelta(from.Z, to.Z));
}
