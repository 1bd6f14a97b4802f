/*
 * Render paints one closure over the whole 70 ms clip, and Finish levels it. The closure's
 * oscillators, noise and filter advance with each call, so it relies on Paint asking for samples
 * once each and in order. Tick builds them anew, so no state passes between renders.
 */
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>A UI press: a crisp tiny tick, a high blip on a breath of noise, gone in a few milliseconds.</summary>
internal sealed class ButtonClickRecipe : ISoundRecipe
{
    /// <inheritdoc />
    public string Name => SoundNames.ButtonClick;

    /// <inheritdoc />
    public RenderedSound Render(int sampleRate)
    {
        var canvas = new ClipCanvas(sampleRate, 0.07);
        canvas.Paint(0.0, 0.07, Tick(sampleRate));
        return canvas.Finish(Name);
    }

    private static Func<double, double> Tick(int sampleRate)
    {
        var blip = new Oscillator(Waveform.Sine, sampleRate);
        var body = new Oscillator(Waveform.Sine, sampleRate);
        var drop = new Glide(2600.0, 1700.0, 0.01);
        var noise = new NoiseSource(0xC11Cu);
        var air = new OnePoleFilter(sampleRate, 4000.0);
        return time =>
        {
            // The blip falls from 2600 to 1700 Hz while its envelope dies away, over a quieter 900
            // Hz body that decays more slowly.
            var high = blip.Next(drop.At(time)) * Envelope.Percussive(time, 0.0008, 0.006);
            var low = body.Next(900.0) * Envelope.Percussive(time, 0.001, 0.01) * 0.3;
            var snap = air.HighPass(noise.Next()) * Envelope.Percussive(time, 0.0003, 0.0025) * 0.6;
            return high + low + snap;
        };
    }
}
