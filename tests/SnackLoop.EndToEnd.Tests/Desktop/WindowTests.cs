/*
 * Drives the real game window as a player would, through clicks, keys and the window manager on a
 * virtual desktop. A test launches the game on its desktop, sends input with pauses between, then
 * judges the result by window properties, by screenshots or by the JSON summary that Close
 * returns. The game is disposed at the end of the test method, before Dispose takes down the
 * desktop under it. The collection defined at the end also serves the other desktop test classes.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace SnackLoop.EndToEnd.Tests.Desktop;

// Each test has a desktop of its own; they run one after another, since every game window draws on the CPU.
[Collection(nameof(DesktopCollection))]
public sealed partial class WindowTests : IDisposable
{
    // The first launch's daily bonus: its COLLECT, then the claim panel's CONTINUE (1080×1920 layout points).
    private const int CollectX = 540;
    private const int CollectY = 1520;
    /// <summary>
    /// CONTINUE is clicked at CollectX too, since 540 is the middle of the 1080-point width.
    /// </summary>
    private const int ContinueY = 1280;

    private readonly Desktop _desktop = Desktop.Start();

    [DesktopFact]
    public void The_window_shows_its_icon_in_every_size_its_class_and_its_title()
    {
        using var game = DesktopGame.Launch(_desktop);

        // xprop cuts long properties short unless told how much to read; the icons are about 350 KB.
        var props = _desktop.Prop("-id", game.Window, "-len", "2000000", "WM_CLASS", "_NET_WM_NAME", "_NET_WM_ICON");

        Assert.Contains("WM_CLASS(STRING) = \"snackloop\", \"snackloop\"", props, StringComparison.Ordinal);
        Assert.Contains("_NET_WM_NAME(UTF8_STRING) = \"Snack Loop\"", props, StringComparison.Ordinal);
        Assert.Equal(["16", "24", "32", "48", "64", "128", "256"],
            IconSize().Matches(props).Select(m => m.Groups[1].Value));
    }

    [DesktopFact]
    public void A_quick_click_taps_the_daily_bonus_collect_and_continue_buttons()
    {
        using var game = DesktopGame.Launch(_desktop);
        game.WaitForMainScreen();

        game.Click(CollectX, CollectY);
        // The claim panel needs time to appear before the next click, or CONTINUE would be pressed
        // too early.
        DesktopGame.Wait(1.5);
        game.Click(CollectX, ContinueY);
        DesktopGame.Wait(1.5);
        var summary = game.Close();

        // A balance of 280 shows that the bonus was paid once. The keyboard test uses the same
        // number as the floor a run must exceed.
        Assert.Equal(280, summary.GetProperty("balance").GetInt64());
    }

    [DesktopFact]
    public void The_keyboard_alone_collects_the_bonus_then_plays_and_claims_a_whole_run()
    {
        using var game = DesktopGame.Launch(_desktop);
        game.WaitForMainScreen();

        // These two presses do what the clicks on COLLECT and CONTINUE do in the test above.
        game.Keys("Return");
        DesktopGame.Wait(1.5);
        game.Keys("Return");
        DesktopGame.Wait(1.5);
        game.Keys("space");
        DesktopGame.Wait(3);
        // Steers with an arrow key and then a letter key, so both kinds of control are used in the
        // run.
        game.Hold("Right", 0.5);
        game.Hold("a", 0.5);

        // Space taps through the rise and the count and claims; Esc refuses an offer (or does nothing).
        for (var i = 0; i < 40; i++)
        {
            // The keys are sent without looking at the screen. Forty passes of 0.8 seconds give
            // the run about 32 seconds to end and be claimed.
            game.Keys("space");
            DesktopGame.Wait(0.4);
            game.Keys("Escape");
            DesktopGame.Wait(0.4);
        }

        var summary = game.Close();

        Assert.True(summary.GetProperty("runs").GetInt32() >= 1, "no run was claimed: " + summary);
        // The bonus alone leaves 280, so anything above it was earned by the run.
        Assert.True(summary.GetProperty("balance").GetInt64() > 280, "the run paid nothing: " + summary);
    }

    [DesktopFact]
    public void F11_goes_full_screen_and_back_and_Alt_Enter_does_the_same()
    {
        using var game = DesktopGame.Launch(_desktop);

        foreach (var key in new[] { "F11", "alt+Return" })
        {
            // A player's next key comes after the window manager has finished moving the window.
            game.Keys(key);
            // The state is polled because the window manager changes it some time after the key is
            // sent.
            Assert.True(Desktop.Eventually(() => FullScreen(game), TimeSpan.FromSeconds(10)), key + " did not go full screen");
            DesktopGame.Wait(1);
            game.Keys(key);
            Assert.True(Desktop.Eventually(() => !FullScreen(game), TimeSpan.FromSeconds(10)), key + " did not come back");
            DesktopGame.Wait(1);
        }
    }

    [DesktopFact]
    public void Esc_closes_the_settings_popup()
    {
        using var game = DesktopGame.Launch(_desktop);
        game.WaitForMainScreen();
        game.Keys("Return");
        DesktopGame.Wait(1.5);
        game.Keys("Return");
        DesktopGame.Wait(2);
        // Taken once the bonus panels are gone, so the later pictures are compared with the plain
        // main screen.
        var before = Capture(game, "before");

        game.Click(960, 130);
        DesktopGame.Wait(1.5);
        var open = Capture(game, "open");
        game.Keys("Escape");
        DesktopGame.Wait(1.5);
        var after = Capture(game, "after");

        var opened = Difference(before, open);
        var closed = Difference(before, after);
        // The limit is relative, so small changes on the screen between pictures are allowed: if
        // the popup made a difference of 0.3, the screen after Esc must be below 0.1.
        Assert.True(closed < opened / 3, $"the screen after Esc differs by {closed}, the open popup by {opened}");
    }

    [DesktopFact]
    public void Minimising_writes_both_save_files_and_stops_game_time_until_the_window_comes_back()
    {
        using var game = DesktopGame.Launch(_desktop);
        game.WaitForMainScreen();
        var saves = new[] { Path.Combine(game.DataDir, "LocalSave.es3"), Path.Combine(game.DataDir, "prefs.json") };
        var written = saves.Select(path => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue).ToArray();

        _desktop.XDoTool("windowminimize", "--sync", game.Window);
        // Each file is compared with its own earlier time, and both must be newer in the same
        // check.
        Assert.True(Desktop.Eventually(() => saves.Select(File.GetLastWriteTimeUtc).Zip(written).All(p => p.First > p.Second),
            TimeSpan.FromSeconds(10)), "minimising did not write both save files");
        DesktopGame.Wait(5);
        _desktop.XDoTool("windowactivate", "--sync", game.Window);
        DesktopGame.Wait(1);
        var summary = game.Close();

        var away = summary.GetProperty("wall_seconds").GetDouble() - summary.GetProperty("game_seconds").GetDouble();
        // The window was away for at least 5 seconds, and half a second is allowed for slack. With
        // 12 seconds on the wall and 7.3 in the game, the gap of 4.7 passes; a game that kept
        // running would show a gap near zero.
        Assert.True(away >= 4.5, "game time ran on while minimised: " + summary);
    }

    public void Dispose() => _desktop.Dispose();

    /// <summary>
    /// Asks the window manager's state property rather than the game, so it shows what really
    /// happened to the window.
    /// </summary>
    private bool FullScreen(DesktopGame game) =>
        _desktop.Prop("-id", game.Window, "_NET_WM_STATE").Contains("_NET_WM_STATE_FULLSCREEN", StringComparison.Ordinal);

    /// <summary>
    /// The picture goes into the game's data folder, and the name must differ between captures of
    /// one test or the earlier picture is lost.
    /// </summary>
    private string Capture(DesktopGame game, string name)
    {
        var path = Path.Combine(game.DataDir, name + ".png");
        _desktop.Capture(game.Window, path);
        return path;
    }

    // ImageMagick's root-mean-square difference of two pictures, from 0 (same) to 1.
    private double Difference(string first, string second)
    {
        // compare prints the metric on standard error, and "null:" discards the difference
        // picture. Its exit code isn't checked, as it is 1 for pictures that merely differ.
        var start = DesktopTools.Start(_desktop.Display, "compare", ["-metric", "RMSE", first, second, "null:"]);
        using var process = System.Diagnostics.Process.Start(start)!;
        var text = process.StandardError.ReadToEnd();
        process.WaitForExit();
        // The output has the absolute value first and the normalised one in brackets: "1310.7
        // (0.02)" gives 0.02.
        var normalised = Regex.Match(text, @"\(([0-9.eE+-]+)\)").Groups[1].Value;
        return double.Parse(normalised, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Captures the width from xprop's heading for each icon, so "Icon (48 x 48)" gives "48".
    /// </summary>
    [GeneratedRegex(@"Icon \((\d+) x \d+\)")]
    private static partial Regex IconSize();
}

/// <summary>
/// With parallel running disabled, xunit doesn't run this collection alongside any other.
/// </summary>
[CollectionDefinition(nameof(DesktopCollection), DisableParallelization = true)]
public sealed class DesktopCollection;
