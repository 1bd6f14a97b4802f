namespace SnackLoop.EndToEnd.Tests.Windowing;

/// <summary>
/// A test that starts an X server with a window manager and reads and moves windows on it; skipped with a
/// message where Xvfb, openbox, xdotool or xwininfo is missing.
/// </summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        var missing = new[] { ("Xvfb", XvfbServer.Program), ("openbox", WindowManager), ("xdotool", XDoTool.Path),
            ("xwininfo", WindowInfo) }.Where(tool => tool.Item2 is null).Select(tool => tool.Item1).ToList();
        if (missing.Count > 0)
        {
            Skip = string.Join(", ", missing) + " not installed (apt-get install xvfb openbox xdotool x11-utils).";
        }
    }

    /// <summary>The window manager the test desktop runs.</summary>
    public static string? WindowManager { get; } = ToolPath.Find("openbox");

    /// <summary>xwininfo, which tells where a window stands.</summary>
    public static string? WindowInfo { get; } = ToolPath.Find("xwininfo");
}
