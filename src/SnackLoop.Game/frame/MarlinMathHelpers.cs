using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>Scaling and shuffling helpers of the framework.</summary>
public static class MathHelpers
{
    /// <summary>
    /// Where <paramref name="value"/> lies between <paramref name="min"/> and <paramref name="max"/>, 0-1.
    /// </summary>
    public static float NormalizeValue(float value, float min, float max) =>
        global::MathHelpers.NormalizeValue(value, min, max);

    /// <summary><paramref name="value"/> moved from the input range to the output range, clamped to it.</summary>
    public static float RescaleValue(float value, float minInput, float maxInput, float minOutput, float maxOutput) =>
        global::MathHelpers.RescaleValue(value, minInput, maxInput, minOutput, maxOutput);

    /// <summary>
    /// Swaps every element with one drawn from the whole array (not only from the part still unshuffled).
    /// </summary>
    public static void ShuffleArray<T>(T[] targetArray)
    {
        for (var i = 0; i < targetArray.Length; i++)
        {
            var j = GameRandom.Range(0, targetArray.Length);
            if (i != j)
            {
                (targetArray[i], targetArray[j]) = (targetArray[j], targetArray[i]);
            }
        }
    }

    /// <summary>
    /// <paramref name="amount"/> elements of <paramref name="fromArray"/>: without repeats when fewer than its
    /// length are asked for, otherwise run after run of shuffled copies of the whole array.
    /// </summary>
    public static T[]? GetRandomElementsFromArray<T>(T[]? fromArray, int amount)
    {
        if (fromArray is null || fromArray.Length == 0)
        {
            Debug.LogError("GetRandomElementsFromArray: fromArray should not be null or empty!");
            return null;
        }

        var indices = new int[fromArray.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = i;
        }

        ShuffleArray(indices);
        var result = new T[amount];
        var next = 0;
        for (var i = 0; i < amount; i++)
        {
            if (next == indices.Length)
            {
                ShuffleArray(indices);
                next = 0;
            }

            result[i] = fromArray[indices[next++]];
        }

        return result;
    }
}
