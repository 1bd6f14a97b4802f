using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Instruments;

/// <summary>
/// The melody voice: two slightly detuned narrow pulses for a chirpy arcade tone, softened by a low-pass, with a
/// vibrato that fades in on held notes like a singer's.
/// </summary>
internal sealed class Lead : IInstrument
{
    private static readonly Adsr Shape = new(0.006, 0.18, 0.55, 0.09);
    private readonly double _sampleRate;

    /// <param name="sampleRate">Samples per second.</param>
    public Lead(double sampleRate)
    {
        _sampleRate = sampleRate;
    }

    /// <inheritdoc />
    public double[] Render(double frequency, double gate, double velocity)
    {
        var length = (int)(Shape.Length(gate) * _sampleRate);
        var samples = new double[length];
        var upper = new Oscillator(Waveform.Pulse, _sampleRate, 0.35);
        var lower = new Oscillator(Waveform.Pulse, _sampleRate, 0.35, 0.37);
        var sub = new Oscillator(Waveform.Triangle, _sampleRate);
        var vibrato = new Oscillator(Waveform.Sine, _sampleRate);
        var filter = new BiquadFilter(BiquadKind.LowPass, _sampleRate, 3200.0, 0.8);
        for (var i = 0; i < length; i++)
        {
            var time = i / _sampleRate;
            var bend = vibrato.Next(5.5) * 0.12 * Envelope.SmoothRise(time - 0.12, 0.2);
            var pitch = frequency * Pitch.Ratio(bend);
            var wave = (upper.Next(pitch * Pitch.Ratio(0.05)) * 0.35) + (lower.Next(pitch * Pitch.Ratio(-0.05)) * 0.35)
                + (sub.Next(pitch) * 0.5);
            samples[i] = filter.Process(wave) * Shape.Level(time, gate) * velocity;
        }

        return samples;
    }
}
