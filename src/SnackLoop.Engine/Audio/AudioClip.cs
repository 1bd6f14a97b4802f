namespace SnackLoop.Engine.Audio;

/// <summary>
/// A sound held in memory as 32-bit float PCM (-1 to 1), interleaved when stereo. A clip never changes after it
/// is made, so the mixer thread reads it while the game hands it to any number of sources.
/// </summary>
public sealed class AudioClip
{
    internal AudioClip(string name, float[] data, int channels, int frequency)
    {
        Name = name;
        Data = data;
        Channels = channels;
        Frequency = frequency;
        Samples = data.Length / channels;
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

    internal float[] Data { get; }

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
        var source = Data.AsSpan(offsetSamples * Channels);
        var count = Math.Min(source.Length, destination.Length);
        source[..count].CopyTo(destination);
        return count;
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Samples} frames, {Channels} ch, {Frequency} Hz)";
}
