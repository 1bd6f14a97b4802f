namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A soft-knee limiter: quiet samples pass untouched, louder ones bend smoothly toward a ceiling they never
/// reach, so a busy moment is rounded off rather than clipped.
/// </summary>
internal static class SoftLimiter
{
    /// <summary>Limits every sample in place.</summary>
    /// <param name="samples">The buffer.</param>
    /// <param name="knee">Level (0-1) below which samples are unchanged.</param>
    /// <param name="ceiling">Level (0-1, above the knee) that the output approaches but never reaches.</param>
    public static void Apply(Span<double> samples, double knee, double ceiling)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(ceiling, knee);
        var room = ceiling - knee;
        for (var i = 0; i < samples.Length; i++)
        {
            var magnitude = Math.Abs(samples[i]);
            if (magnitude > knee)
            {
                samples[i] = Math.CopySign(knee + (room * Math.Tanh((magnitude - knee) / room)), samples[i]);
            }
        }
    }
}
