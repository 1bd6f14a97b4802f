namespace SnackLoop.Engine.Storage;

/// <summary>
/// Reads files that the player, the settings or the disk may have swapped for something else: only a regular
/// file is opened (a FIFO would block the reader for ever, a device such as <c>/dev/zero</c> never ends, a
/// directory is no file), a symbolic link is followed to its final target and that target checked, and no more
/// than a cap of bytes is read whatever the file claims its length is.
/// </summary>
public static partial class RegularFile
{
    /// <summary>The cap of the player's files: far above any real save, far below what would hurt.</summary>
    public const int PlayerFileCap = 4 * 1024 * 1024;

    /// <summary>
    /// Reads the whole of <paramref name="path"/> if it is a regular file of at most <paramref name="maxBytes"/>.
    /// </summary>
    /// <param name="path">The file to read.</param>
    /// <param name="maxBytes">The most bytes accepted; a longer file is refused.</param>
    /// <param name="bytes">The content when the read succeeded.</param>
    /// <param name="problem">Why nothing was read: absent, not a regular file, too big, or the system's error.</param>
    /// <returns>True when <paramref name="bytes"/> holds the file's whole content.</returns>
    public static bool TryRead(string path, int maxBytes, out byte[] bytes, out string problem)
    {
        bytes = [];
        try
        {
            if (Kind(path) is { } kind && kind != FileKind.Regular)
            {
                problem = kind == FileKind.Missing ? "it does not exist" : "it is a " + Describe(kind) + ", not a file";
                return false;
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1,
                FileOptions.SequentialScan);
            return ReadCapped(stream, maxBytes, out bytes, out problem);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            problem = ex.GetType().Name + ": " + ex.Message;
            return false;
        }
    }

    /// <summary>
    /// Whether <paramref name="path"/> (its final target, for a link) is a regular file; false for anything
    /// else and for a path the system refuses.
    /// </summary>
    public static bool IsRegular(string path)
    {
        try
        {
            return Kind(path) is null or FileKind.Regular && File.Exists(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    // Reads up to one byte more than the cap, so a file that grows or lies about its length is still caught.
    private static bool ReadCapped(Stream stream, int maxBytes, out byte[] bytes, out string problem)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            var room = maxBytes + 1 - (int)buffer.Length;
            var read = stream.Read(chunk, 0, Math.Min(chunk.Length, room));
            if (read == 0)
            {
                break;
            }

            buffer.Write(chunk, 0, read);
            if (buffer.Length > maxBytes)
            {
                bytes = [];
                problem = "it is larger than " + maxBytes + " bytes";
                return false;
            }
        }

        bytes = buffer.ToArray();
        problem = string.Empty;
        return true;
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "directory",
        FileKind.Fifo => "named pipe",
        FileKind.CharacterDevice or FileKind.BlockDevice => "device",
        FileKind.Socket => "socket",
        _ => "special file",
    };
}
