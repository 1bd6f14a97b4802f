namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A second-order (12 dB per octave) filter with resonance, after the well-known audio-EQ cookbook formulas.
/// It shapes whooshes, snares and the plucky sweep of bass and chord notes.
/// </summary>
internal sealed class BiquadFilter
{
    private readonly double _sampleRate;
    private readonly BiquadKind _kind;
    private double _b0;
    private double _b1;
    private double _b2;
    private double _a1;
    private double _a2;
    private double _x1;
    private double _x2;
    private double _y1;
    private double _y2;

    /// <param name="kind">Low-pass, high-pass or band-pass.</param>
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="frequency">Corner or centre frequency, Hz.</param>
    /// <param name="q">Resonance: 0.707 is flat, higher rings at the corner; for band-pass it narrows the band.</param>
    public BiquadFilter(BiquadKind kind, double sampleRate, double frequency, double q = 0.7071)
    {
        _kind = kind;
        _sampleRate = sampleRate;
        Tune(frequency, q);
    }

    /// <summary>Moves the frequency (Hz) and resonance; safe to call every sample for sweeps.</summary>
    public void Tune(double frequency, double q)
    {
        var omega = 2.0 * Math.PI * Math.Clamp(frequency, 10.0, _sampleRate * 0.45) / _sampleRate;
        var cos = Math.Cos(omega);
        var alpha = Math.Sin(omega) / (2.0 * Math.Max(q, 0.05));
        var a0 = 1.0 + alpha;
        (_b0, _b1, _b2) = _kind switch
        {
            BiquadKind.LowPass => ((1.0 - cos) / 2.0, 1.0 - cos, (1.0 - cos) / 2.0),
            BiquadKind.HighPass => ((1.0 + cos) / 2.0, -(1.0 + cos), (1.0 + cos) / 2.0),
            BiquadKind.BandPass => (alpha, 0.0, -alpha),
        };
        _b0 /= a0;
        _b1 /= a0;
        _b2 /= a0;
        _a1 = -2.0 * cos / a0;
        _a2 = (1.0 - alpha) / a0;
    }

    /// <summary>Filters one sample.</summary>
    public double Process(double input)
    {
        var output = (_b0 * input) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = input;
        _y2 = _y1;
        _y1 = output;
        return output;
    }
}
