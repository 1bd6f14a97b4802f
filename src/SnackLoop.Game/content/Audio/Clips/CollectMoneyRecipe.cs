/*
 * Render overlaps two pings on one canvas and Finish levels the sum. Each Ping call owns its
 * oscillators and filter, so the notes don't disturb each other's phase.
 */
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>The coin pickup: a short B5 ping that jumps up a fourth to a ringing E6, bright and quick.</summary>
internal sealed class CollectMoneyRecipe : ISoundRecipe
{
    /// <inheritdoc />
    public string Name => SoundNames.CollectMoney;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.3);
        canvas.Paint(0.0, 0.08, Ping(sampleRate, Pitch.Frequency("B5"), 0.08, 0.05));
        // Starts 10 ms before the first ping ends, and 0.07 + 0.23 fills the 0.3 s clip exactly.
        canvas.Paint(0.07, 0.23, Ping(sampleRate, Pitch.Frequency("E6"), 0.23, 0.08));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Ping(int sampleRate, double frequency, double length, double decay)
    {
        var square = new Oscillator(Waveform.Pulse, sampleRate);
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var octave = new Oscillator(Waveform.Sine, sampleRate);
        var soften = new OnePoleFilter(sampleRate, 6000.0);
        return time =>
        {
            // The fall over the last 15 ms, from 0.065 to 0.08 s for the first ping, brings the
            // note to silence before painting stops, avoiding a click.
            var level = Envelope.Percussive(time, 0.002, decay) * Envelope.SmoothFall(time, length - 0.015, length);
            var tone = (soften.LowPass(square.Next(frequency)) * 0.3) + (sine.Next(frequency) * 0.7)
                + (octave.Next(frequency * 2.0) * 0.15);
            return tone * level;
        };
    }
}
