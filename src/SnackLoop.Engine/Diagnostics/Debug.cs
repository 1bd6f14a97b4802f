using System.Diagnostics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// The log facade of the game and the engine. Lines go to every attached sink; with no sink attached
/// they are dropped. Safe to call from any thread.
/// </summary>
public static class Debug
{
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static readonly AsyncLocal<ILogSink[]?> FlowSinks = new();
    private static readonly WorldLocal<SinkList> EngineSinks = new(() => new SinkList());
    private static readonly WorldLocal<LogSwitches> Switches = new(() => new LogSwitches());

    /// <summary>
    /// Whether the lines meant for developers (debug-build lines) are written. It starts as the build was made
    /// (true in a Debug build) and can be switched at run time, for one engine, so tests check those lines in
    /// every build.
    /// </summary>
    public static bool IsDebugBuild
    {
        get => Switches.Value.DebugLines;
        set => Switches.Value.DebugLines = value;
    }

    /// <summary>
    /// Attaches a sink; lines logged from now on reach it. Attached while an engine is current, it hears that
    /// engine, from whichever thread its lines come. Attached with none (a program before its host starts, a
    /// test without one), it hears the code that attached it and whatever that code runs or starts, engines
    /// included, and nothing that runs beside it.
    /// </summary>
    public static void AddSink(ILogSink sink)
    {
        if (World.HasCurrent)
        {
            EngineSinks.Value.Add(sink);
        }
        else
        {
            FlowSinks.Value = [.. FlowSinks.Value ?? [], sink];
        }
    }

    /// <summary>Detaches a sink; does nothing if it was not attached.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        if (FlowSinks.Value is { } flow && Array.IndexOf(flow, sink) >= 0)
        {
            FlowSinks.Value = Array.FindAll(flow, s => !ReferenceEquals(s, sink));
        }

        if (World.HasCurrent)
        {
            EngineSinks.Value.Remove(sink);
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
        var flow = FlowSinks.Value ?? [];
        var here = World.HasCurrent ? EngineSinks.Value.Items : [];
        if (flow.Length == 0 && here.Length == 0)
        {
            return;
        }

        var entry = new LogEntry(level, message?.ToString() ?? "Null", context, exception, Clock.Elapsed.TotalSeconds);
        foreach (var sink in flow)
        {
            sink.Write(entry);
        }

        foreach (var sink in here)
        {
            sink.Write(entry);
        }
    }

    /// <summary>What one engine writes.</summary>
    private sealed class LogSwitches
    {
        public bool DebugLines =
#if DEBUG
            true;
#else
            false;
#endif
    }

    /// <summary>Sinks that may be added and removed from any thread while lines are written.</summary>
    private sealed class SinkList
    {
        private readonly Lock _lock = new();
        private ILogSink[] _items = [];

        public ILogSink[] Items => Volatile.Read(ref _items);

        public void Add(ILogSink sink)
        {
            lock (_lock)
            {
                _items = [.. _items, sink];
            }
        }

        public void Remove(ILogSink sink)
        {
            lock (_lock)
            {
                _items = Array.FindAll(_items, s => !ReferenceEquals(s, sink));
            }
        }
    }
}
