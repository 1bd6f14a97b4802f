using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Instruments;

/// <summary>
/// A small glassy bell: a few sine partials, the upper ones slightly stretched and dying faster, as a struck
/// bar of metal rings. It is the sparkle in pickups, chimes and the music's arpeggio.
/// </summary>
internal sealed class Bell : IInstrument
{
    private static readonly (double Ratio, double Gain, double DecayShare)[] Partials =
    [
        (1.0, 1.0, 1.0),
        (2.0, 0.45, 0.6),
        (3.01, 0.18, 0.4),
        (4.2, 0.12, 0.25),
    ];

    private readonly double _sampleRate;
    private readonly double _decay;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="decay">Time constant of the fundamental's ring, seconds.</param>
    public Bell(double sampleRate, double decay)
    {
        _sampleRate = sampleRate;
        _decay = decay;
    }

    /// <inheritdoc />
    public double[] Render(double frequency, double gate, double velocity)
    {
        // A struck bell ignores how long the key is held: it rings for its own decay.
        var length = (int)((_decay * 5.0) * _sampleRate);
        var samples = new double[length];
        var norm = 1.0 / Partials.Sum(p => p.Gain);
        foreach (var (ratio, gain, share) in Partials)
        {
            var partial = frequency * ratio;
            if (partial >= _sampleRate * 0.45)
            {
                continue;
            }

            var oscillator = new Oscillator(Waveform.Sine, _sampleRate);
            for (var i = 0; i < length; i++)
            {
                var time = i / _sampleRate;
                var level = Envelope.Percussive(time, 0.002, _decay * share)
                    * Envelope.SmoothFall(time, length / _sampleRate * 0.7, length / _sampleRate);
                samples[i] += oscillator.Next(partial) * level * gain * norm * velocity;
            }
        }

        return samples;
    }
}
