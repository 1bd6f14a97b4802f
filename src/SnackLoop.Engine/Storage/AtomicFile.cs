namespace SnackLoop.Engine.Storage;

/// <summary>
/// Writes a whole file so that a crash at any moment leaves either the old or the new content in place,
/// never a mix: the bytes go to <c>&lt;path&gt;.tmp</c>, are flushed to the disk, and only then replace the
/// target, whose previous content is kept as <c>&lt;path&gt;.bak</c>. A write the system refuses (a full disk,
/// a read-only folder, a directory or an immutable file in the way) leaves the target untouched, removes its
/// partial temporary file and comes back as a <see cref="WriteFault"/>, never as an exception. Reading is in
/// <c>AtomicFile.Read.cs</c>.
/// </summary>
internal static partial class AtomicFile
{
    private static readonly AsyncLocal<Func<Stream, Stream>?> TempStreamWrapper = new();

    /// <summary>
    /// Wraps the stream the temporary file is written through. Tests set it to cut a write short the way a
    /// power loss would; it stays <c>null</c> in the game. It holds for the code that set it (and what that code
    /// starts), so other tests running at the same time write normally.
    /// </summary>
    internal static Func<Stream, Stream>? WrapTempStream
    {
        get => TempStreamWrapper.Value;
        set => TempStreamWrapper.Value = value;
    }

    /// <summary>Where the previous good copy of <paramref name="path"/> is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Where a new copy of <paramref name="path"/> is written before it replaces the target.</summary>
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Replaces the content of <paramref name="path"/> with <paramref name="bytes"/>.</summary>
    /// <returns>Null when the file was replaced; otherwise why not, with the target left as it was.</returns>
    public static WriteFault? TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = TempPath(path);
        var tempMade = false;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            if (Directory.Exists(path))
            {
                return new WriteFault(path, "in-the-way", "a directory is in the way of the file");
            }

            if (Directory.Exists(temp))
            {
                return new WriteFault(path, "in-the-way", "a directory is in the way of its temporary file " + temp);
            }

            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                tempMade = true;
                var stream = WrapTempStream?.Invoke(file) ?? file;
                stream.Write(bytes);
                stream.Flush();
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                // On Unix this links the old file as the backup, then renames the new one over it: the target
                // name always points at a complete file.
                File.Replace(temp, path, BackupPath(path), ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temp, path);
            }

            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException
            or ArgumentException)
        {
            if (tempMade)
            {
                RemoveTemp(temp);
            }

            return WriteFault.From(path, ex);
        }
    }

    private static void RemoveTemp(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The next write creates it afresh; a folder that refuses even a delete reports itself then.
        }
    }
}
