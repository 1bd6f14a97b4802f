using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// An ordinary food caught: a soft bubbly "blip", a sine that pops upward, chased by a smaller, higher bubble.
/// </summary>
internal sealed class CollectCommonRecipe : ISoundRecipe
{
    /// <inheritdoc />
    public string Name => SoundNames.CollectCommon;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.2);
        canvas.Paint(0.0, 0.2, Bubble(sampleRate, new Glide(350.0, 950.0, 0.05, 0.7), 0.03));
        canvas.Paint(0.055, 0.145, Bubble(sampleRate, new Glide(520.0, 1300.0, 0.04, 0.7), 0.022, 0.45));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Bubble(int sampleRate, Glide pitch, double decay, double gain = 1.0)
    {
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var body = new Oscillator(Waveform.Triangle, sampleRate);
        return time =>
        {
            var frequency = pitch.At(time);
            var wave = (sine.Next(frequency) * 0.85) + (body.Next(frequency * 0.5) * 0.15);
            return wave * Envelope.Percussive(time, 0.0015, decay) * gain;
        };
    }
}
