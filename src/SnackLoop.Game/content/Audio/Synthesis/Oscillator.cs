namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A phase-accumulating oscillator. The saw and pulse edges are smoothed with PolyBLEP so bright notes do not
/// alias into a harsh fizz; the triangle's harmonics fall off fast enough to be drawn naively.
/// </summary>
internal sealed class Oscillator
{
    private readonly Waveform _waveform;
    private readonly double _sampleRate;
    private double _phase;

    /// <param name="waveform">The shape.</param>
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="pulseWidth">Duty cycle of the pulse, 0-1 (0.5 is a square).</param>
    /// <param name="phase">Starting phase, 0-1 of a cycle.</param>
    public Oscillator(Waveform waveform, double sampleRate, double pulseWidth = 0.5, double phase = 0.0)
    {
        _waveform = waveform;
        _sampleRate = sampleRate;
        PulseWidth = pulseWidth;
        _phase = phase - Math.Floor(phase);
    }

    /// <summary>Duty cycle of the pulse wave, 0-1; may change between samples for pulse-width sweeps.</summary>
    public double PulseWidth { get; set; }

    /// <summary>
    /// Draws one sample at <paramref name="frequency"/> Hz and advances the phase. Waves span [-1, 1], except that
    /// a pulse of width w is shifted by its mean to stay free of DC and so spans [-2w, 2 - 2w].
    /// </summary>
    public double Next(double frequency)
    {
        var increment = Math.Clamp(frequency / _sampleRate, 0.0, 0.5);
        var value = _waveform switch
        {
            Waveform.Sine => Math.Sin(2.0 * Math.PI * _phase),
            Waveform.Triangle => 1.0 - (4.0 * Math.Abs(_phase - 0.5)),
            Waveform.Saw => (2.0 * _phase) - 1.0 - PolyBlep(_phase, increment),
            Waveform.Pulse => Pulse(increment),
        };
        _phase += increment;
        if (_phase >= 1.0)
        {
            _phase -= 1.0;
        }

        return value;
    }

    private double Pulse(double increment)
    {
        var width = Math.Clamp(PulseWidth, 0.05, 0.95);
        var naive = _phase < width ? 1.0 : -1.0;
        var fallPhase = _phase - width;
        if (fallPhase < 0.0)
        {
            fallPhase += 1.0;
        }

        // The mean of a non-square pulse is 2w-1; removing it keeps narrow pulses free of DC.
        return naive + PolyBlep(_phase, increment) - PolyBlep(fallPhase, increment) - ((2.0 * width) - 1.0);
    }

    private static double PolyBlep(double phase, double increment)
    {
        if (increment <= 0.0)
        {
            return 0.0;
        }

        if (phase < increment)
        {
            var t = phase / increment;
            return t + t - (t * t) - 1.0;
        }

        if (phase > 1.0 - increment)
        {
            var t = (phase - 1.0) / increment;
            return (t * t) + t + t + 1.0;
        }

        return 0.0;
    }
}
