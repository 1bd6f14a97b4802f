using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// Golden mode ends: a short soft falling shimmer, bells drifting down C major from C7 to E5, each a little
/// quieter and shorter than the last, with a gentle tremolo, the magic settling rather than snapping off.
/// </summary>
internal sealed class GoldenOffRecipe : ISoundRecipe
{
    private const double Length = 0.7;
    private const double Step = 0.065;

    private static readonly string[] Run = ["C7", "G6", "E6", "C6", "G5", "E5"];

    /// <inheritdoc />
    public string Name => SoundNames.GoldenOff;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, Length);
        var bell = new Bell(sampleRate, 0.11);
        for (var i = 0; i < Run.Length; i++)
        {
            var frequency = Pitch.Frequency(Run[i]);
            var velocity = 1.0 - (0.1 * i);
            canvas.Place(i * Step, bell.Render(frequency * Pitch.Ratio(0.06), 0.0, velocity), 0.5);
            canvas.Place(i * Step, bell.Render(frequency * Pitch.Ratio(-0.06), 0.0, velocity), 0.5);
        }

        var tremolo = new Oscillator(Waveform.Sine, sampleRate);
        canvas.Modulate(time =>
            1.0 - (0.2 * Envelope.SmoothRise(time - 0.05, 0.25) * (0.5 + (0.5 * tremolo.Next(9.0)))));
        canvas.Modulate(time => Envelope.SmoothFall(time, 0.45, Length));
        return canvas.Finish(Name);
    }
}
