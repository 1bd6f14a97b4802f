namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// Writes every line to <c>Player.log</c> in a folder. The log of the previous run is kept as
/// <c>Player-prev.log</c>, so a crash report survives one restart. A log that cannot be opened or written (a full
/// disk, a read-only folder) is given up: one line on stderr says so, and the game goes on without it, since
/// logging the failure would only fail again.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>File name of the current run's log.</summary>
    public const string FileName = "Player.log";

    /// <summary>File name the previous run's log is moved to.</summary>
    public const string PreviousFileName = "Player-prev.log";

    private readonly object _gate = new();
    private readonly TextWriter _stderr;
    private StreamWriter? _writer;

    /// <summary>Opens <c>Player.log</c> in <paramref name="folder"/>, moving an existing one aside.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="stderr">Where the one line about a log given up goes; the process's stderr when null.</param>
    public FileLogSink(string folder, TextWriter? stderr = null)
    {
        _stderr = stderr ?? Console.Error;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            }

            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                AutoFlush = true,
            };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            GiveUp(path, ex);
        }
    }

    /// <summary>False once the log has been given up.</summary>
    public bool IsWriting
    {
        get
        {
            lock (_gate)
            {
                return _writer is not null;
            }
        }
    }

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        var text = LogFormat.Line(entry, stripTags: true);
        lock (_gate)
        {
            if (_writer is null)
            {
                return;
            }

            try
            {
                _writer.WriteLine(text);
            }
            catch (Exception ex) when (ex is IOException or ObjectDisposedException)
            {
                var writer = _writer;
                _writer = null;
                Close(writer);
                GiveUp(FileName, ex);
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_gate)
        {
            var writer = _writer;
            _writer = null;
            if (writer is not null)
            {
                Close(writer);
            }
        }
    }

    // Closing flushes what is buffered, which fails again on a full disk; the lines are lost either way.
    private static void Close(StreamWriter writer)
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
        }
    }

    private void GiveUp(string path, Exception ex) =>
        _stderr.WriteLine("SnackLoop: the log " + path + " cannot be written (" + ex.Message
            + "); the game goes on without it.");
}
