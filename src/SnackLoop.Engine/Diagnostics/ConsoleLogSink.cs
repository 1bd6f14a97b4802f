namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// Writes lines to standard error, prefixed by their level: their colour tags become colours where
/// <paramref name="colours"/> says the writer is a terminal, and are taken out otherwise.
/// </summary>
/// <remarks>Creates a sink that writes lines of <paramref name="minimumLevel"/> and above.</remarks>
public sealed class ConsoleLogSink(LogLevel minimumLevel = LogLevel.Info, TextWriter? writer = null, bool colours = false)
    : ILogSink
{
    private readonly LogLevel _minimumLevel = minimumLevel;
    private readonly TextWriter _writer = writer ?? Console.Error;

    /// <summary>True when standard error is a terminal that shows colours (and NO_COLOR does not ask for none).</summary>
    public static bool ErrorIsColourTerminal =>
        !Console.IsErrorRedirected && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR"));

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        if (entry.Level < _minimumLevel)
        {
            return;
        }

        var text = colours ? LogFormat.Line(entry, stripTags: false, RichText.ToTerminal) : LogFormat.Line(entry, stripTags: true);
        lock (_writer)
        {
            _writer.WriteLine(text);
        }
    }
}
