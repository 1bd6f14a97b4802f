namespace SnackLoop.Engine.Storage;

/// <summary>
/// Counts the changes of one content and remembers up to which change it was written, so a write that ran on
/// another thread marks exactly what it wrote as saved, and a failed write leaves everything unsaved.
/// </summary>
internal sealed class ChangeCount
{
    private long _changes;
    private long _saved;

    /// <summary>Whether changes were made since the last successful write.</summary>
    public bool Unsaved => Volatile.Read(ref _changes) != Volatile.Read(ref _saved);

    /// <summary>Notes a change.</summary>
    public void Changed() => Interlocked.Increment(ref _changes);

    /// <summary>The change the content is at now, to hand to <see cref="SavedUpTo"/> once it is written.</summary>
    public long Current => Volatile.Read(ref _changes);

    /// <summary>Notes that the content as of change <paramref name="change"/> is on the disk.</summary>
    public void SavedUpTo(long change)
    {
        long saved;
        do
        {
            saved = Volatile.Read(ref _saved);
            if (change <= saved)
            {
                return;
            }
        }
        while (Interlocked.CompareExchange(ref _saved, change, saved) != saved);
    }

    /// <summary>Everything is saved (a fresh load).</summary>
    public void Reset()
    {
        Volatile.Write(ref _changes, 0);
        Volatile.Write(ref _saved, 0);
    }
}
