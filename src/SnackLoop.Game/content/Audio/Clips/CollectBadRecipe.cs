using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A spoiled food in the claw: a low, buzzy "uh-oh", two falling notes with a wobble, the second sagging further
/// as it closes like a disappointed voice.
/// </summary>
internal sealed class CollectBadRecipe : ISoundRecipe
{
    private static readonly Adsr Shape = new(0.012, 0.1, 0.7, 0.05);

    /// <inheritdoc />
    public string Name => SoundNames.CollectBad;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.5);
        canvas.Paint(0.0, 0.2, Buzz(sampleRate, new Glide(220.0, 208.0, 0.15), 0.14, 1500.0, 0.0));
        canvas.Paint(0.19, 0.31, Buzz(sampleRate, new Glide(165.0, 131.0, 0.3, 2.0), 0.25, 1100.0, 0.25));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Buzz(int sampleRate, Glide pitch, double gate, double brightness,
        double wobble)
    {
        var saw = new Oscillator(Waveform.Saw, sampleRate);
        var pulse = new Oscillator(Waveform.Pulse, sampleRate, 0.3, 0.5);
        var vibrato = new Oscillator(Waveform.Sine, sampleRate);
        var mouth = new BiquadFilter(BiquadKind.LowPass, sampleRate, brightness, 2.0);
        return time =>
        {
            var frequency = pitch.At(time) * Pitch.Ratio(vibrato.Next(7.0) * wobble);
            mouth.Tune(brightness * (0.6 + (0.4 * Math.Exp(-time / 0.12))), 2.0);
            var wave = (saw.Next(frequency) * 0.55) + (pulse.Next(frequency * Pitch.Ratio(0.1)) * 0.45);
            return mouth.Process(wave) * Shape.Level(time, gate);
        };
    }
}
