using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class DisplayProbeTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-probe-" + Guid.NewGuid().ToString("N"));

    // raylib goes on to call GL after its window layer failed, so a display that answers but has no usable
    // OpenGL must count as no window at all (a window open there ends the process).
    [XvfbTheory]
    [InlineData("-noreset", true, "")]
    [InlineData("-extension GLX", false, "GLX")]
    public void A_display_counts_only_where_an_OpenGL_context_can_be_made_current(
        string options, bool usable, string reason)
    {
        using var server = StartServer(options);

        using var display = DisplayProbe.Connect(server.Display, checkOpenGl: true, out var failure);

        Assert.Equal(usable, display is not null);
        Assert.Contains(reason, failure, StringComparison.Ordinal);
    }

    [XvfbFact]
    public void The_game_on_a_display_without_OpenGL_says_there_is_no_window_instead_of_crashing()
    {
        using var server = StartServer("-extension GLX");

        var (exitCode, output) = GameProcess.RunOnDisplay(server.Display, TimeSpan.FromMinutes(1),
            "--seconds", "1", "--data-dir", _dataDir);

        Assert.True(exitCode == 2, $"exit code {exitCode}: {output}");
        Assert.Contains("no display to open the window on", output, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    private static XvfbServer StartServer(string options) =>
        XvfbServer.Start("320x240x24", options.Split(' '))
            ?? throw new InvalidOperationException("Xvfb did not start.");
}
