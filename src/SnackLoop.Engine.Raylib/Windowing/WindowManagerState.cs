using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// Asks the X window manager, the standard desktop way (an _NET_WM_STATE message to the root window), to show a
/// window full screen or give it back its size. The monitor keeps its resolution and the manager remembers the
/// window's own size for the way back, as it does for any program's full screen.
/// </summary>
internal static partial class WindowManagerState
{
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const nint SubstructureRedirectMask = 1 << 20;
    private const nint Toggle = 2;
    private const nint FromApplication = 1;

    /// <summary>
    /// Asks for <paramref name="window"/> (an X window id) to go full screen if it is not, and back if it is, over
    /// <paramref name="display"/>; false when the request could not be sent. The manager knows the window's state
    /// best (it may have changed it itself), so the request names no side.
    /// </summary>
    public static bool ToggleFullscreen(XConnection display, IntPtr window)
    {
        var state = display.Atom("_NET_WM_STATE");
        var full = display.Atom("_NET_WM_STATE_FULLSCREEN");
        var message = new ClientMessageEvent
        {
            Type = ClientMessage,
            Display = display.Handle,
            Window = window,
            MessageType = state,
            Format = 32,
            Data0 = Toggle,
            Data1 = full,
            Data3 = FromApplication,
        };
        var root = display.RootWindow;
        var sent = XSendEvent(display.Handle, root, 0, SubstructureNotifyMask | SubstructureRedirectMask, ref message);
        display.Sync();
        return sent != 0;
    }

    // Xlib's client-message event, padded to the size of its event union.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public IntPtr Window;
        public IntPtr MessageType;
        public int Format;
        public nint Data0;
        public nint Data1;
        public nint Data2;
        public nint Data3;
        public nint Data4;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, IntPtr window, int propagate, nint mask,
        ref ClientMessageEvent message);
}
