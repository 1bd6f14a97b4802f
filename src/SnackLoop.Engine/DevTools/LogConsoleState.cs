using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.DevTools;

/// <summary>
/// What the in-game console shows of a <see cref="LogHistory"/>: the lines of the levels switched on, a window
/// of <see cref="RowCount"/> of them that follows the newest line until scrolled back, and one selected line.
/// </summary>
public sealed class LogConsoleState
{
    private readonly LogHistory _history;
    private readonly List<LogEntry> _all = [];
    private readonly List<LogEntry> _shown = [];
    private readonly bool[] _levels = [true, true, true];
    private long _seenVersion = -1;
    private bool _dirty = true;
    private int _fromEnd;
    private LogEntry? _selected;

    /// <summary>A view of <paramref name="history"/> showing <paramref name="rowCount"/> rows.</summary>
    public LogConsoleState(LogHistory history, int rowCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rowCount, 1);
        _history = history;
        RowCount = rowCount;
    }

    /// <summary>How many lines fit on the console.</summary>
    public int RowCount { get; }

    /// <summary>The lines that pass the filter, oldest first.</summary>
    public IReadOnlyList<LogEntry> Shown => _shown;

    /// <summary>Index in <see cref="Shown"/> of the first visible row.</summary>
    public int FirstRow => Math.Max(0, _shown.Count - RowCount - _fromEnd);

    /// <summary>True while the newest line is in view (new lines then scroll the view along).</summary>
    public bool FollowsNewest => _fromEnd == 0;

    /// <summary>The selected line, if any.</summary>
    public LogEntry? Selected => _selected;

    /// <summary>The lines of <see cref="FirstRow"/> onwards that fit, oldest first.</summary>
    public IEnumerable<LogEntry> VisibleRows() => _shown.Skip(FirstRow).Take(RowCount);

    /// <summary>
    /// Catches up with the history; returns true when what is shown changed since the last call. The view asks
    /// this once per frame while open, and never while closed.
    /// </summary>
    public bool Refresh()
    {
        if (!_dirty && _seenVersion == _history.Version)
        {
            return false;
        }

        var added = _seenVersion < 0 ? 0 : (int)Math.Min(int.MaxValue, _history.Version - _seenVersion);
        _seenVersion = _history.Version;
        _history.CopyTo(_all);
        _shown.Clear();
        var newShown = 0;
        for (var i = 0; i < _all.Count; i++)
        {
            if (IsOn(_all[i].Level))
            {
                _shown.Add(_all[i]);
                newShown += i >= _all.Count - added ? 1 : 0;
            }
        }

        // Scrolled back, the window stays on the lines being read while new ones arrive below it.
        if (!FollowsNewest)
        {
            _fromEnd += newShown;
        }

        _fromEnd = Math.Clamp(_fromEnd, 0, MaxFromEnd);
        _dirty = false;
        return true;
    }

    /// <summary>Whether lines of <paramref name="level"/> are shown (exceptions go with errors).</summary>
    public bool IsOn(LogLevel level) => _levels[Slot(level)];

    /// <summary>Shows or hides the lines of <paramref name="level"/>.</summary>
    public void Toggle(LogLevel level)
    {
        _levels[Slot(level)] = !_levels[Slot(level)];
        _dirty = true;
    }

    /// <summary>Moves the window <paramref name="rows"/> lines back in time (negative: towards the newest).</summary>
    public void Scroll(int rows)
    {
        _fromEnd = Math.Clamp(_fromEnd + rows, 0, MaxFromEnd);
        _dirty = true;
    }

    /// <summary>Jumps back to the newest line and follows it again.</summary>
    public void ScrollToNewest() => Scroll(-_fromEnd);

    /// <summary>Selects the line on visible row <paramref name="row"/>; a row without a line clears the selection.</summary>
    public void SelectRow(int row)
    {
        var index = FirstRow + row;
        _selected = row >= 0 && row < RowCount && index < _shown.Count ? _shown[index] : null;
        _dirty = true;
    }

    /// <summary>The selected line as plain text for the clipboard (no colour tags, stack trace included).</summary>
    public string? SelectedText => _selected is { } entry ? PlainText(entry) : null;

    /// <summary>One line as plain text: its time, level and message without colour tags.</summary>
    public static string PlainText(in LogEntry entry)
    {
        var text = Stamp(entry) + RichText.Strip(entry.Message);
        return entry.Exception?.StackTrace is { } trace ? text + Environment.NewLine + trace : text;
    }

    /// <summary>The time and level a row starts with, e.g. "12.345 [warn] ".</summary>
    public static string Stamp(in LogEntry entry) => LogFormat.Stamp(entry);

    private int MaxFromEnd => Math.Max(0, _shown.Count - RowCount);

    private static int Slot(LogLevel level) => level switch
    {
        LogLevel.Info => 0,
        LogLevel.Warning => 1,
        _ => 2,
    };
}
