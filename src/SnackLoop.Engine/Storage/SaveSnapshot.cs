namespace SnackLoop.Engine.Storage;

/// <summary>
/// A save file or the player settings as they were at one moment, ready to be written from any thread: taking
/// it only copies the entries on the main thread; making the JSON and writing and flushing it to the disk can
/// run beside the frames. Writing it marks the content saved up to that moment only; changes made after the
/// snapshot stay unsaved until the next one.
/// </summary>
public sealed class SaveSnapshot
{
    private readonly FrozenSaveContent _content;
    private readonly Action _written;

    internal SaveSnapshot(string path, SaveContent content, Action written)
    {
        Path = path;
        _content = content.Freeze();
        Generation = content.Generation;
        _written = written;
    }

    /// <summary>The file the snapshot is written to.</summary>
    public string Path { get; }

    /// <summary>The save point the snapshot was stamped with.</summary>
    public long Generation { get; }

    /// <summary>Replaces the file with the snapshot atomically; null on success, else why it failed.</summary>
    public WriteFault? Write()
    {
        var fault = AtomicFile.TryWrite(Path, _content.Serialize().WrittenSpan);
        if (fault is null)
        {
            _written();
        }

        return fault;
    }
}
