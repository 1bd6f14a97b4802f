using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

public sealed class DisplayProbeTests
{
    // raylib goes on to call GL after its window layer failed, so a display that answers but has no usable
    // OpenGL must count as no window at all (a window open there ends the process).
    [XvfbTheory]
    [InlineData("-noreset", true, "")]
    [InlineData("-extension GLX", false, "GLX")]
    public void A_display_counts_only_where_an_OpenGL_context_can_be_made_current(
        string options, bool usable, string reason)
    {
        using var server = XvfbServer.Start("320x240x24", options.Split(' '))
            ?? throw new InvalidOperationException("Xvfb did not start.");

        using var display = DisplayProbe.Connect(server.Display, checkOpenGl: true, out var failure);

        Assert.Equal(usable, display is not null);
        Assert.Contains(reason, failure, StringComparison.Ordinal);
    }
}
