using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A settings switch flipped: a soft "t-tk", a rounded low tick and a smaller, higher one just behind it, like a
/// little toggle clicking over. Darker and gentler than a button press.
/// </summary>
internal sealed class SwitchRecipe : ISoundRecipe
{
    private const double Length = 0.08;

    /// <inheritdoc />
    public string Name => SoundNames.Switch;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, Length);
        canvas.Paint(0.0, Length, Tick(sampleRate, 1300.0, 0x5717Cu, 1.0));
        canvas.Paint(0.02, Length - 0.02, Tick(sampleRate, 1900.0, 0x5717Du, 0.45));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Tick(int sampleRate, double pitch, uint seed, double gain)
    {
        var blip = new Oscillator(Waveform.Sine, sampleRate);
        var body = new Oscillator(Waveform.Triangle, sampleRate);
        var drop = new Glide(pitch, pitch * 0.7, 0.008);
        var noise = new NoiseSource(seed);
        var band = new BiquadFilter(BiquadKind.BandPass, sampleRate, 2500.0, 0.8);
        return time =>
        {
            var high = blip.Next(drop.At(time)) * Envelope.Percussive(time, 0.001, 0.005);
            var low = body.Next(pitch * 0.35) * Envelope.Percussive(time, 0.0015, 0.009) * 0.35;
            var snap = band.Process(noise.Next()) * Envelope.Percussive(time, 0.0005, 0.002) * 0.5;
            return (high + low + snap) * gain;
        };
    }
}
