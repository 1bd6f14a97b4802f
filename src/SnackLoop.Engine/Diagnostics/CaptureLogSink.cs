namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// Keeps every line in memory so a test can assert on what was logged. Attaches itself on creation and
/// detaches on <see cref="Dispose"/>, so a <c>using</c> scopes the capture.
/// </summary>
public sealed class CaptureLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = [];

    /// <summary>Creates the sink and attaches it to <see cref="Debug"/>.</summary>
    public CaptureLogSink() => Debug.AddSink(this);

    /// <summary>A copy of every line captured so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                return [.. _entries];
            }
        }
    }

    /// <summary>The messages of the captured lines of one level.</summary>
    public IReadOnlyList<string> Messages(LogLevel level) =>
        Entries.Where(e => e.Level == level).Select(e => e.Message).ToList();

    /// <summary>Errors and exceptions captured so far.</summary>
    public IReadOnlyList<LogEntry> Errors => Entries.Where(e => e.IsError).ToList();

    /// <summary>Whether any captured line of any level contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets everything captured so far.</summary>
    public void Clear()
    {
        lock (_entries)
        {
            _entries.Clear();
        }
    }

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }

    /// <inheritdoc />
    public void Dispose() => Debug.RemoveSink(this);
}
