using SnackLoop.Engine.Raylib.Windowing;

namespace SnackLoop.Engine.Raylib;

/// <summary>
/// Tells whether a window can be opened. raylib does not survive a failed start of its windowing layer (it goes
/// on to make GL calls without a context and the process dies), so on Linux the X display and its OpenGL are
/// tried first.
/// </summary>
public static class DisplayProbe
{
    /// <summary>
    /// True when the X display named by DISPLAY answers and can make an OpenGL context current (always true off
    /// Linux).
    /// </summary>
    public static bool CanOpenWindow() => CanOpenWindow(out _);

    /// <summary>As <see cref="CanOpenWindow()"/>, with what is missing when it is false (else empty).</summary>
    public static bool CanOpenWindow(out string failure)
    {
        if (!OperatingSystem.IsLinux())
        {
            failure = string.Empty;
            return true;
        }

        using var display = Connect(Environment.GetEnvironmentVariable("DISPLAY"), checkOpenGl: true, out failure);
        return display is not null;
    }

    /// <summary>
    /// An open connection to the X display <paramref name="name"/>, on which an OpenGL context was made current
    /// when <paramref name="checkOpenGl"/> asks; null with the reason when there is none. Linux only.
    /// </summary>
    internal static XConnection? Connect(string? name, bool checkOpenGl, out string failure)
    {
        if (string.IsNullOrEmpty(name))
        {
            failure = "DISPLAY is not set";
            return null;
        }

        var display = XConnection.Open(name, out failure);
        if (display is null || !checkOpenGl || GlxCheck.CanMakeCurrent(display, out failure))
        {
            return display;
        }

        display.Dispose();
        return null;
    }
}
