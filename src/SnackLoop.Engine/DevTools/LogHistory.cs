using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.DevTools;

/// <summary>
/// The last lines of the log, kept in a ring for the in-game console: recording a line stores a reference and
/// moves an index, nothing more, so keeping the history costs nothing noticeable while the console is closed.
/// Safe to write from any thread.
/// </summary>
public sealed class LogHistory : ILogSink
{
    /// <summary>How many lines the console keeps by default.</summary>
    public const int DefaultCapacity = 500;

    private readonly LogEntry[] _ring;
    private readonly object _lock = new();
    private int _start;

    /// <summary>A history of the last <paramref name="capacity"/> lines.</summary>
    public LogHistory(int capacity = DefaultCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _ring = new LogEntry[capacity];
    }

    /// <summary>How many lines it keeps at most.</summary>
    public int Capacity => _ring.Length;

    /// <summary>How many lines it holds now.</summary>
    public int Count { get; private set; }

    /// <summary>Counts every line ever written, so a reader can tell that something new arrived.</summary>
    public long Version { get; private set; }

    /// <inheritdoc />
    public void Write(in LogEntry entry)
    {
        lock (_lock)
        {
            if (Count < _ring.Length)
            {
                _ring[(_start + Count) % _ring.Length] = entry;
                Count++;
            }
            else
            {
                _ring[_start] = entry;
                _start = (_start + 1) % _ring.Length;
            }

            Version++;
        }
    }

    /// <summary>Copies the lines, oldest first, into <paramref name="lines"/> (cleared first).</summary>
    public void CopyTo(List<LogEntry> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        lock (_lock)
        {
            lines.Clear();
            for (var i = 0; i < Count; i++)
            {
                lines.Add(_ring[(_start + i) % _ring.Length]);
            }
        }
    }

    /// <summary>Forgets every line.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            Array.Clear(_ring);
            _start = 0;
            Count = 0;
            Version++;
        }
    }
}
