namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// Writes every line to <c>Player.log</c> in a folder. The log of the previous run is kept as
/// <c>Player-prev.log</c>, so a crash report survives one restart.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>File name of the current run's log.</summary>
    public const string FileName = "Player.log";

    /// <summary>File name the previous run's log is moved to.</summary>
    public const string PreviousFileName = "Player-prev.log";

    private readonly StreamWriter _writer;

    /// <summary>Opens <c>Player.log</c> in <paramref name="folder"/>, moving an existing one aside.</summary>
    public FileLogSink(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        }

        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            AutoFlush = true,
        };
    }

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        var text = LogFormat.Line(entry, stripTags: false);
        lock (_writer)
        {
            _writer.WriteLine(text);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_writer)
        {
            _writer.Dispose();
        }
    }
}
