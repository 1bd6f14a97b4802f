using SnackLoop.Engine.Diagnostics;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// Sizes and places the open window on its monitor's work area, keeps its resizing at 9:16 where the window
/// library lets it, and tells where it stands now (what a launch keeps for the next one).
/// </summary>
internal static unsafe class WindowPlacer
{
    private const string SetAspectRatio = "glfwSetWindowAspectRatio";

    /// <summary>Where the window stands and how large its surface is.</summary>
    public static WindowPlacement Current
    {
        get
        {
            var position = GetWindowPosition();
            return new WindowPlacement((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight());
        }
    }

    /// <summary>
    /// True while the window covers its whole monitor (full screen, whoever made it so): no place to come back to.
    /// </summary>
    public static bool CoversMonitor
    {
        get
        {
            var monitor = GetCurrentMonitor();
            return GetScreenWidth() >= GetMonitorWidth(monitor) && GetScreenHeight() >= GetMonitorHeight(monitor);
        }
    }

    /// <summary>
    /// Gives the open window the size asked for, or the one <paramref name="previous"/> closed at, fitted to the
    /// work area of the monitor it stands on, and puts it back where it closed (or centred).
    /// </summary>
    public static void Place(int width, int height, WindowPlacement? previous)
    {
        var (area, frame) = DesktopWorkArea.Find(previous);
        var asked = previous is { } last ? (last.Width, last.Height) : (width, height);
        var place = WindowPlacement.Fit(area, frame, asked.Item1, asked.Item2, previous);
        SetWindowSize(place.Width, place.Height);
        SetWindowPosition(place.X, place.Y);
        KeepPortrait();
        Debug.Log("Window: " + place.Width + "x" + place.Height + " at " + place.X + "," + place.Y + " on a work area of "
            + area.Width + "x" + area.Height + " at " + area.X + "," + area.Y);
    }

    // The window manager is asked to keep 9:16 while the user drags an edge; the bars cover what it does not.
    private static void KeepPortrait()
    {
        if (WindowLibrary.Find(SetAspectRatio) is { } functions)
        {
            var set = (delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)functions[SetAspectRatio];
            set((IntPtr)GetWindowHandle(), 9, 16);
        }
    }
}
