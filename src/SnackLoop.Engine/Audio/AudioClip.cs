namespace SnackLoop.Engine.Audio;

/// <summary>
/// A sound held in memory as 32-bit float PCM (-1 to 1), interleaved when stereo, or, when it was read from
/// 16-bit PCM, as those 16-bit samples: half the memory (the music is 5 MB so), and every value still the exact
/// float it decodes to (s / 32768). A clip never changes after it is made, so the mixer thread reads it while the
/// game hands it to any number of sources.
/// </summary>
public sealed class AudioClip
{
    internal AudioClip(string name, float[] data, int channels, int frequency)
        : this(name, channels, frequency, data.Length)
    {
        Data = data;
    }

    internal AudioClip(string name, short[] pcm16, int channels, int frequency)
        : this(name, channels, frequency, pcm16.Length)
    {
        Pcm16 = pcm16;
    }

    private AudioClip(string name, int channels, int frequency, int values)
    {
        Name = name;
        Channels = channels;
        Frequency = frequency;
        Samples = values / channels;
    }

    /// <summary>The clip's name: for loaded clips, the file name without its extension.</summary>
    public string Name { get; }

    /// <summary>Sample rate in frames per second (Hz).</summary>
    public int Frequency { get; }

    /// <summary>Channels: 1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Length in frames (samples per channel).</summary>
    public int Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The float samples, or null when the clip holds <see cref="Pcm16"/>.</summary>
    internal float[]? Data { get; }

    /// <summary>The 16-bit samples, or null when the clip holds <see cref="Data"/>.</summary>
    internal short[]? Pcm16 { get; }

    /// <summary>
    /// Makes a clip from code: <paramref name="data"/> holds <paramref name="samples"/> frames of
    /// <paramref name="channels"/> (1 or 2) interleaved float samples at <paramref name="frequency"/> Hz.
    /// The data is copied.
    /// </summary>
    public static AudioClip Create(string name, int samples, int channels, int frequency, ReadOnlySpan<float> data)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono (1) or stereo (2).");
        }

        if (data.Length != (long)samples * channels)
        {
            throw new ArgumentException(
                $"Expected {(long)samples * channels} values ({samples} frames x {channels}), got {data.Length}.",
                nameof(data));
        }

        return new AudioClip(name, data.ToArray(), channels, frequency);
    }

    /// <summary>
    /// Copies interleaved samples starting at frame <paramref name="offsetSamples"/> into
    /// <paramref name="destination"/>, as many as fit or remain; returns the number of values copied.
    /// </summary>
    public int GetData(Span<float> destination, int offsetSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offsetSamples);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(offsetSamples, Samples);
        var from = offsetSamples * Channels;
        var count = Math.Min((Samples * Channels) - from, destination.Length);
        if (Pcm16 is { } pcm)
        {
            for (var i = 0; i < count; i++)
            {
                destination[i] = Pcm16Samples.ToFloat(pcm[from + i]);
            }
        }
        else
        {
            Data.AsSpan(from, count).CopyTo(destination);
        }

        return count;
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Samples} frames, {Channels} ch, {Frequency} Hz)";
}
