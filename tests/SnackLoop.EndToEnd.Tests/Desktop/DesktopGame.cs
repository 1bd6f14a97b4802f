using System.Diagnostics;
using System.Text.Json;

namespace SnackLoop.EndToEnd.Tests.Desktop;

/// <summary>
/// The game started on a <see cref="Desktop"/> as a player starts it, with a data folder and a run summary of its
/// own, and its window found by the class every Snack Loop window has.
/// </summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;

    private DesktopGame(Desktop desktop, Process process, string dataDir)
    {
        Desktop = desktop;
        _process = process;
        DataDir = dataDir;
        _output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync())
            .ContinueWith(both => string.Concat(both.Result), TaskScheduler.Default);
    }

    public Desktop Desktop { get; }

    public string DataDir { get; }

    public string SummaryFile => Path.Combine(DataDir, "summary.json");

    /// <summary>The game's X window id; known once <see cref="Launch"/> returns.</summary>
    public string Window { get; private set; } = string.Empty;

    /// <summary>
    /// Starts <paramref name="executable"/> (the built game when null) with <paramref name="arguments"/> and
    /// waits until its window shows and the game has drawn its first screens.
    /// </summary>
    public static DesktopGame Launch(Desktop desktop, string? executable = null, params string[] arguments)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "snackloop-desktop-" + Guid.NewGuid().ToString("N"));
        var program = executable ?? "dotnet";
        List<string> all = executable is null ? [Path.Combine(AppContext.BaseDirectory, "SnackLoop.dll")] : [];
        all.AddRange(["--data-dir", dataDir, "--summary", Path.Combine(dataDir, "summary.json"), .. arguments]);
        var process = Process.Start(DesktopTools.Start(desktop.Display, program, all))!;
        var game = new DesktopGame(desktop, process, dataDir);
        var window = desktop.XDoTool("search", "--sync", "--onlyvisible", "--class", "snackloop").Split('\n')[0];
        game.Window = window;
        desktop.XDoTool("windowactivate", "--sync", window);
        return game;
    }

    /// <summary>Waits until the game's log has a line containing <paramref name="text"/>.</summary>
    public void WaitForLog(string text, double seconds = 60)
    {
        var log = Path.Combine(DataDir, "Player.log");
        var seen = Desktop.Eventually(() => File.Exists(log) && ReadShared(log).Contains(text, StringComparison.Ordinal),
            TimeSpan.FromSeconds(seconds));
        Assert.True(seen, "the log never said '" + text + "'");
    }

    /// <summary>Waits until the main screen is up (the start-up cover has faded) and its first popup shows.</summary>
    public void WaitForMainScreen()
    {
        WaitForLog("\"loadingTime\"");
        Wait(2);
    }

    /// <summary>Presses and releases keys (xdotool key names) on the game's window, one after another.</summary>
    public void Keys(params string[] keys) => Desktop.XDoTool(["key", "--window", Window, .. keys]);

    /// <summary>Holds a key for <paramref name="seconds"/> of real time.</summary>
    public void Hold(string key, double seconds)
    {
        Desktop.XDoTool("keydown", "--window", Window, key);
        Wait(seconds);
        Desktop.XDoTool("keyup", "--window", Window, key);
    }

    /// <summary>
    /// Clicks the point of the 1080×1920 layout (from the top-left) on the window at its current size, which
    /// keeps the layout's shape at the window's default size.
    /// </summary>
    public void Click(int layoutX, int layoutY)
    {
        var geometry = Desktop.XDoTool("getwindowgeometry", "--shell", Window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(p => p[0], p => p[1]);
        var width = int.Parse(geometry["WIDTH"], System.Globalization.CultureInfo.InvariantCulture);
        var scale = width / 1080.0;
        Desktop.XDoTool("mousemove", "--window", Window, ((int)(layoutX * scale)).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ((int)(layoutY * scale)).ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");
    }

    /// <summary>Closes the window as its title bar's close does, and returns the summary the game wrote.</summary>
    public JsonElement Close()
    {
        Keys("alt+F4");
        if (!_process.WaitForExit(60_000))
        {
            throw new TimeoutException("the game did not close: " + Output());
        }

        return JsonDocument.Parse(File.ReadAllText(SummaryFile)).RootElement;
    }

    /// <summary>What the game printed so far (all of it once it has exited).</summary>
    public string Output() => _process.HasExited ? _output.GetAwaiter().GetResult() : "(still running)";

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static void Wait(double seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }

        _process.Dispose();
        if (Directory.Exists(DataDir))
        {
            Directory.Delete(DataDir, recursive: true);
        }
    }
}
