namespace Tumble.Promotion;

/// <summary>
/// Where the promoted games' videos are cached: "Id.mp4" directly in the data folder. An id becomes a file name
/// only when it is a plain name, so a configuration can never make the game write or delete outside the folder.
/// </summary>
internal static class PromoFiles
{
    /// <summary>The longest id taken as a file name.</summary>
    public const int MaxIdLength = 64;

    /// <summary>The cached video's file extension.</summary>
    public const string Extension = ".mp4";

    /// <summary>
    /// Whether <paramref name="id"/> is a plain name: not empty, at most <see cref="MaxIdLength"/> characters,
    /// no path separators, no control characters, not "." or "..", and no ".." anywhere.
    /// </summary>
    public static bool IsPlainId(string? id) =>
        !string.IsNullOrEmpty(id)
        && id.Length <= MaxIdLength
        && !id.Contains("..", StringComparison.Ordinal)
        && id != "."
        && !id.Any(c => char.IsControl(c) || c is '/' or '\\' or ':')
        && id.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && id.Trim() == id;

    /// <summary>The cached video of <paramref name="id"/> in <paramref name="dataFolder"/>; the id must be plain.</summary>
    public static string VideoPath(string dataFolder, string id)
    {
        if (!IsPlainId(id))
        {
            throw new ArgumentException("A promoted game's id must be a plain file name.", nameof(id));
        }

        return Path.Combine(dataFolder, id + Extension);
    }
}
