namespace SnackLoop.Engine.Storage;

/// <summary>
/// The bytes of a save file or of the player settings as they were at one moment, ready to be written from any
/// thread: serialising is quick and happens on the main thread, the slow part (writing and flushing to the disk)
/// can run beside the frames. Writing it marks the content saved up to that moment only; changes made after the
/// snapshot stay unsaved until the next one.
/// </summary>
public sealed class SaveSnapshot
{
    private readonly byte[] _bytes;
    private readonly Action _written;

    internal SaveSnapshot(string path, ReadOnlySpan<byte> bytes, long generation, Action written)
    {
        Path = path;
        _bytes = bytes.ToArray();
        Generation = generation;
        _written = written;
    }

    /// <summary>The file the snapshot is written to.</summary>
    public string Path { get; }

    /// <summary>The save point the snapshot was stamped with.</summary>
    public long Generation { get; }

    /// <summary>How many bytes the file will hold.</summary>
    public int Length => _bytes.Length;

    /// <summary>Replaces the file with the snapshot atomically; null on success, else why it failed.</summary>
    public WriteFault? Write()
    {
        var fault = AtomicFile.TryWrite(Path, _bytes);
        if (fault is null)
        {
            _written();
        }

        return fault;
    }
}
