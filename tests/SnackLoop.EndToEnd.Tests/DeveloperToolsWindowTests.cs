using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class DeveloperToolsWindowTests
{
    [PointerFact]
    public void In_a_window_the_keys_open_the_console_and_the_overlay_and_the_frame_reports_its_batches()
    {
        var title = "Snack Loop tools " + Guid.NewGuid().ToString("N")[..8];
        var options = new RaylibBackendOptions { Vsync = false, WindowWidth = 450, WindowHeight = 800, Title = title };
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
            XDoTool.Run("windowactivate", "--sync", window);
            var closed = host.Stats.Latest;

            XDoTool.Run("key", "--window", window, "grave", "F3");
            for (var i = 0; i < 10; i++)
            {
                host.Tick();
            }

            Assert.True(console.IsOpen);
            Assert.True(overlay.IsShown);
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
}
