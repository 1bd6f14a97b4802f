namespace Tumble.Content.Audio;

/// <summary>A synthesized clip: interleaved float samples in [-1, 1] ready to be packaged or played.</summary>
public sealed class RenderedSound
{
    /// <param name="name">Resource name; the packaged file is <c>Sounds/&lt;name&gt;.wav</c>.</param>
    /// <param name="sampleRate">Frames per second.</param>
    /// <param name="channels">1 (mono) or 2 (interleaved left, right).</param>
    /// <param name="samples">Interleaved samples in [-1, 1]; the length is a whole number of frames.</param>
    public RenderedSound(string name, int sampleRate, int channels, float[] samples)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("The samples do not fill whole frames", nameof(samples));
        }

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    /// <summary>Resource name, e.g. "collect_money".</summary>
    public string Name { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int Channels { get; }

    /// <summary>Interleaved samples in [-1, 1].</summary>
    public ReadOnlyMemory<float> Samples { get; }

    /// <summary>Number of frames (one sample per channel).</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public double Duration => (double)Frames / SampleRate;
}
