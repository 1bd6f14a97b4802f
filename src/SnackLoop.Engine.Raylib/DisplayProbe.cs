using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Raylib;

/// <summary>
/// Tells whether a window can be opened. raylib does not survive a failed start of its windowing layer (it goes
/// on to make GL calls without a context and the process dies), so on Linux the X display is tried first.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>True when the X display named by DISPLAY answers (always true off Linux).</summary>
    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        // A busy X server now and then refuses one connection (EAGAIN, reset); a few tries tell that from none.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            try
            {
                var display = XOpenDisplay(name);
                if (display != IntPtr.Zero)
                {
                    _ = XCloseDisplay(display);
                    return true;
                }
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }

#pragma warning disable RS0030 // Runs once before the window opens, never inside the frame loop.
            Thread.Sleep(100);
#pragma warning restore RS0030
        }

        return false;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
