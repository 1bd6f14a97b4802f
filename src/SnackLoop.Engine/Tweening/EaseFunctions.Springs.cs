/*
 * Easing curves that overshoot, wobble or bounce on the way to the end value. OutElastic and
 * OutBounce hold the real formulas; their in and in-out forms mirror and halve them. Shaping
 * numbers come from the caller of Evaluate, or from the defaults bound in Curve.
 */
namespace SnackLoop.Engine.Tweening;

public static partial class EaseFunctions
{
    private const float TwoPi = MathF.PI * 2f;

    // Stretching the overshoot keeps the in-out curve's dip as deep as the in curve's.
    private const float InOutBackStretch = 1.525f;

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), about 0.63 for the default overshoot.
    /// </summary>
    private static float InBack(float t, float overshoot) => t * t * (((overshoot + 1f) * t) - overshoot);

    private static float OutBack(float t, float overshoot)
    {
        var u = t - 1f;
        return 1f + ((overshoot + 1f) * u * u * u) + (overshoot * u * u);
    }

    private static float InOutBack(float t, float overshoot)
    {
        var s = overshoot * InOutBackStretch;
        return t < 0.5f
            ? InBack(2f * t, s) / 2f
            : (OutBack((2f * t) - 1f, s) + 1f) / 2f;
    }

    private static float InElastic(float t, float amplitude, float period) =>
        1f - OutElastic(1f - t, amplitude, period);

    private static float OutElastic(float t, float amplitude, float period)
    {
        // The wobble has not fully died out at t = 1 (2^-10 of it is left), so the ends are
        // returned exactly.
        if (t <= 0f || t >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        var p = period > 0f ? period : DefaultElasticPeriod;
        float a, shift;
        // Amplitudes below 1 count as 1, because Asin(1 / a) is NaN for them; a quarter period is
        // what the other branch gives for a = 1.
        if (amplitude < 1f)
        {
            a = 1f;
            shift = p / 4f;
        }
        else
        {
            a = amplitude;
            shift = p / TwoPi * MathF.Asin(1f / a);
        }

        // The shift makes the sine -1 / a at t = 0, so the curve starts at 0: with a = 1 and p =
        // 0.3, shift is 0.075 and the sine is -1.
        return (a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * TwoPi / p)) + 1f;
    }

    private static float InOutElastic(float t, float amplitude, float period)
    {
        // The in-out wobble squeezes two curves into one duration, so its default period is stretched to match.
        var p = period > 0f ? period : DefaultElasticPeriod * 1.5f;
        return t < 0.5f
            ? InElastic(2f * t, amplitude, p) / 2f
            : (OutElastic((2f * t) - 1f, amplitude, p) + 1f) / 2f;
    }

    /// <summary>
    /// Four parabolas that meet at 1, with lows of 0.75, 0.9375 and 0.984375 between the hits.
    /// Subtracting an arc's centre from t puts its low there: t = 1.5 / 2.75 gives exactly 0.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float Bounciness = 7.5625f;
        const float Span = 2.75f;
        if (t < 1f / Span)
        {
            return Bounciness * t * t;
        }

        if (t < 2f / Span)
        {
            t -= 1.5f / Span;
            return (Bounciness * t * t) + 0.75f;
        }

        if (t < 2.5f / Span)
        {
            t -= 2.25f / Span;
            return (Bounciness * t * t) + 0.9375f;
        }

        t -= 2.625f / Span;
        return (Bounciness * t * t) + 0.984375f;
    }

    private static float InBounce(float t) => 1f - OutBounce(1f - t);

    private static float InOutBounce(float t) => t < 0.5f
        ? (1f - OutBounce(1f - (2f * t))) / 2f
        : (1f + OutBounce((2f * t) - 1f)) / 2f;
}
