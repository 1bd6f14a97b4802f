namespace SnackLoop.Engine.Audio;

/// <summary>Loads a sound file by its extension: <c>.wav</c> or <c>.ogg</c> (Ogg Vorbis).</summary>
public static class AudioClipLoader
{
    /// <summary>The file extensions that hold sounds, lower case with the dot.</summary>
    public static IReadOnlyList<string> Extensions { get; } = [".wav", ".ogg"];

    /// <summary>Whether <paramref name="path"/> names a file this loader reads (by extension, any case).</summary>
    public static bool IsSoundFile(string path)
    {
        var extension = Path.GetExtension(path);
        foreach (var known in Extensions)
        {
            if (string.Equals(extension, known, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Loads the file at <paramref name="path"/> into a clip named after the file without its extension.
    /// Throws <see cref="InvalidDataException"/> for a malformed file or an unknown extension.
    /// </summary>
    public static AudioClip Load(string path)
    {
        var extension = Path.GetExtension(path);
        if (string.Equals(extension, ".wav", StringComparison.OrdinalIgnoreCase))
        {
            return WavReader.Load(path);
        }

        if (string.Equals(extension, ".ogg", StringComparison.OrdinalIgnoreCase))
        {
            return OggVorbisReader.Load(path);
        }

        throw new InvalidDataException($"'{Path.GetFileName(path)}' is not a sound file (.wav or .ogg).");
    }
}
