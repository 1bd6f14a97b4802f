using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// Golden mode starts: a magical rising shimmer. Bells run up C major from C6 to G7, each doubled a few cents
/// apart and louder than the last, over a breath of air whose band sweeps upward; sparkles glint near the top
/// and a tremolo that grows as it rises makes the whole thing glitter.
/// </summary>
internal sealed class GoldenOnRecipe : ISoundRecipe
{
    private const double Length = 1.0;
    private const double Step = 0.075;

    private static readonly string[] Run = ["C6", "E6", "G6", "C7", "E7", "G7"];

    /// <inheritdoc />
    public string Name => SoundNames.GoldenOn;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, Length);
        canvas.Paint(0.0, 0.7, Swell(sampleRate));
        var bell = new Bell(sampleRate, 0.16);
        for (var i = 0; i < Run.Length; i++)
        {
            var frequency = Pitch.Frequency(Run[i]);
            var velocity = 0.55 + (0.09 * i);
            canvas.Place(i * Step, bell.Render(frequency * Pitch.Ratio(0.08), 0.0, velocity), 0.5);
            canvas.Place(i * Step, bell.Render(frequency * Pitch.Ratio(-0.08), 0.0, velocity), 0.5);
        }

        var glint = new Bell(sampleRate, 0.035);
        var random = new Xorshift32(0x601Du);
        for (var i = 0; i < 7; i++)
        {
            var time = 0.25 + (random.NextUnit() * 0.4);
            var frequency = 4000.0 + (random.NextUnit() * 3000.0);
            canvas.Place(time, glint.Render(frequency, 0.0, 1.0), 0.12);
        }

        var tremolo = new Oscillator(Waveform.Sine, sampleRate);
        canvas.Modulate(time =>
            1.0 - (0.25 * Envelope.SmoothRise(time - 0.15, 0.4) * (0.5 + (0.5 * tremolo.Next(12.0)))));
        canvas.Modulate(time => Envelope.SmoothFall(time, 0.7, Length));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Swell(int sampleRate)
    {
        var noise = new NoiseSource(0x601D0u);
        var sweep = new Glide(1500.0, 8000.0, 0.55, 1.2);
        var band = new BiquadFilter(BiquadKind.BandPass, sampleRate, sweep.From, 2.0);
        return time =>
        {
            band.Tune(sweep.At(time), 2.0);
            var level = Envelope.SmoothRise(time, 0.4) * Envelope.SmoothFall(time, 0.45, 0.7);
            return band.Process(noise.Next()) * level * 0.3;
        };
    }
}
