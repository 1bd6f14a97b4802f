using System.Text.Json;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// The key → typed value map behind <see cref="SaveFile"/> and <see cref="PlayerPrefs"/>, with its JSON form
/// in <c>SaveContent.Format.cs</c>. Main thread only.
/// </summary>
internal sealed partial class SaveContent
{
    private Dictionary<string, SaveEntry> _entries = new(StringComparer.Ordinal);

    /// <summary>The stored keys, a live view.</summary>
    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>
    /// The save point this content belongs to: stamped by the writer before a commit, read back from the file,
    /// 0 for content written before generations existed.
    /// </summary>
    public long Generation { get; set; }

    /// <summary>How many keys are stored.</summary>
    public int Count => _entries.Count;

    /// <summary>Whether <paramref name="key"/> is stored.</summary>
    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>The type name <paramref name="key"/> was saved with, or <c>null</c> when it is absent.</summary>
    public string? TypeOf(string key) => _entries.TryGetValue(key, out var entry) ? entry.Type : null;

    /// <summary>Removes <paramref name="key"/>; true if it was stored.</summary>
    public bool Remove(string key) => _entries.Remove(key);

    /// <summary>Removes every key.</summary>
    public void Clear() => _entries.Clear();

    /// <summary>Takes over the entries of <paramref name="other"/>, replacing all of these.</summary>
    public void ReplaceWith(SaveContent other)
    {
        _entries = other._entries;
        Generation = other.Generation;
    }

    /// <summary>Stores a copy of <paramref name="value"/>; true if that changed what is stored.</summary>
    /// <exception cref="NotSupportedException">The type cannot be serialised (e.g. a reference cycle).</exception>
    public bool Set<T>(string key, T value)
    {
        var entry = TypeTag<T>.IsScalar
            ? new SaveEntry(TypeTag<T>.Name, value, null)
            : new SaveEntry(TypeTag<T>.Name, null, JsonSerializer.SerializeToUtf8Bytes(value, StorageJson.Options));
        var changed = !_entries.TryGetValue(key, out var old) || !old.SameAs(entry);
        _entries[key] = entry;
        return changed;
    }

    /// <summary>Reads <paramref name="key"/> as <typeparamref name="T"/>; false when it is absent.</summary>
    /// <exception cref="SaveFormatException">The key holds a value that does not read as this type.</exception>
    public bool TryGet<T>(string key, out T value)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            value = default!;
            return false;
        }

        var requested = TypeTag<T>.Name;
        if (entry.Type != requested)
        {
            throw new SaveFormatException(key, entry.Type, requested);
        }

        if (entry.Json is null)
        {
            value = (T)entry.Scalar!;
            return true;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(entry.Json, StorageJson.Options)!;
            return true;
        }
        catch (JsonException ex)
        {
            throw new SaveFormatException(key, entry.Type, requested, ex);
        }
    }
}
