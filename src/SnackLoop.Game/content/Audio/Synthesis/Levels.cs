using System.Numerics;

namespace Tumble.Content.Audio.Synthesis;

/// <summary>Level measurements and decibel conversions (dBFS: 0 dB is a full-scale sample of 1).</summary>
internal static class Levels
{
    /// <summary>The largest absolute sample value.</summary>
    public static double Peak<T>(ReadOnlySpan<T> samples)
        where T : IFloatingPointIeee754<T>
    {
        var peak = 0.0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(double.CreateTruncating(sample)));
        }

        return peak;
    }

    /// <summary>The root-mean-square level: how loud the clip sounds on average.</summary>
    public static double Rms<T>(ReadOnlySpan<T> samples)
        where T : IFloatingPointIeee754<T>
    {
        if (samples.IsEmpty)
        {
            return 0.0;
        }

        var sum = 0.0;
        foreach (var sample in samples)
        {
            var value = double.CreateTruncating(sample);
            sum += value * value;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The mean sample value: zero for a clip without DC offset.</summary>
    public static double Mean<T>(ReadOnlySpan<T> samples)
        where T : IFloatingPointIeee754<T>
    {
        if (samples.IsEmpty)
        {
            return 0.0;
        }

        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += double.CreateTruncating(sample);
        }

        return sum / samples.Length;
    }

    /// <summary>An amplitude (0-1) in dBFS; silence is negative infinity.</summary>
    public static double ToDecibels(double amplitude) => 20.0 * Math.Log10(amplitude);

    /// <summary>A dBFS level as an amplitude (0-1 for levels at or below 0 dB).</summary>
    public static double FromDecibels(double decibels) => Math.Pow(10.0, decibels / 20.0);
}
