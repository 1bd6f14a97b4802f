using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Instruments;

/// <summary>
/// A toy-trumpet voice for fanfares: saw and pulse through a low-pass that blares open at the attack and settles
/// a little darker, the "paa" of a brass note.
/// </summary>
internal sealed class Brass : IInstrument
{
    private static readonly Adsr Shape = new(0.014, 0.12, 0.75, 0.06);
    private readonly double _sampleRate;

    /// <param name="sampleRate">Samples per second.</param>
    public Brass(double sampleRate)
    {
        _sampleRate = sampleRate;
    }

    /// <inheritdoc />
    public double[] Render(double frequency, double gate, double velocity)
    {
        var length = (int)(Shape.Length(gate) * _sampleRate);
        var samples = new double[length];
        var saw = new Oscillator(Waveform.Saw, _sampleRate);
        var pulse = new Oscillator(Waveform.Pulse, _sampleRate, 0.4, 0.3);
        var filter = new BiquadFilter(BiquadKind.LowPass, _sampleRate, 900.0, 1.1);
        for (var i = 0; i < length; i++)
        {
            var time = i / _sampleRate;
            var opening = Envelope.SmoothRise(time, 0.03) * Math.Exp(-time / 0.15);
            filter.Tune(1400.0 + (3200.0 * opening), 1.1);
            var wave = (saw.Next(frequency) * 0.6) + (pulse.Next(frequency * Pitch.Ratio(0.08)) * 0.4);
            samples[i] = filter.Process(wave) * Shape.Level(time, gate) * velocity;
        }

        return samples;
    }
}
