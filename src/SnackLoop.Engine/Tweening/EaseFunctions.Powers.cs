/*
 * Stateless power, sine, exponential and circular easing curves, which BuildTable stores as
 * delegates by Ease value. Evaluate answers times at or beyond the ends itself, but a delegate
 * from Get receives t unchecked, so the guards here still matter. The in-out curves play an in
 * curve squeezed into the first half and an out curve into the second, meeting at 0.5.
 */
namespace SnackLoop.Engine.Tweening;

public static partial class EaseFunctions
{
    private const float HalfPi = MathF.PI / 2f;

    private static float Linear(float t) => t;

    private static float InSine(float t) => 1f - MathF.Cos(t * HalfPi);

    private static float OutSine(float t) => MathF.Sin(t * HalfPi);

    private static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1f) / 2f;

    private static float InQuad(float t) => t * t;

    private static float OutQuad(float t) => 1f - ((1f - t) * (1f - t));

    private static float InOutQuad(float t) => InOutPower(t, 2);

    private static float InCubic(float t) => t * t * t;

    private static float OutCubic(float t) => 1f - Power(1f - t, 3);

    private static float InOutCubic(float t) => InOutPower(t, 3);

    private static float InQuart(float t) => Power(t, 4);

    private static float OutQuart(float t) => 1f - Power(1f - t, 4);

    private static float InOutQuart(float t) => InOutPower(t, 4);

    private static float InQuint(float t) => Power(t, 5);

    private static float OutQuint(float t) => 1f - Power(1f - t, 5);

    private static float InOutQuint(float t) => InOutPower(t, 5);

    /// <summary>
    /// Without the guard the curve would start at 2^-10, about 0.001, instead of 0.
    /// </summary>
    private static float InExpo(float t) => t <= 0f ? 0f : MathF.Pow(2f, (10f * t) - 10f);

    private static float OutExpo(float t) => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);

    private static float InOutExpo(float t) => t switch
    {
        <= 0f => 0f,
        >= 1f => 1f,
        < 0.5f => MathF.Pow(2f, (20f * t) - 10f) / 2f,
        _ => (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
    };

    /// <summary>
    /// The Max keeps a t slightly past 1 from giving the square root of a negative number, which is
    /// NaN.
    /// </summary>
    private static float InCirc(float t) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - (t * t)));

    private static float OutCirc(float t) => MathF.Sqrt(MathF.Max(0f, 1f - ((t - 1f) * (t - 1f))));

    private static float InOutCirc(float t) => t < 0.5f
        ? InCirc(2f * t) / 2f
        : (OutCirc((2f * t) - 1f) + 1f) / 2f;

    /// <summary>
    /// Multiplies exponent - 1 times starting from t, so the exponent must be at least 1.
    /// </summary>
    private static float Power(float t, int exponent)
    {
        var result = t;
        for (var i = 1; i < exponent; i++)
        {
            result *= t;
        }

        return result;
    }

    /// <summary>
    /// For exponent 2, t = 0.25 gives 0.5 * 0.5 / 2 = 0.125, and t = 0.75 mirrors it with 1 - 0.125
    /// = 0.875.
    /// </summary>
    private static float InOutPower(float t, int exponent) => t < 0.5f
        ? Power(2f * t, exponent) / 2f
        : 1f - (Power(2f - (2f * t), exponent) / 2f);
}
