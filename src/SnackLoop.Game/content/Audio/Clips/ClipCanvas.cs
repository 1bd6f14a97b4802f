using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A mono clip under construction: recipes paint generated tones and place rendered notes on it, then
/// <see cref="Finish"/> levels it the same way for every effect.
/// </summary>
internal sealed class ClipCanvas
{
    /// <summary>Peak level of every finished effect, dBFS: loud and clear, with headroom for mixing.</summary>
    public const double PeakDecibels = -2.0;

    private const double FadeIn = 0.002;
    private const double FadeOut = 0.012;
    private const double DcCutoff = 25.0;

    private readonly double[] _samples;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="duration">Length of the clip, seconds.</param>
    public ClipCanvas(int sampleRate, double duration)
    {
        SampleRate = sampleRate;
        _samples = new double[(int)Math.Round(duration * sampleRate)];
    }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>
    /// Adds a generated sound from <paramref name="start"/> for <paramref name="length"/> seconds. The generator
    /// is called once per sample, in order, with the time in seconds since <paramref name="start"/>, so it may
    /// keep oscillator and filter state between calls.
    /// </summary>
    public void Paint(double start, double length, Func<double, double> sampleAt)
    {
        ArgumentNullException.ThrowIfNull(sampleAt);
        var first = (int)Math.Round(start * SampleRate);
        var count = (int)Math.Round(length * SampleRate);
        for (var i = 0; i < count && first + i < _samples.Length; i++)
        {
            _samples[first + i] += sampleAt((double)i / SampleRate);
        }
    }

    /// <summary>
    /// Multiplies the whole clip by <paramref name="gainAt"/>(time in seconds): tremolo and overall swells.
    /// </summary>
    public void Modulate(Func<double, double> gainAt)
    {
        ArgumentNullException.ThrowIfNull(gainAt);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gainAt((double)i / SampleRate);
        }
    }

    /// <summary>Adds a rendered note at <paramref name="start"/> seconds, times <paramref name="gain"/>.</summary>
    public void Place(double start, ReadOnlySpan<double> sound, double gain) =>
        Mix.Add(_samples, sound, (int)Math.Round(start * SampleRate), gain);

    /// <summary>
    /// Removes any DC, fades the edges so the clip starts and stops on silence, and scales it to
    /// <see cref="PeakDecibels"/>.
    /// </summary>
    public RenderedSound Finish(string name)
    {
        var dcBlock = new OnePoleFilter(SampleRate, DcCutoff);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = dcBlock.HighPass(_samples[i]);
        }

        Fade.Edges(_samples, SampleRate, FadeIn, FadeOut);
        var peak = Levels.Peak<double>(_samples);
        if (peak <= 0.0)
        {
            throw new InvalidOperationException($"The recipe for '{name}' rendered silence");
        }

        var gain = Levels.FromDecibels(PeakDecibels) / peak;
        return new RenderedSound(name, SampleRate, 1, _samples.Select(s => (float)(s * gain)).ToArray());
    }
}
