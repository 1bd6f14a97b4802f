using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Instruments;

/// <summary>
/// A bouncy synth bass: a saw for bite over a sine for weight, through a resonant low-pass that snaps shut after
/// each attack, the "bwow" of an arcade bass line.
/// </summary>
internal sealed class Bass : IInstrument
{
    private static readonly Adsr Shape = new(0.004, 0.12, 0.55, 0.05);
    private readonly double _sampleRate;

    /// <param name="sampleRate">Samples per second.</param>
    public Bass(double sampleRate)
    {
        _sampleRate = sampleRate;
    }

    /// <inheritdoc />
    public double[] Render(double frequency, double gate, double velocity)
    {
        var length = (int)(Shape.Length(gate) * _sampleRate);
        var samples = new double[length];
        var saw = new Oscillator(Waveform.Saw, _sampleRate);
        var sine = new Oscillator(Waveform.Sine, _sampleRate);
        var filter = new BiquadFilter(BiquadKind.LowPass, _sampleRate, 1600.0, 1.4);
        for (var i = 0; i < length; i++)
        {
            var time = i / _sampleRate;
            filter.Tune(320.0 + (1400.0 * Math.Exp(-time / 0.07)), 1.4);
            var wave = (filter.Process(saw.Next(frequency)) * 0.6) + (sine.Next(frequency) * 0.6);
            samples[i] = wave * Shape.Level(time, gate) * velocity;
        }

        return samples;
    }
}
