namespace Tumble.Promotion;

/// <summary>Reads and copies the game's own content files within a size limit; problems come back as text.</summary>
internal static class ContentFiles
{
    /// <summary>Reads <paramref name="path"/> as UTF-8 text; returns why it could not, or null.</summary>
    public static string? ReadText(string path, long maxBytes, out string? text)
    {
        text = null;
        try
        {
            if (new FileInfo(path).Length > maxBytes)
            {
                return "the file is larger than the limit of " + maxBytes + " bytes";
            }

            text = File.ReadAllText(path);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "the file could not be read (" + ex.GetType().Name + ")";
        }
    }

    /// <summary>Copies <paramref name="source"/> over <paramref name="target"/>; returns why it could not, or null.</summary>
    public static string? Copy(string source, string target, long maxBytes)
    {
        try
        {
            if (new FileInfo(source).Length > maxBytes)
            {
                return "the file is larger than the limit of " + maxBytes + " bytes";
            }

            File.Copy(source, target, overwrite: true);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "the file could not be copied (" + ex.GetType().Name + ")";
        }
    }
}
