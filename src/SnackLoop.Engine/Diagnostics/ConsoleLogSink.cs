namespace SnackLoop.Engine.Diagnostics;

/// <summary>Writes lines to standard error without their colour tags, prefixed by their level.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly LogLevel _minimumLevel;
    private readonly TextWriter _writer;

    /// <summary>Creates a sink that writes lines of <paramref name="minimumLevel"/> and above.</summary>
    public ConsoleLogSink(LogLevel minimumLevel = LogLevel.Info, TextWriter? writer = null)
    {
        _minimumLevel = minimumLevel;
        _writer = writer ?? Console.Error;
    }

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        if (entry.Level < _minimumLevel)
        {
            return;
        }

        var text = LogFormat.Line(entry, stripTags: true);
        lock (_writer)
        {
            _writer.WriteLine(text);
        }
    }
}
