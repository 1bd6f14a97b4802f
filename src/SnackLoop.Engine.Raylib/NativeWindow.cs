using SnackLoop.Engine.Raylib.Windowing;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib;

/// <summary>
/// The process's one raylib window. raylib has a single window and GL context per process, and opening and
/// closing it again and again in one process (as test runs do) now and then fails inside its window layer and
/// ends the process. So the window opens once, a later backend takes it over at its own size and title, and it
/// closes when the process exits.
/// </summary>
internal static class NativeWindow
{
    private static bool _open;

    private const int ResizeTries = 100;
    private const double ResizePollSeconds = 0.01;

    /// <summary>Whether the window exists.</summary>
    public static bool IsOpen => _open;

    /// <summary>
    /// Opens the window, or resizes, renames and re-icons the one already open. Flags and the window class apply
    /// to a first open only. False, with the reason, when no window can open; raylib is then not started at all.
    /// </summary>
    public static bool Open(RaylibBackendOptions options, Raylib_cs.ConfigFlags flags, out string failure)
    {
        failure = string.Empty;
        XConnection? display = null;
        if (OperatingSystem.IsLinux())
        {
            display = DisplayProbe.Connect(Environment.GetEnvironmentVariable("DISPLAY"), !_open, out failure);
            if (display is null)
            {
                return false;
            }
        }

        // The checked connection stays open until raylib has its own, so the server cannot reset in between.
        using (display)
        {
            if (!_open)
            {
                return Start(options, flags, out failure);
            }

            SetWindowSize(options.WindowWidth, options.WindowHeight);
            SetWindowTitle(options.Title);
            IconImages.SetOnWindow(options.Icons);
            AwaitSize(options.WindowWidth, options.WindowHeight);
            // A reused window comes back to the front, as a program opening its window again expects.
            SetWindowFocused();
            return true;
        }
    }

    // A resize is a request to the window system, answered by an event a little later: until it arrives the
    // window still reports, and draws at, its old size, so the first frames after a reuse would be laid out wrong.
    private static void AwaitSize(int width, int height)
    {
        for (var tries = 0; tries < ResizeTries && (GetRenderWidth() != width || GetRenderHeight() != height); tries++)
        {
            WaitTime(ResizePollSeconds);
            PollInputEvents();
        }
    }

    private static bool Start(RaylibBackendOptions options, Raylib_cs.ConfigFlags flags, out string failure)
    {
        RaylibTrace.ShowWarnings();

        // The window library names the window's class after the title it is created with, and window managers
        // read the class, the title and the icon when the window first shows: so it is created hidden under
        // its class name and shown once it has its real title and icon.
        SetConfigFlags(flags | Raylib_cs.ConfigFlags.HiddenWindow);
        InitWindow(options.WindowWidth, options.WindowHeight, options.WindowClass);
        RaylibTrace.ShowErrors();
        if (!IsWindowReady())
        {
            failure = "raylib could not start its window (see its warnings above)";
            return false;
        }

        SetWindowTitle(options.Title);
        IconImages.SetOnWindow(options.Icons);
        ClearWindowState(Raylib_cs.ConfigFlags.HiddenWindow);

        failure = string.Empty;
        _open = true;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Close();
        return true;
    }

    private static void Close()
    {
        if (_open)
        {
            _open = false;
            CloseWindow();
        }
    }
}
