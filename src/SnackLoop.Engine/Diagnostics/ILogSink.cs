namespace SnackLoop.Engine.Diagnostics;

/// <summary>A destination for log lines. Sinks may be called from any thread and must not throw.</summary>
public interface ILogSink
{
    /// <summary>Writes one line.</summary>
    void Write(in LogEntry entry);
}
