using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// The usable part of a monitor: the monitor's rectangle cut down to the desktop's work area, which a window
/// manager publishes (_NET_WORKAREA, without its panels and docks). Without a window manager the whole monitor
/// is usable and no frame surrounds the window. Needs raylib's window to be open (it asks for the monitors).
/// </summary>
internal static partial class DesktopWorkArea
{
    private const nint CardinalType = 6;

    /// <summary>
    /// The work area of the monitor that holds the centre of <paramref name="near"/> (the current monitor when
    /// none does, or when <paramref name="near"/> is null), and the room a window frame takes on it.
    /// </summary>
    public static (WindowPlacement Area, FrameRoom Frame) Find(WindowPlacement? near)
    {
        var monitor = MonitorAt(near) ?? Monitor(GetCurrentMonitor());
        if (ReadNetWorkArea() is not { } desktop)
        {
            return (monitor, FrameRoom.None);
        }

        var left = Math.Max(monitor.X, desktop.X);
        var top = Math.Max(monitor.Y, desktop.Y);
        var right = Math.Min(monitor.X + monitor.Width, desktop.X + desktop.Width);
        var bottom = Math.Min(monitor.Y + monitor.Height, desktop.Y + desktop.Height);
        var area = right > left && bottom > top ? new WindowPlacement(left, top, right - left, bottom - top) : monitor;
        return (area, FrameRoom.Usual);
    }

    private static WindowPlacement? MonitorAt(WindowPlacement? near)
    {
        if (near is not { } place)
        {
            return null;
        }

        var (x, y) = (place.X + (place.Width / 2), place.Y + (place.Height / 2));
        for (var i = 0; i < GetMonitorCount(); i++)
        {
            var monitor = Monitor(i);
            if (x >= monitor.X && y >= monitor.Y && x < monitor.X + monitor.Width && y < monitor.Y + monitor.Height)
            {
                return monitor;
            }
        }

        return null;
    }

    private static WindowPlacement Monitor(int index)
    {
        var position = GetMonitorPosition(index);
        return new WindowPlacement((int)position.X, (int)position.Y, GetMonitorWidth(index), GetMonitorHeight(index));
    }

    /// <summary>The first desktop's work area as the window manager publishes it, or null without one.</summary>
    private static WindowPlacement? ReadNetWorkArea()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
        {
            return null;
        }

        using var display = XConnection.Open(name, out _);
        if (display is null)
        {
            return null;
        }

        var atom = display.Atom("_NET_WORKAREA", onlyIfExists: true);
        if (atom == IntPtr.Zero)
        {
            return null;
        }

        var status = XGetWindowProperty(display.Handle, display.RootWindow, atom, 0, 4, 0, CardinalType, out _,
            out var format, out var count, out _, out var data);
        try
        {
            if (status != 0 || format != 32 || count < 4 || data == IntPtr.Zero)
            {
                return null;
            }

            // Xlib hands 32-bit properties over as C longs.
            var values = new long[4];
            Marshal.Copy(data, values, 0, 4);
            return values[2] > 0 && values[3] > 0
                ? new WindowPlacement((int)values[0], (int)values[1], (int)values[2], (int)values[3])
                : null;
        }
        finally
        {
            if (data != IntPtr.Zero)
            {
                _ = XFree(data);
            }
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset,
        nint length, int delete, nint requestedType, out nint actualType, out int actualFormat, out nuint count,
        out nuint bytesAfter, out IntPtr data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);
}
