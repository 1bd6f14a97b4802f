using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// The claw dives: a whoosh of noise whose band sweeps from hiss down to a rumble, under a slide whistle gliding
/// down two octaves, timed to the 1.5-second dive.
/// </summary>
internal sealed class GoDownRecipe : ISoundRecipe
{
    private const double Length = 1.3;

    /// <inheritdoc />
    public string Name => SoundNames.GoDown;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, Length);
        canvas.Paint(0.0, Length, Whoosh(sampleRate));
        canvas.Paint(0.0, Length, Whistle(sampleRate));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Whoosh(int sampleRate)
    {
        var noise = new NoiseSource(0xD1FEu);
        var sweep = new Glide(3200.0, 350.0, 1.2, 0.8);
        var band = new BiquadFilter(BiquadKind.BandPass, sampleRate, sweep.From, 1.5);
        return time =>
        {
            band.Tune(sweep.At(time), 1.5);
            var level = Envelope.SmoothRise(time, 0.15) * Envelope.SmoothFall(time, 0.85, Length);
            return band.Process(noise.Next()) * level * 2.2;
        };
    }

    private static Func<double, double> Whistle(int sampleRate)
    {
        var tone = new Oscillator(Waveform.Triangle, sampleRate);
        var vibrato = new Oscillator(Waveform.Sine, sampleRate);
        var slide = new Glide(880.0, 220.0, 1.1);
        return time =>
        {
            var frequency = slide.At(time) * Pitch.Ratio(vibrato.Next(6.0) * 0.3);
            var level = Envelope.SmoothRise(time, 0.03) * Envelope.SmoothFall(time, 0.9, 1.25);
            return tone.Next(frequency) * level * 0.35;
        };
    }
}
