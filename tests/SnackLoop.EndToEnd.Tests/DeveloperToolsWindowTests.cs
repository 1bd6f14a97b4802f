using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

public sealed class DeveloperToolsWindowTests
{
    [PointerFact]
    public void In_a_window_the_keys_open_the_console_and_the_overlay_and_the_frame_reports_its_batches()
    {
        var title = "Snack Loop tools " + Guid.NewGuid().ToString("N")[..8];
        // The default size: the process keeps one window, and a resize would reach the next test late.
        var options = new RaylibBackendOptions { Vsync = false, Title = title };
        using var host = new EngineHost(new RaylibBackend(options));
        var history = new LogHistory();
        Debug.AddSink(history);
        try
        {
            var console = LogConsole.Create(null, history);
            var overlay = new GameObject("overlay").AddComponent<PerformanceOverlay>();
            Debug.LogWarning("<color=red>warned</color> in red");
            host.Tick();
            var window = XDoTool.Run("search", "--sync", "--name", title).Split('\n')[0];
            var closed = host.Stats.Latest;

            Assert.True(PressUntil(host, window, "grave", () => console.IsOpen), "the backquote key opens the console");
            Assert.True(PressUntil(host, window, "F3", () => overlay.IsShown), "F3 shows the overlay");
            for (var i = 0; i < 5; i++)
            {
                host.Tick();
            }

            var open = host.Stats.Latest;
            Assert.True(open.DrawCalls > closed.DrawCalls, $"{open.DrawCalls} batches open, {closed.DrawCalls} closed");
            Assert.True(open.Vertices > closed.Vertices, $"{open.Vertices} vertices open, {closed.Vertices} closed");
            Assert.True(open.PresentMs > 0f, open.ToString());
        }
        finally
        {
            Debug.RemoveSink(history);
        }
    }

    // A key sent while the window is still taking the focus can be lost, as a player's first press sometimes is:
    // press again, a few times at most, until it has done its work.
    private static bool PressUntil(EngineHost host, string window, string key, Func<bool> done)
    {
        for (var attempt = 0; attempt < 3 && !done(); attempt++)
        {
            XDoTool.Run("windowactivate", "--sync", window);
            XDoTool.Run("key", "--window", window, key);
            for (var i = 0; i < 10 && !done(); i++)
            {
                host.Tick();
            }
        }

        return done();
    }
}
