using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Launch;

/// <summary>Counts the error lines of a run for its summary.</summary>
public sealed class ErrorCounter : ILogSink
{
    private int _errors;

    /// <summary>Errors and exceptions logged so far.</summary>
    public int Errors => Volatile.Read(ref _errors);

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        if (entry.IsError)
        {
            Interlocked.Increment(ref _errors);
        }
    }
}
