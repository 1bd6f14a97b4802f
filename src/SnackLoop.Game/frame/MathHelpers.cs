using SnackLoop.Engine.Core;

/// <summary>Scaling helpers of the framework's global namespace.</summary>
public static class MathHelpers
{
    /// <summary>
    /// Where <paramref name="value"/> lies between <paramref name="min"/> and <paramref name="max"/>, 0-1.
    /// </summary>
    public static float NormalizeValue(float value, float min, float max) =>
        (Math.Clamp(value, min, max) - min) / (max - min);

    /// <summary><paramref name="value"/> moved from the input range to the output range, clamped to it.</summary>
    public static float RescaleValue(float value, float minInput, float maxInput, float minOutput, float maxOutput) =>
        minOutput + ((maxOutput - minOutput) * NormalizeValue(value, minInput, maxInput));

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/> − 1, each equally likely, that differs
    /// from <paramref name="excludeLastRandNum"/> when that lies in the range.
    /// </summary>
    public static int RandomWithExclusion(int min, int max, int excludeLastRandNum)
    {
        var r = GameRandom.Range(min, max - 1);
        return r >= excludeLastRandNum ? r + 1 : r;
    }
}
