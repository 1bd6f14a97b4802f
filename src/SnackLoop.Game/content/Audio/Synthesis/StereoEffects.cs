namespace Tumble.Content.Audio.Synthesis;

/// <summary>Effects run in place over an interleaved stereo buffer (left, right, left, right...).</summary>
internal static class StereoEffects
{
    /// <summary>
    /// Adds a darkening echo of the mono sum to each side, with different delays left and right so the repeats
    /// bounce across the stereo field.
    /// </summary>
    /// <param name="stereo">The interleaved buffer.</param>
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="leftDelay">Samples between repeats on the left.</param>
    /// <param name="rightDelay">Samples between repeats on the right.</param>
    /// <param name="feedback">Share of each repeat fed into the next, 0-1.</param>
    /// <param name="wet">Level of the echoes against the dry signal, 0-1.</param>
    public static void AddEcho(double[] stereo, double sampleRate, int leftDelay, int rightDelay, double feedback,
        double wet)
    {
        var left = new EchoDelay(sampleRate, leftDelay, feedback, 3500.0);
        var right = new EchoDelay(sampleRate, rightDelay, feedback, 3500.0);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var mono = (stereo[i] + stereo[i + 1]) * 0.5;
            stereo[i] += left.Process(mono) * wet;
            stereo[i + 1] += right.Process(mono) * wet;
        }
    }

    /// <summary>Widens the buffer with a chorus of its mono sum, mixed in at <paramref name="wet"/> (0-1).</summary>
    /// <param name="stereo">The interleaved buffer.</param>
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="lfoPeriod">Samples in one sway of the chorus.</param>
    /// <param name="wet">Level of the chorus against the dry signal, 0-1.</param>
    public static void AddChorus(double[] stereo, double sampleRate, int lfoPeriod, double wet)
    {
        var chorus = new Chorus(sampleRate, 0.014, 0.004, lfoPeriod);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = chorus.Process((stereo[i] + stereo[i + 1]) * 0.5);
            stereo[i] += left * wet;
            stereo[i + 1] += right * wet;
        }
    }

    /// <summary>A one-pole high-pass on each side at <paramref name="cutoff"/> Hz: removes DC and rumble.</summary>
    public static void HighPass(double[] stereo, double sampleRate, double cutoff)
    {
        var left = new OnePoleFilter(sampleRate, cutoff);
        var right = new OnePoleFilter(sampleRate, cutoff);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            stereo[i] = left.HighPass(stereo[i]);
            stereo[i + 1] = right.HighPass(stereo[i + 1]);
        }
    }
}
