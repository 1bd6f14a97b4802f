namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A classic attack-decay-sustain-release envelope. The decay and release fall exponentially, as a plucked or
/// struck sound does, and every stage is continuous so notes never click on or off.
/// </summary>
/// <param name="Attack">Seconds from silence to full level (linear rise).</param>
/// <param name="Decay">Seconds for the fall from full level toward <paramref name="Sustain"/> (time constant).</param>
/// <param name="Sustain">Held level while the note is down, 0-1.</param>
/// <param name="Release">Seconds after the note ends for the level to fall by ~60 dB.</param>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    // Seven time constants take the level down by ~60 dB: the release is effectively silent at its end.
    private const double ReleaseTimeConstants = 7.0;

    /// <summary>Seconds a note held for <paramref name="gate"/> seconds keeps sounding.</summary>
    public double Length(double gate) => gate + Release;

    /// <summary>
    /// The level, 0-1, at <paramref name="time"/> seconds into a note held for <paramref name="gate"/> seconds.
    /// </summary>
    public double Level(double time, double gate)
    {
        if (time < 0.0)
        {
            return 0.0;
        }

        if (time < gate)
        {
            return Held(time);
        }

        var sinceRelease = time - gate;
        if (sinceRelease >= Release)
        {
            return 0.0;
        }

        var fall = Math.Exp(-ReleaseTimeConstants * sinceRelease / Release);
        var floor = Math.Exp(-ReleaseTimeConstants);

        // Subtracting the floor lands the release exactly on zero instead of cutting it at -60 dB.
        return Held(gate) * (fall - floor) / (1.0 - floor);
    }

    private double Held(double time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        var sinceAttack = time - Attack;
        return Sustain + ((1.0 - Sustain) * Math.Exp(-sinceAttack / Math.Max(Decay, 1e-6)));
    }
}
