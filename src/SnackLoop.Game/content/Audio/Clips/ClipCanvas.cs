using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Clips;

/// <summary>
/// A mono clip under construction: recipes paint generated tones and place rendered notes on it, then
/// <see cref="Finish"/> levels it the same way for every effect.
/// </summary>
internal sealed class ClipCanvas
{
    /// <summary>
    /// Loudness (RMS over the clip) of every finished effect, dBFS. Effects are levelled by how loud they sound,
    /// not by their peaks, so a short click and a long buzz sit at one level in the mix.
    /// </summary>
    public const double LoudnessDecibels = -18.0;

    /// <summary>The level no sample of a finished effect reaches, dBFS: headroom so mixing never clips.</summary>
    public const double CeilingDecibels = -1.2;

    // Where the limiter starts to bend samples: only the sharp attacks of clicks and ticks reach it.
    private const double KneeDecibels = -7.0;
    private const int LevellingPasses = 4;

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
    /// Removes any DC, fades the edges so the clip starts and stops on silence, and levels it to
    /// <see cref="LoudnessDecibels"/>, rounding off any attack that would pass <see cref="CeilingDecibels"/>.
    /// </summary>
    public RenderedSound Finish(string name)
    {
        var dcBlock = new OnePoleFilter(SampleRate, DcCutoff);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = dcBlock.HighPass(_samples[i]);
        }

        Fade.Edges(_samples, SampleRate, FadeIn, FadeOut);
        if (Levels.Peak<double>(_samples) <= 0.0)
        {
            throw new InvalidOperationException($"The recipe for '{name}' rendered silence");
        }

        return new RenderedSound(name, SampleRate, 1, Level(_samples));
    }

    // The limiter takes a little loudness off the peakiest clips, so the gain is found again a few times, each
    // pass limiting the untouched clip at the new gain, until the level sits on the target.
    private static float[] Level(double[] samples)
    {
        var target = Levels.FromDecibels(LoudnessDecibels);
        var gain = target / Levels.Rms<double>(samples);
        var levelled = new double[samples.Length];
        for (var pass = 0; pass < LevellingPasses; pass++)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                levelled[i] = samples[i] * gain;
            }

            SoftLimiter.Apply(levelled, Levels.FromDecibels(KneeDecibels), Levels.FromDecibels(CeilingDecibels));
            if (pass < LevellingPasses - 1)
            {
                gain *= target / Levels.Rms<double>(levelled);
            }
        }

        return [.. levelled.Select(s => (float)s)];
    }
}
