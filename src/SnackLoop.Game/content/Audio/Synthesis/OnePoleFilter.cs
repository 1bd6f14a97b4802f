namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A one-pole (6 dB per octave) low-pass with its complementary high-pass: the gentlest tone control, used to
/// take the edge off bright waves and to block DC.
/// </summary>
internal sealed class OnePoleFilter
{
    private readonly double _sampleRate;
    private double _coefficient;
    private double _state;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="cutoff">Corner frequency, Hz.</param>
    public OnePoleFilter(double sampleRate, double cutoff)
    {
        _sampleRate = sampleRate;
        SetCutoff(cutoff);
    }

    /// <summary>Moves the corner frequency (Hz); safe to call every sample for sweeps.</summary>
    public void SetCutoff(double cutoff)
    {
        var clamped = Math.Clamp(cutoff, 1.0, _sampleRate * 0.45);
        _coefficient = 1.0 - Math.Exp(-2.0 * Math.PI * clamped / _sampleRate);
    }

    /// <summary>Filters one sample and returns the low-passed value.</summary>
    public double LowPass(double input)
    {
        _state += _coefficient * (input - _state);
        return _state;
    }

    /// <summary>Filters one sample and returns the high-passed value (input minus its low-passed part).</summary>
    public double HighPass(double input) => input - LowPass(input);
}
