using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// The wheel locks on its reward: a small "tock" as the arrow catches, then at once a bright ding, a C7 bell
/// doubled a few cents apart so it shimmers, over a G6 and a quieter E7 that make it a C major chime.
/// </summary>
internal sealed class WheelStopRecipe : ISoundRecipe
{
    private const double Length = 0.8;
    private const double Ding = 0.012;

    /// <inheritdoc />
    public string Name => SoundNames.WheelStop;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, Length);
        canvas.Paint(0.0, 0.05, Latch(sampleRate));
        var bell = new Bell(sampleRate, 0.22);
        var top = Pitch.Frequency("C7");
        canvas.Place(Ding, bell.Render(top * Pitch.Ratio(0.05), 0.0, 1.0), 0.45);
        // Struck a moment apart, the pair and the G6 do not all crest together on the first swing.
        canvas.Place(Ding + 0.0003, bell.Render(top * Pitch.Ratio(-0.05), 0.0, 1.0), 0.45);
        canvas.Place(Ding + 0.006, bell.Render(Pitch.Frequency("G6"), 0.0, 1.0), 0.4);
        canvas.Place(Ding + 0.03, bell.Render(Pitch.Frequency("E7"), 0.0, 1.0), 0.2);
        canvas.Modulate(time => Envelope.SmoothFall(time, 0.55, Length));
        return canvas.Finish(Name);
    }

    // The catch: a quick downward blip with a breath of noise, short enough to read as one "tock".
    private static Func<double, double> Latch(int sampleRate)
    {
        var blip = new Oscillator(Waveform.Sine, sampleRate);
        var body = new Oscillator(Waveform.Triangle, sampleRate);
        var drop = new Glide(1900.0, 1100.0, 0.012);
        var noise = new NoiseSource(0x57095u);
        var air = new OnePoleFilter(sampleRate, 3000.0);
        return time =>
        {
            var high = blip.Next(drop.At(time)) * Envelope.Percussive(time, 0.0006, 0.007) * 0.7;
            var low = body.Next(520.0) * Envelope.Percussive(time, 0.001, 0.012) * 0.35;
            var snap = air.HighPass(noise.Next()) * Envelope.Percussive(time, 0.0003, 0.002) * 0.4;
            return high + low + snap;
        };
    }
}
