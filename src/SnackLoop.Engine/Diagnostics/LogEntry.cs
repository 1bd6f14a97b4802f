namespace SnackLoop.Engine.Diagnostics;

/// <summary>One log line as the sinks receive it.</summary>
/// <param name="Level">How serious the line is.</param>
/// <param name="Message">The text as logged, rich-text colour tags included.</param>
/// <param name="Context">The object the line is about, if the caller named one.</param>
/// <param name="Exception">The exception of an <see cref="LogLevel.Exception"/> line.</param>
/// <param name="RealTime">Seconds since start-up (real time) when the line was logged.</param>
public readonly record struct LogEntry(
    LogLevel Level,
    string Message,
    object? Context,
    Exception? Exception,
    double RealTime)
{
    /// <summary>True for errors and exceptions.</summary>
    public bool IsError => Level is LogLevel.Error or LogLevel.Exception;
}
