namespace SnackLoop.Engine.Storage;

/// <summary>
/// A named save file held in memory as key → typed value and written back only on <see cref="Sync"/>.
/// A value reads back only as the exact type it was saved with: an int is not read as a long, a long not as
/// a float, a <c>List&lt;string&gt;</c> not as a <c>string[]</c>. Saved types: bool, int, long, float,
/// double, string, <see cref="DateTime"/> (ticks and kind exact), lists and arrays, and plain records
/// (public fields and properties) including <c>Dictionary&lt;string, TRecord&gt;</c>; records are identified
/// by their full type name, so renaming a saved record type makes its old values unreadable.
/// </summary>
/// <remarks>
/// Writes are atomic: a crash while syncing leaves the previous file in place, and the previous good copy is
/// kept as <c>&lt;path&gt;.bak</c>; a write the disk refuses is reported as a <see cref="WriteFault"/>. Opening a file that does not parse moves it aside as
/// <c>&lt;path&gt;.corrupt-N</c>, logs an error and falls back to the backup, then to empty content; it never
/// throws because of a bad file. Main thread only.
/// </remarks>
public sealed class SaveFile
{
    private const string Owner = "SaveFile";
    private readonly SaveContent _content;
    private readonly ChangeCount _changes = new();

    private SaveFile(string path, SaveContent content)
    {
        Path = path;
        _content = content;
    }

    /// <summary>The file this content is read from and synced to.</summary>
    public string Path { get; }

    /// <summary>The save point the content belongs to; setting it is a change to save.</summary>
    public long Generation
    {
        get => _content.Generation;
        set
        {
            if (_content.Generation != value)
            {
                _content.Generation = value;
                _changes.Changed();
            }
        }
    }

    /// <summary>Whether anything changed since the content was loaded or last written.</summary>
    public bool HasUnsavedChanges => _changes.Unsaved;

    /// <summary>The stored keys (a live view: do not save or delete keys while enumerating it).</summary>
    public IReadOnlyCollection<string> Keys => _content.Keys;

    /// <summary>Reads <paramref name="path"/> into memory; an absent file gives an empty store.</summary>
    public static SaveFile Open(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var content = AtomicFile.ReadRecovering(path, SaveContent.Parse, Owner) ?? new SaveContent();
        return new SaveFile(path, content);
    }

    /// <summary>Whether <paramref name="key"/> is stored.</summary>
    public bool HasKey(string key) => _content.Has(key);

    /// <summary>The value of <paramref name="key"/>, or the zero value of the type when absent.</summary>
    /// <exception cref="SaveFormatException">The key holds a value of another type; it stays as it is.</exception>
    public T? Load<T>(string key) => _content.TryGet<T>(key, out var value) ? value : default;

    /// <summary>The value of <paramref name="key"/>, or <paramref name="defaultValue"/> when absent.</summary>
    /// <exception cref="SaveFormatException">The key holds a value of another type; it stays as it is.</exception>
    public T Load<T>(string key, T defaultValue) => _content.TryGet<T>(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Stores a copy of <paramref name="value"/> as type <typeparamref name="T"/>, in memory only; later changes
    /// to the object do not reach the store until it is saved again.
    /// </summary>
    /// <exception cref="NotSupportedException">The type cannot be serialised (e.g. a reference cycle).</exception>
    public void Save<T>(string key, T value)
    {
        if (_content.Set(key, value))
        {
            _changes.Changed();
        }
    }

    /// <summary>Removes <paramref name="key"/>, in memory only; true if it was stored.</summary>
    public bool DeleteKey(string key)
    {
        var removed = _content.Remove(key);
        if (removed)
        {
            _changes.Changed();
        }

        return removed;
    }

    /// <summary>Writes the whole content to <see cref="Path"/> atomically, every time it is called.</summary>
    /// <returns>Null when written; otherwise why not, with the file on disk left as it was.</returns>
    public WriteFault? Sync() => Snapshot().Write();

    /// <summary>The content as it is now, to be written later, from any thread.</summary>
    public SaveSnapshot Snapshot()
    {
        var change = _changes.Current;
        return new SaveSnapshot(Path, _content, () => _changes.SavedUpTo(change));
    }

    /// <summary>
    /// The save point the file held before its last write (its backup's), 0 when it did not exist before, null
    /// when the backup is unreadable.
    /// </summary>
    public long? EarlierGeneration => AtomicFile.EarlierGeneration(Path);

    /// <summary>
    /// Goes back to the content the file had before its last write, when that belonged to save point
    /// <paramref name="generation"/> (see <see cref="EarlierGeneration"/>). The file on disk is left for the next
    /// write. False, with nothing changed, otherwise.
    /// </summary>
    public bool RollBackTo(long generation)
    {
        var earlier = AtomicFile.EarlierContent(Path, generation);
        if (earlier is null)
        {
            return false;
        }

        _content.ReplaceWith(earlier);
        _changes.Changed();
        return true;
    }

    /// <summary>The whole content as the bytes <see cref="Sync"/> would write (UTF-8 JSON).</summary>
    public byte[] GetRawBytes() => _content.Freeze().Serialize().WrittenSpan.ToArray();

    /// <summary>Replaces the whole content (in memory) with bytes such as <see cref="GetRawBytes"/> returns.</summary>
    /// <exception cref="SaveFormatException">The bytes are not save content; the content stays unchanged.</exception>
    public void LoadRawBytes(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        _content.ReplaceWith(SaveContent.Parse(bytes));
        _changes.Changed();
    }
}
