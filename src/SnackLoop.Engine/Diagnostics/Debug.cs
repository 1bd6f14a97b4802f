using System.Diagnostics;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// The log facade of the game and the engine. Lines go to every attached sink; with no sink attached
/// they are dropped. Safe to call from any thread.
/// </summary>
public static class Debug
{
    private static readonly object SinkLock = new();
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static ILogSink[] _sinks = [];

    /// <summary>
    /// Whether the lines meant for developers (debug-build lines) are written. It starts as the build was made
    /// (true in a Debug build) and can be switched at run time, so tests check those lines in every build.
    /// </summary>
    public static bool IsDebugBuild { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Attaches a sink; lines logged from now on reach it.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (SinkLock)
        {
            _sinks = [.. _sinks, sink];
        }
    }

    /// <summary>Detaches a sink; does nothing if it was not attached.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (SinkLock)
        {
            _sinks = Array.FindAll(_sinks, s => !ReferenceEquals(s, sink));
        }
    }

    /// <summary>Logs information.</summary>
    /// <param name="message">The text; <c>null</c> logs "Null".</param>
    /// <param name="context">The object the line is about.</param>
    public static void Log(object? message, object? context = null) =>
        Write(LogLevel.Info, message, context, null);

    /// <summary>Logs information only while <see cref="IsDebugBuild"/> is set.</summary>
    public static void LogInDebugBuild(object? message, object? context = null)
    {
        if (IsDebugBuild)
        {
            Log(message, context);
        }
    }

    /// <summary>Logs a warning.</summary>
    public static void LogWarning(object? message, object? context = null) =>
        Write(LogLevel.Warning, message, context, null);

    /// <summary>Logs an error.</summary>
    public static void LogError(object? message, object? context = null) =>
        Write(LogLevel.Error, message, context, null);

    /// <summary>Logs a caught exception with its stack trace.</summary>
    public static void LogException(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, exception.GetType().FullName + ": " + exception.Message, context, exception);

    private static void Write(LogLevel level, object? message, object? context, Exception? exception)
    {
        var sinks = Volatile.Read(ref _sinks);
        if (sinks.Length == 0)
        {
            return;
        }

        var entry = new LogEntry(level, message?.ToString() ?? "Null", context, exception, Clock.Elapsed.TotalSeconds);
        foreach (var sink in sinks)
        {
            sink.Write(entry);
        }
    }
}
