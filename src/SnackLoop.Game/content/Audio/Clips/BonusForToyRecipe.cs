/*
 * Render sums the brass notes, two harmony notes and two bells onto a one-second canvas, then lets
 * Finish level the mix. The last Fanfare entry also times the chord and the bells, so it must
 * remain the held note.
 */
using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// The collection-box bonus: a toy-trumpet fanfare, C-E-G-C up, a hop back to G, then a held C major chord
/// crowned with bells.
/// </summary>
internal sealed class BonusForToyRecipe : ISoundRecipe
{
    /// <summary>
    /// Gates end about 10 to 20 ms before the next start, which separates the notes. The last gate
    /// closes at 0.85 s, leaving 0.15 s of clip for the tail.
    /// </summary>
    private static readonly (string Note, double Start, double Gate)[] Fanfare =
    [
        ("C5", 0.0, 0.085), ("E5", 0.095, 0.085), ("G5", 0.19, 0.085), ("C6", 0.285, 0.09),
        ("G5", 0.39, 0.08), ("C6", 0.49, 0.36),
    ];

    private static readonly string[] Harmony = ["E5", "G5"];

    /// <inheritdoc />
    public string Name => SoundNames.BonusForToy;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 1.0);
        var brass = new Brass(sampleRate);
        foreach (var (note, start, gate) in Fanfare)
        {
            canvas.Place(start, brass.Render(Pitch.Frequency(note), gate, 1.0), 0.5);
        }

        var finalChord = Fanfare[^1];
        foreach (var note in Harmony)
        {
            canvas.Place(finalChord.Start, brass.Render(Pitch.Frequency(note), finalChord.Gate, 1.0), 0.3);
        }

        var bell = new Bell(sampleRate, 0.12);
        canvas.Place(finalChord.Start, bell.Render(Pitch.Frequency("C7"), 0.0, 1.0), 0.3);
        canvas.Place(finalChord.Start + 0.08, bell.Render(Pitch.Frequency("G7"), 0.0, 1.0), 0.2);
        return canvas.Finish(Name);
    }
}
