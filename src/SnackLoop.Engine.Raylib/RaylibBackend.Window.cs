using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Raylib.Windowing;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib;

public sealed unsafe partial class RaylibBackend
{
    // How often a window that draws nothing (its game is in the background) looks for being restored.
    private static readonly TimeSpan IdlePoll = TimeSpan.FromSeconds(0.05);
    private const string X11WindowOf = "glfwGetX11Window";

    private bool _drewFrame = true;

    /// <summary>
    /// Covers the whole monitor with the window, or gives it back its size. The monitor keeps its resolution (a
    /// portrait game asking the monitor for its own size would get a useless mode) and the drawing area
    /// letterboxes inside, as in any window. On X11 the window manager is asked, as every program asks it;
    /// elsewhere the window drops its frame and takes the monitor's size.
    /// </summary>
    public void ToggleFullscreenWindow()
    {
        Diagnostics.Debug.Log("RaylibBackend: full screen toggled");
        if (!AskWindowManager())
        {
            ToggleBorderlessWindowed();
        }

        UpdateArea();
    }

    private static bool AskWindowManager()
    {
        if (!OperatingSystem.IsLinux() || WindowLibrary.Find(X11WindowOf) is not { } functions
            || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
        {
            return false;
        }

        var window = ((delegate* unmanaged[Cdecl]<void*, IntPtr>)functions[X11WindowOf])(GetWindowHandle());
        using var display = XConnection.Open(name, out _);
        return window != IntPtr.Zero && display is not null && WindowManagerState.ToggleFullscreen(display, window);
    }

    // raylib reads the window's events only when a frame is drawn; a host that stops drawing (its game is in
    // the background) still needs to see the window come back, without spinning a core on it.
    private void WatchWhileNotDrawing()
    {
        if (_drewFrame)
        {
            _drewFrame = false;
            return;
        }

        FramePacer.Sleep(IdlePoll);
        PollInputEvents();
    }
}
