/*
 * Drives the log console through a headless host as a player would, with scripted keys and a
 * scripted finger. Lines logged through Debug reach the shared history, the console shows them
 * once opened, and the tests inspect the draw commands, the clipboard or the UI's claim on a
 * press. Input is scripted first and takes effect on the next Host.Tick.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.DevTools;

public sealed class LogConsoleTests : EngineFixture
{
    private readonly LogHistory _history = new();
    private readonly LogConsole _console;

    public LogConsoleTests()
    {
        // The same history is both the sink and the console's source; without this registration
        // the console would have no lines to show.
        Debug.AddSink(_history);
        _console = LogConsole.Create(null, _history);
    }

    private ScriptedKeyboard Keys => ((HeadlessBackend)Host.Backend).ScriptedKeyboard;

    public override void Dispose()
    {
        // The sink list and the clipboard are static and would outlive this test's host, so both
        // are put back here.
        Debug.RemoveSink(_history);
        Clipboard.Text = string.Empty;
        base.Dispose();
    }

    [Fact]
    public void Closed_it_draws_nothing_and_backquote_or_F1_open_and_close_it()
    {
        Debug.LogWarning("<color=yellow>adsProvider</color> admob");
        Host.Tick();
        var closed = Compose();

        Keys.Tap(Key.Backquote);
        Host.Tick();
        Assert.True(_console.IsOpen);
        var open = Compose();
        Assert.Contains(open, c => c is { Kind: DrawCommandKind.Text, Text: "adsProvider" });
        // A tagged line is drawn as separate runs: the tagged word stands alone, and the rest
        // keeps the warning colour.
        Assert.Contains(open, c => c.Kind == DrawCommandKind.Text && c.Text!.EndsWith(" admob", StringComparison.Ordinal)
            && c.Color == Color.Hex("#FFD166"));
        Assert.True(open.Count > closed.Count + 30);

        Keys.Tap(Key.F1);
        Host.Tick();
        Assert.False(_console.IsOpen);
        Assert.Equal(closed.Count, Compose().Count);
    }

    [Fact]
    public void Ctrl_C_copies_the_selected_line_to_the_clipboard()
    {
        Debug.LogError("<color=red>ADs ShowRv</color>");
        _console.Open();
        Host.Tick();
        _console.Lines!.SelectRow(0);

        // Control is held while C is tapped, so both are down in the same frame. The comparison
        // uses the end of the text because the time in front varies.
        Keys.Press(Key.LeftControl);
        Keys.Tap(Key.C);
        Host.Tick();

        Assert.EndsWith("[error] ADs ShowRv", Clipboard.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_tap_on_the_open_console_belongs_to_it_not_to_the_game_beneath()
    {
        _console.Open();
        Host.Tick();
        var finger = ((HeadlessBackend)Host.Backend).ScriptedPointer;

        finger.Press(new System.Numerics.Vector2(Screen.Width / 2f, 8f));
        Host.Tick();

        Assert.True(EventSystem.PressConsumedByUI);
        // Letting go and ticking once more finishes the press inside this test.
        finger.Release();
        Host.Tick();
    }

    /// <summary>
    /// Composes the current scene afresh instead of reading the backend's last frame, and copies
    /// the commands so that two results can be compared.
    /// </summary>
    private static List<DrawCommand> Compose() => [.. new FrameComposer().Compose().Commands];
}
