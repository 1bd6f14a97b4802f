using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// The run is over: a bright IV-V-I cadence (F, G, C) with the top line climbing A-B-C into the home chord,
/// which rings out with a bell on top: finished, and happy about it.
/// </summary>
internal sealed class EndGameRecipe : ISoundRecipe
{
    private static readonly (string[] Chord, string Top, string Bass, double Start, double Gate)[] Cadence =
    [
        (["F4", "A4", "C5"], "A5", "F2", 0.0, 0.22),
        (["G4", "B4", "D5"], "B5", "G2", 0.25, 0.22),
        (["E4", "G4", "C5"], "C6", "C3", 0.5, 0.6),
    ];

    /// <inheritdoc />
    public string Name => SoundNames.EndGame;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 1.2);
        var pluck = new Pluck(sampleRate, 0.35, 3000.0);
        var bell = new Bell(sampleRate, 0.2);
        var bass = new Bass(sampleRate);
        foreach (var (chord, top, root, start, gate) in Cadence)
        {
            foreach (var note in chord)
            {
                canvas.Place(start, pluck.Render(Pitch.Frequency(note), gate, 1.0), 0.3);
            }

            canvas.Place(start, bell.Render(Pitch.Frequency(top), 0.0, 1.0), 0.45);
            canvas.Place(start, bass.Render(Pitch.Frequency(root), gate, 1.0), 0.4);
        }

        var home = Cadence[^1].Start;
        canvas.Place(home + 0.09, bell.Render(Pitch.Frequency("G6"), 0.0, 1.0), 0.2);
        canvas.Place(home + 0.18, bell.Render(Pitch.Frequency("C7"), 0.0, 1.0), 0.2);
        canvas.Modulate(time => Envelope.SmoothFall(time, 0.85, 1.2));
        return canvas.Finish(Name);
    }
}
