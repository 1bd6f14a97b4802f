using System.Diagnostics;

namespace SnackLoop.EndToEnd.Tests.Desktop;

/// <summary>
/// A desktop of its own for one test: an Xvfb screen with the openbox window manager on it, stopped (with every
/// program started on it) when disposed.
/// </summary>
internal sealed class Desktop : IDisposable
{
    private readonly XvfbServer _server;
    private readonly Process _windowManager;

    private Desktop(XvfbServer server, Process windowManager)
    {
        _server = server;
        _windowManager = windowManager;
    }

    /// <summary>The display name, as DISPLAY takes it.</summary>
    public string Display => _server.Display;

    /// <summary>Starts the screen and the window manager, and waits until the manager has taken the screen.</summary>
    public static Desktop Start()
    {
        var server = XvfbServer.Start("1080x1920x24", "-noreset")
            ?? throw new InvalidOperationException("Xvfb did not start.");
        var manager = Process.Start(DesktopTools.Start(server.Display, "openbox", []))!;
        manager.ErrorDataReceived += (_, _) => { };
        manager.OutputDataReceived += (_, _) => { };
        manager.BeginErrorReadLine();
        manager.BeginOutputReadLine();
        var desktop = new Desktop(server, manager);
        if (!Eventually(() => desktop.Prop("-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal),
                TimeSpan.FromSeconds(20)))
        {
            desktop.Dispose();
            throw new InvalidOperationException("openbox did not take the screen.");
        }

        return desktop;
    }

    /// <summary>Runs xdotool on this desktop.</summary>
    public string XDoTool(params string[] arguments) => DesktopTools.Run(Display, "xdotool", arguments);

    /// <summary>Runs xprop on this desktop, e.g. <c>Prop("-id", window, "WM_CLASS")</c>.</summary>
    public string Prop(params string[] arguments) => DesktopTools.Run(Display, "xprop", arguments);

    /// <summary>Saves the window (or "root") as a PNG through ImageMagick's import.</summary>
    public void Capture(string window, string path) =>
        DesktopTools.Run(Display, "import", "-window", window, path);

    /// <summary>Polls <paramref name="condition"/> every 100 ms until it holds or <paramref name="timeout"/> passes.</summary>
    public static bool Eventually(Func<bool> condition, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return condition();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_windowManager.HasExited)
        {
            _windowManager.Kill();
            _windowManager.WaitForExit(2000);
        }

        _windowManager.Dispose();
        _server.Dispose();
    }
}
