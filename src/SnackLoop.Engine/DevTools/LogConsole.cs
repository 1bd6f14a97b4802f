using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.DevTools;

/// <summary>
/// The in-game log console: a panel over every canvas with the last lines of the log in their level colours
/// (colour tags rendered), level filters, scrolling by drag or buttons, and a tap that selects a line for the
/// clipboard. The backquote key or F1 opens and closes it; while open, the arrows and page keys scroll, End
/// returns to the newest line and Ctrl+C copies the selected one. Closed, its canvas is switched off: nothing is laid out, drawn or hit-tested, and only the history
/// keeps recording. Built by <see cref="Create"/>.
/// </summary>
public sealed partial class LogConsole : Behaviour
{
    private static readonly Color InfoColor = Color.Hex("#D8DEE9");
    private static readonly Color WarningColor = Color.Hex("#FFD166");
    private static readonly Color ErrorColor = Color.Hex("#FF6B6B");

    private LogConsoleState? _state;
    private Parts? _parts;

    /// <summary>True while the console is on screen.</summary>
    public bool IsOpen => _parts?.Canvas.ActiveSelf ?? false;

    /// <summary>What the console shows (null until built).</summary>
    public LogConsoleState? Lines => _state;

    /// <summary>The console's panel, whose parent is the full-screen canvas.</summary>
    public RectTransform Panel => _parts!.Panel;

    /// <summary>Opens the console on the newest lines.</summary>
    public void Open()
    {
        if (_parts is null || IsOpen)
        {
            return;
        }

        // The game may have declared its layers since the console was built: it goes on the front one.
        _parts.Canvas.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.Names[^1];
        _state!.ScrollToNewest();
        _parts.Canvas.SetActive(true);
        Redraw();
    }

    /// <summary>Closes the console.</summary>
    public void Close() => _parts?.Canvas.SetActive(false);

    /// <summary>Opens the console when closed, closes it when open.</summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>Puts the selected line on the clipboard; returns whether there was one.</summary>
    public bool CopySelected()
    {
        if (_state?.SelectedText is not { } text)
        {
            return false;
        }

        Clipboard.Text = text;
        _parts!.Status.Content = "Copied to the clipboard";
        return true;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (Keyboard.WentDown(Key.Backquote) || Keyboard.WentDown(Key.F1))
        {
            Toggle();
        }

        if (!IsOpen)
        {
            return;
        }

        var page = _state!.RowCount / 2;
        var rows = (Keyboard.WentDownOrRepeated(Key.Up) ? 1 : 0) - (Keyboard.WentDownOrRepeated(Key.Down) ? 1 : 0)
            + (Keyboard.WentDownOrRepeated(Key.PageUp) ? page : 0) - (Keyboard.WentDownOrRepeated(Key.PageDown) ? page : 0);
        if (rows != 0)
        {
            Scroll(rows);
        }

        if (Keyboard.WentDown(Key.End))
        {
            ShowNewest();
        }

        if (Keyboard.ControlDown && Keyboard.WentDown(Key.C))
        {
            CopySelected();
        }
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (IsOpen && _state!.Refresh())
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        var state = _state!;
        state.Refresh();
        var parts = _parts!;
        var row = 0;
        foreach (var entry in state.VisibleRows())
        {
            var label = parts.Rows[row];
            label.Text.Content = LogConsoleState.Stamp(entry) + FirstLine(entry.Message);
            label.Text.Color = ColorOf(entry.Level);
            label.Highlight.Color = state.Selected == entry ? SelectedRow : Color.Clear;
            row++;
        }

        for (; row < parts.Rows.Length; row++)
        {
            parts.Rows[row].Text.Content = string.Empty;
            parts.Rows[row].Highlight.Color = Color.Clear;
        }

        parts.Title.Content = "LOG  " + state.Shown.Count + " lines" + (state.FollowsNewest ? string.Empty
            : ", " + (state.Shown.Count - state.FirstRow - state.RowCount) + " newer");
        parts.Selected.Content = state.Selected is { } selected
            ? RichText.Strip(LogConsoleState.PlainText(selected))
            : "Tap a line to select it, then COPY.";
        foreach (var (level, face, label) in parts.Filters)
        {
            var on = state.IsOn(level);
            face.Color = on ? ColorOf(level) : ButtonFace;
            label.Color = on ? Color.Black : FilterOffText;
        }
    }

    private static string FirstLine(string message)
    {
        var end = message.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? message : message[..end] + " …";
    }

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Info => InfoColor,
        LogLevel.Warning => WarningColor,
        _ => ErrorColor,
    };
}
