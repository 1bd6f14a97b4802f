using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A reward granted: a shimmering chime of three rising bells (E6, B6, E7). Each bell is doubled a few cents
/// apart so the pair beats, and a tremolo that grows as the chime rings makes it glitter.
/// </summary>
internal sealed class BonusRecipe : ISoundRecipe
{
    private static readonly string[] Chime = ["E6", "B6", "E7"];

    /// <inheritdoc />
    public string Name => SoundNames.Bonus;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.8);
        var bell = new Bell(sampleRate, 0.22);
        for (var i = 0; i < Chime.Length; i++)
        {
            var frequency = Pitch.Frequency(Chime[i]);
            var start = i * 0.06;
            canvas.Place(start, bell.Render(frequency * Pitch.Ratio(0.06), 0.0, 1.0), 0.5);
            canvas.Place(start, bell.Render(frequency * Pitch.Ratio(-0.06), 0.0, 1.0), 0.5);
        }

        var tremolo = new Oscillator(Waveform.Sine, sampleRate);
        canvas.Modulate(time =>
            1.0 - (0.3 * Envelope.SmoothRise(time - 0.1, 0.3) * (0.5 + (0.5 * tremolo.Next(11.0)))));
        canvas.Modulate(time => Envelope.SmoothFall(time, 0.55, 0.8));
        return canvas.Finish(Name);
    }
}
