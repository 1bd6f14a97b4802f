using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A screen with good news opens: a cheerful doorbell "ding-ding!", G6 then up a fourth to C7, the second
/// landing on a soft C major pluck chord and crowned with a high E7 glint.
/// </summary>
internal sealed class WelcomeRecipe : ISoundRecipe
{
    private const double Length = 0.85;
    private const double Second = 0.13;

    private static readonly string[] Chord = ["C5", "E5", "G5"];

    /// <inheritdoc />
    public string Name => SoundNames.Welcome;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, Length);
        var bell = new Bell(sampleRate, 0.17);
        canvas.Place(0.0, bell.Render(Pitch.Frequency("G6"), 0.0, 1.0), 0.6);
        canvas.Place(Second, bell.Render(Pitch.Frequency("C7") * Pitch.Ratio(0.05), 0.0, 1.0), 0.5);
        canvas.Place(Second, bell.Render(Pitch.Frequency("C7") * Pitch.Ratio(-0.05), 0.0, 1.0), 0.5);
        canvas.Place(Second + 0.07, bell.Render(Pitch.Frequency("E7"), 0.0, 1.0), 0.25);

        var pluck = new Pluck(sampleRate, 0.2, 2500.0);
        for (var i = 0; i < Chord.Length; i++)
        {
            canvas.Place(Second + (i * 0.012), pluck.Render(Pitch.Frequency(Chord[i]), 0.35, 1.0), 0.12);
        }

        canvas.Modulate(time => Envelope.SmoothFall(time, 0.6, Length));
        return canvas.Finish(Name);
    }
}
