namespace Tumble.Content.Audio.Synthesis;

/// <summary>Measurements the synthesis tests make on rendered signals.</summary>
internal static class SignalProbe
{
    /// <summary>Amplitude of the <paramref name="frequency"/> component (a single-bin DFT via Goertzel).</summary>
    public static double Amplitude(ReadOnlySpan<double> samples, double sampleRate, double frequency)
    {
        var coefficient = 2.0 * Math.Cos(2.0 * Math.PI * frequency / sampleRate);
        double previous = 0.0, beforePrevious = 0.0;
        foreach (var sample in samples)
        {
            var current = sample + (coefficient * previous) - beforePrevious;
            beforePrevious = previous;
            previous = current;
        }

        var power = (previous * previous) + (beforePrevious * beforePrevious)
            - (coefficient * previous * beforePrevious);
        return 2.0 * Math.Sqrt(Math.Max(power, 0.0)) / samples.Length;
    }

    /// <summary>Sign changes per second divided by two: the frequency of a clean tone.</summary>
    public static double ZeroCrossingFrequency<T>(ReadOnlySpan<T> samples, double sampleRate)
        where T : System.Numerics.IFloatingPointIeee754<T>
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (T.IsNegative(samples[i - 1]) != T.IsNegative(samples[i]))
            {
                crossings++;
            }
        }

        return crossings * sampleRate / (2.0 * samples.Length);
    }

    /// <summary><paramref name="seconds"/> of a unit sine at <paramref name="frequency"/> Hz.</summary>
    public static double[] Sine(double frequency, double sampleRate, double seconds)
    {
        var samples = new double[(int)(seconds * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Sin(2.0 * Math.PI * frequency * i / sampleRate);
        }

        return samples;
    }

    /// <summary>Runs <paramref name="oscillator"/> at a fixed frequency for <paramref name="count"/> samples.</summary>
    public static double[] Draw(Oscillator oscillator, double frequency, int count)
    {
        var samples = new double[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = oscillator.Next(frequency);
        }

        return samples;
    }
}
