using NVorbis;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// Decodes Ogg Vorbis files (mono or stereo) completely into memory. A stream that is not Ogg Vorbis, or that
/// breaks off inside its headers, is rejected with an <see cref="InvalidDataException"/> naming the file.
/// </summary>
public static class OggVorbisReader
{
    private const int ReadChunk = 4096;

    /// <summary>Loads an Ogg Vorbis file; the clip is named after the file without its extension.</summary>
    public static AudioClip Load(string path)
    {
        using var file = File.OpenRead(path);
        return Read(file, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>Decodes the whole Ogg Vorbis stream into a clip named <paramref name="name"/>.</summary>
    public static AudioClip Read(Stream stream, string name)
    {
        try
        {
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            return Decode(reader, name);
        }
        catch (Exception ex) when (ex is not InvalidDataException and not OutOfMemoryException)
        {
            // The decoder reports bad input through several exception types; callers get one.
            throw new InvalidDataException($"Ogg Vorbis '{name}': {ex.Message}", ex);
        }
    }

    private static AudioClip Decode(VorbisReader reader, string name)
    {
        var channels = reader.Channels;
        if (channels is not (1 or 2))
        {
            throw new InvalidDataException(
                $"Ogg Vorbis '{name}': {channels} channels; only mono and stereo are supported.");
        }

        var expected = Math.Clamp(reader.TotalSamples * channels, 0L, int.MaxValue);
        var samples = new List<float>((int)expected);
        var buffer = new float[ReadChunk * channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            samples.AddRange(buffer.AsSpan(0, read));
        }

        var frames = samples.Count / channels;
        if (frames == 0)
        {
            throw new InvalidDataException($"Ogg Vorbis '{name}': no samples.");
        }

        return new AudioClip(name, samples.GetRange(0, frames * channels).ToArray(), channels, reader.SampleRate);
    }
}
