namespace Tumble.Content.Audio.Synthesis;

/// <summary>One-shot envelope shapes for percussive and effect sounds (times in seconds, levels 0-1).</summary>
internal static class Envelope
{
    /// <summary>
    /// A fast linear attack followed by an exponential decay with time constant <paramref name="decay"/>:
    /// the shape of a hit, a pluck or a bell.
    /// </summary>
    public static double Percussive(double time, double attack, double decay)
    {
        if (time < 0.0)
        {
            return 0.0;
        }

        if (time < attack)
        {
            return time / attack;
        }

        return Math.Exp(-(time - attack) / decay);
    }

    /// <summary>A raised-cosine rise from 0 to 1 over <paramref name="length"/> seconds; 1 afterwards.</summary>
    public static double SmoothRise(double time, double length)
    {
        if (time <= 0.0)
        {
            return 0.0;
        }

        return time >= length ? 1.0 : 0.5 - (0.5 * Math.Cos(Math.PI * time / length));
    }

    /// <summary>
    /// A level that holds at 1 and then glides smoothly to 0 between <paramref name="fadeStart"/> and
    /// <paramref name="fadeEnd"/> seconds.
    /// </summary>
    public static double SmoothFall(double time, double fadeStart, double fadeEnd)
    {
        if (time <= fadeStart)
        {
            return 1.0;
        }

        return time >= fadeEnd ? 0.0 : 1.0 - SmoothRise(time - fadeStart, fadeEnd - fadeStart);
    }
}
