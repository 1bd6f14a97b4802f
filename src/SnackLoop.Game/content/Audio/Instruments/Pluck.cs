using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Instruments;

/// <summary>
/// A soft candy-like pluck: triangle plus a little square through a low-pass that closes as the note dies, so
/// the attack is bright and the tail is round. Used for chord stabs and the closing cadence.
/// </summary>
internal sealed class Pluck : IInstrument
{
    private readonly double _sampleRate;
    private readonly double _decay;
    private readonly double _brightness;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="decay">Time constant of the level's fall, seconds.</param>
    /// <param name="brightness">Filter corner at the attack, Hz; it falls toward a quarter of this.</param>
    public Pluck(double sampleRate, double decay, double brightness)
    {
        _sampleRate = sampleRate;
        _decay = decay;
        _brightness = brightness;
    }

    /// <inheritdoc />
    public double[] Render(double frequency, double gate, double velocity)
    {
        var release = Math.Min(0.08, _decay);
        var length = (int)((gate + release) * _sampleRate);
        var samples = new double[length];
        var triangle = new Oscillator(Waveform.Triangle, _sampleRate);
        var square = new Oscillator(Waveform.Pulse, _sampleRate, 0.5, 0.25);
        var filter = new BiquadFilter(BiquadKind.LowPass, _sampleRate, _brightness, 0.9);
        for (var i = 0; i < length; i++)
        {
            var time = i / _sampleRate;
            var level = Envelope.Percussive(time, 0.003, _decay) * Envelope.SmoothFall(time, gate, gate + release);
            filter.Tune(_brightness * (0.25 + (0.75 * Math.Exp(-time / (_decay * 0.6)))), 0.9);
            var wave = (triangle.Next(frequency) * 0.75) + (square.Next(frequency) * 0.25);
            samples[i] = filter.Process(wave) * level * velocity;
        }

        return samples;
    }
}
