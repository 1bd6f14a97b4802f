namespace SnackLoop.Engine.Storage;

internal static partial class AtomicFile
{
    /// <summary>
    /// The save points the file at <paramref name="path"/> can go back to besides its current one: its backup's,
    /// or 0 (no content at all) when it has no backup, since every write keeps the content it replaced. The
    /// backup is only read, never moved or changed.
    /// </summary>
    public static long? EarlierGeneration(string path)
    {
        var backup = BackupPath(path);
        if (!File.Exists(backup) && !Directory.Exists(backup))
        {
            return 0;
        }

        return ReadBackup(path)?.Generation;
    }

    /// <summary>
    /// The content the file had at save point <paramref name="generation"/> before its last write, or null when
    /// <see cref="EarlierGeneration"/> is another one.
    /// </summary>
    public static SaveContent? EarlierContent(string path, long generation)
    {
        if (EarlierGeneration(path) != generation)
        {
            return null;
        }

        return ReadBackup(path) ?? new SaveContent();
    }

    private static SaveContent? ReadBackup(string path)
    {
        if (!RegularFile.TryRead(BackupPath(path), RegularFile.PlayerFileCap, out var bytes, out _))
        {
            return null;
        }

        try
        {
            return SaveContent.Parse(bytes);
        }
        catch (SaveFormatException)
        {
            return null;
        }
    }
}
