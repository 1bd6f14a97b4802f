/*
 * Exercises the bounded log history and the filtered, scrollable window that LogConsoleState lays
 * over it, without drawing anything. Each test writes entries through Write, changes the state by
 * toggling, scrolling or selecting, and calls Refresh before reading VisibleRows. xUnit builds a
 * new instance per test, so each one starts with an empty history of capacity 8.
 */
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.DevTools;

public sealed class LogConsoleStateTests
{
    private readonly LogHistory _history = new(capacity: 8);

    [Fact]
    public void The_history_keeps_the_newest_lines_in_order_once_full()
    {
        for (var i = 0; i < 11; i++)
        {
            Write(LogLevel.Info, "line " + i);
        }

        var lines = new List<LogEntry>();
        _history.CopyTo(lines);

        Assert.Equal(Enumerable.Range(3, 8).Select(i => "line " + i), lines.Select(l => l.Message));
        Assert.Equal(11, _history.Version);
    }

    [Fact]
    public void Filters_hide_levels_and_exceptions_go_with_errors()
    {
        var state = new LogConsoleState(_history, rowCount: 5);
        Write(LogLevel.Info, "i");
        Write(LogLevel.Warning, "w");
        Write(LogLevel.Error, "e");
        Write(LogLevel.Exception, "x");

        state.Toggle(LogLevel.Info);
        state.Refresh();
        Assert.Equal(["w", "e", "x"], Messages(state.VisibleRows()));

        state.Toggle(LogLevel.Error);
        state.Refresh();
        Assert.Equal(["w"], Messages(state.VisibleRows()));
        // Only Error was toggled, yet Exception went off with it.
        Assert.False(state.IsOn(LogLevel.Exception));
    }

    [Fact]
    public void The_window_follows_new_lines_until_scrolled_back_then_stays_on_what_is_being_read()
    {
        var state = new LogConsoleState(_history, rowCount: 3);
        for (var i = 0; i < 5; i++)
        {
            Write(LogLevel.Info, "a" + i);
        }

        state.Refresh();
        Assert.Equal(["a2", "a3", "a4"], Messages(state.VisibleRows()));

        // Scrolling counts lines back from the newest: with 5 lines and 3 rows the window moves
        // from a2 to a0.
        state.Scroll(2);
        state.Refresh();
        Assert.Equal(["a0", "a1", "a2"], Messages(state.VisibleRows()));

        Write(LogLevel.Info, "a5");
        Write(LogLevel.Info, "a6");
        Assert.True(state.Refresh());
        // Two more lines arrived, so the distance to the newest has to grow by two for the same
        // rows to stay in view.
        Assert.Equal(["a0", "a1", "a2"], Messages(state.VisibleRows()));
        Assert.False(state.FollowsNewest);

        // Scrolling too far stops at the oldest line instead of leaving the window empty.
        state.Scroll(50);
        state.Refresh();
        Assert.Equal("a0", state.VisibleRows().First().Message);

        state.ScrollToNewest();
        Write(LogLevel.Info, "a7");
        state.Refresh();
        // The eighth line just fills the history, so nothing has been dropped yet. The Refresh
        // after this returns false because nothing changed.
        Assert.Equal(["a5", "a6", "a7"], Messages(state.VisibleRows()));
        Assert.False(state.Refresh());
    }

    [Fact]
    public void A_selected_line_is_copied_as_plain_text_and_an_empty_row_clears_the_selection()
    {
        var state = new LogConsoleState(_history, rowCount: 4);
        Write(LogLevel.Warning, "<color=red> OnPointerDown </color>");
        Write(LogLevel.Info, "second");
        state.Refresh();

        state.SelectRow(0);
        // Stripping removes the tags but keeps the spaces inside them, hence the double space and
        // the trailing one. 1.500 is the fixed time that Write supplies.
        Assert.Equal("1.500 [warn]  OnPointerDown ", state.SelectedText);

        // Two lines fill rows 0 and 1 of four, so row 3 is empty.
        state.SelectRow(3);
        Assert.Null(state.Selected);
        Assert.Null(state.SelectedText);
    }

    private void Write(LogLevel level, string message) =>
        _history.Write(new LogEntry(level, message, null, null, 1.5));

    private static List<string> Messages(IEnumerable<LogEntry> rows) => rows.Select(r => r.Message).ToList();
}
