/*
 * Runs the real game on a private 800x600 X server with openbox and watches its window through
 * xdotool and xwininfo. The first launch is measured, then resized and moved from outside; once it
 * has ended by itself, a second launch with the same data folder must come up at that size and
 * place. WaitForWindow finds a game's window by process id, and Settle polls Read until the
 * geometry stops changing, because X clients and the window manager act asynchronously.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace SnackLoop.EndToEnd.Tests.Windowing;

/// <summary>
/// The window on an 800x600 screen with a window manager: it opens whole on the screen at 9:16, and a second
/// launch opens at the size and place the first one closed at.
/// </summary>
public sealed partial class SmallScreenWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("snackloop-small-screen-").FullName;

    [Desktop.DesktopFact]
    public void The_window_fits_a_small_screen_and_the_next_launch_opens_where_it_closed()
    {
        using var server = XvfbServer.Start("800x600x24", "-noreset")
            ?? throw new InvalidOperationException("Xvfb did not start.");
        using var manager = Start(server.Display, ToolPath.Find("openbox")!);

        var first = Launch(server.Display, 20);
        var opened = WaitForWindow(server.Display, first);
        Assert.True(opened.X >= 0 && opened.Y >= 0 && opened.X + opened.Width <= 800 && opened.Y + opened.Height <= 600,
            "the window is not whole on the screen: " + opened);
        // Width times 16 over height is 9 for an exact 9:16 window; whole pixels shift it
        // slightly, as 338 by 600 gives 9.01.
        Assert.InRange(opened.Width * 16d / opened.Height, 8.9, 9.1);

        Tool(server.Display, XDoTool.Path!, "windowsize", opened.Id, "180", "320");
        Tool(server.Display, XDoTool.Path!, "windowmove", opened.Id, "500", "200");
        // The requested size is passed along because two equal reads could otherwise both predate
        // the resize. The place is taken as read, since the window manager may not put the window
        // exactly at 500, 200.
        var closedAt = Settle(server.Display, opened.Id, (180, 320));
        // The second launch has to wait for this exit, since it opens from what the first one
        // leaves in the data folder.
        Assert.True(first.WaitForExit(Patience), "the first launch did not end");

        var second = Launch(server.Display, 8);
        var reopened = WaitForWindow(server.Display, second);
        var settled = Settle(server.Display, reopened.Id, (closedAt.Width, closedAt.Height));
        Assert.True(second.WaitForExit(Patience), "the second launch did not end");

        Assert.Equal((closedAt.X, closedAt.Y, closedAt.Width, closedAt.Height),
            (settled.X, settled.Y, settled.Width, settled.Height));
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    private Process Launch(string display, int seconds) =>
        Process.Start(GameProcess.StartInfo(display,
            ["--data-dir", _dataDir, "--seconds", seconds.ToString(CultureInfo.InvariantCulture)]))!;

    /// <summary>
    /// Polls until the game shows a visible window. A game that exits early ends the wait at once,
    /// with the same TimeoutException as running out of patience.
    /// </summary>
    private static Geometry WaitForWindow(string display, Process game)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < Patience && !game.HasExited)
        {
            // xdotool prints one window id per line and the first is used. With no match the
            // output is empty and Split still yields one empty string, so the index holds.
            var id = Tool(display, XDoTool.Path!, "search", "--onlyvisible", "--pid",
                game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            if (id.Length > 0)
            {
                // raylib maps the window before it is given its place; the place holds once two reads agree.
                return Settle(display, id, null);
            }

            Thread.Sleep(200);
        }

        throw new TimeoutException("the game's window did not show");
    }

    /// <summary>
    /// Reads every 200 ms until two successive reads agree and, if a size is given, match it. After
    /// 50 reads it returns the last one without throwing, so the caller's assertions decide.
    /// </summary>
    private static Geometry Settle(string display, string id, (int Width, int Height)? size)
    {
        Geometry? last = null;
        for (var read = 0; read < 50; read++)
        {
            Thread.Sleep(200);
            var now = Read(display, id);
            if (now == last && (size is null || (now.Width, now.Height) == size))
            {
                return now;
            }

            last = now;
        }

        return last!;
    }

    private static Geometry Read(string display, string id)
    {
        var info = Tool(display, ToolPath.Find("xwininfo")!, "-id", id);
        // The sign is optional because a window can stand left of or above the screen. A field
        // missing from the output leaves an empty group, and int.Parse throws.
        int Field(string name) => int.Parse(Regex.Match(info, name + @":\s+(-?\d+)").Groups[1].Value,
            CultureInfo.InvariantCulture);
        return new Geometry(id, Field("Absolute upper-left X"), Field("Absolute upper-left Y"), Field("Width"),
            Field("Height"));
    }

    private static string Tool(string display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        // DISPLAY is set for the child process alone, so the test process keeps its own display.
        start.Environment["DISPLAY"] = display;
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Output is read to its end before waiting; a child blocked on a full pipe would otherwise
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(10_000);
        return output;
    }

    private static Process Start(string display, string program)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        // The error stream is redirected and must be drained, or a talkative program would stall
        // once the pipe is full.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        Thread.Sleep(500);
        return process;
    }

    /// <summary>
    /// Being a record, it compares by value, which Settle relies on to tell that two reads agree.
    /// </summary>
    private sealed record Geometry(string Id, int X, int Y, int Width, int Height);
}
