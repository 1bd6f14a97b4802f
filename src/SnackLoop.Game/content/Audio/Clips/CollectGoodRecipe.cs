using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A good or special food: a quick rising C-major arpeggio of bells, each a little louder than the last,
/// sprinkled with tiny high glints.
/// </summary>
internal sealed class CollectGoodRecipe : ISoundRecipe
{
    private static readonly string[] Arpeggio = ["C6", "E6", "G6", "C7"];

    /// <inheritdoc />
    public string Name => SoundNames.CollectGood;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.5);
        var bell = new Bell(sampleRate, 0.1);
        for (var i = 0; i < Arpeggio.Length; i++)
        {
            canvas.Place(i * 0.055, bell.Render(Pitch.Frequency(Arpeggio[i]), 0.0, 0.7 + (0.1 * i)), 1.0);
        }

        var glint = new Bell(sampleRate, 0.03);
        var random = new Xorshift32(0x600Du);
        for (var i = 0; i < 6; i++)
        {
            var time = 0.05 + (random.NextUnit() * 0.3);
            var frequency = 3000.0 + (random.NextUnit() * 3000.0);
            canvas.Place(time, glint.Render(frequency, 0.0, 1.0), 0.18);
        }

        return canvas.Finish(Name);
    }
}
