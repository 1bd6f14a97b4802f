/*
 * Builds a half-second clip from two generator functions painted onto one canvas: a gliding sine,
 * then a low tone with muffled noise. Both meet at the shared landing time, so moving that
 * constant shifts the glide, the fade and the thud together. The generators carry oscillator,
 * noise and filter state between calls, so each render creates new ones.
 */
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>A food slips from the claw: a falling whistle, then a soft cushioned thud as it lands.</summary>
internal sealed class ToyFallRecipe : ISoundRecipe
{
    private const double Landing = 0.33;

    /// <inheritdoc />
    public string Name => SoundNames.ToyFall;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.5);
        // The whistle runs to 0.34 s while the thud starts at 0.33 s, so the two overlap by 10 ms
        // instead of leaving a gap.
        canvas.Paint(0.0, Landing + 0.01, Whistle(sampleRate));
        canvas.Paint(Landing, 0.5 - Landing, Thud(sampleRate));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Whistle(int sampleRate)
    {
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var fall = new Glide(1700.0, 520.0, Landing, 1.3);
        return time =>
        {
            var level = Envelope.SmoothRise(time, 0.01) * Envelope.SmoothFall(time, Landing - 0.05, Landing + 0.01);
            return sine.Next(fall.At(time)) * level * 0.5;
        };
    }

    private static Func<double, double> Thud(int sampleRate)
    {
        var body = new Oscillator(Waveform.Sine, sampleRate);
        var drop = new Glide(120.0, 55.0, 0.08);
        var noise = new NoiseSource(0x7D0Du);
        var muffle = new OnePoleFilter(sampleRate, 400.0);
        return time =>
        {
            var tone = body.Next(drop.At(time)) * Envelope.Percussive(time, 0.002, 0.045);
            var grit = muffle.LowPass(noise.Next()) * Envelope.Percussive(time, 0.001, 0.02) * 2.0;
            return tone + grit;
        };
    }
}
