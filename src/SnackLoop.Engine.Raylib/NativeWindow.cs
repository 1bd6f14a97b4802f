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

    /// <summary>Whether the window exists.</summary>
    public static bool IsOpen => _open;

    /// <summary>
    /// Opens the window, or resizes and renames the one already open. Flags apply to a first open only. False,
    /// with the reason, when no window can open; raylib is then not started at all.
    /// </summary>
    public static bool Open(int width, int height, string title, Raylib_cs.ConfigFlags flags, out string failure)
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
                return Start(width, height, title, flags, out failure);
            }

            SetWindowSize(width, height);
            SetWindowTitle(title);
            return true;
        }
    }

    private static bool Start(int width, int height, string title, Raylib_cs.ConfigFlags flags, out string failure)
    {
        RaylibTrace.ShowWarnings();
        SetConfigFlags(flags);
        InitWindow(width, height, title);
        RaylibTrace.ShowErrors();
        if (!IsWindowReady())
        {
            failure = "raylib could not start its window (see its warnings above)";
            return false;
        }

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
