using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// One open connection to an X server. Holding it while the window opens keeps the server from resetting:
/// an X server started without -noreset (Xvfb, xvfb-run) resets when its last client leaves and drops every
/// connection made meanwhile, so the window library's own connection would fail and raylib, which carries on
/// after that, dies on its first GL call.
/// </summary>
internal sealed partial class XConnection : IDisposable
{
    private const int Attempts = 10;
    private const int PauseMilliseconds = 100;

    private XConnection(IntPtr handle) => Handle = handle;

    /// <summary>The Xlib Display pointer; zero once disposed.</summary>
    public IntPtr Handle { get; private set; }

    /// <summary>
    /// Connects to <paramref name="name"/>, trying again for about a second while the server drops connections
    /// (it does so while it resets, which takes longer on a busy machine). Null when it never answers.
    /// </summary>
    public static XConnection? Open(string name, out string failure)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            IntPtr handle;
            try
            {
                handle = XOpenDisplay(name);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                failure = "libX11 is missing (" + ex.Message + ")";
                return null;
            }

            if (handle != IntPtr.Zero)
            {
                failure = string.Empty;
                return new XConnection(handle);
            }

#pragma warning disable RS0030 // Runs before the window opens, never inside the frame loop.
            Thread.Sleep(PauseMilliseconds);
#pragma warning restore RS0030
        }

        failure = "the X display " + name + " does not answer";
        return null;
    }

    /// <summary>Waits until the server has handled every request sent so far, so its errors have arrived.</summary>
    public void Sync() => _ = XSync(Handle, 0);

    /// <summary>The display's default screen number.</summary>
    public int DefaultScreen => XDefaultScreen(Handle);

    /// <summary>The screen's root window.</summary>
    public IntPtr RootWindow => XDefaultRootWindow(Handle);

    /// <summary>
    /// The atom named <paramref name="name"/>; made when missing unless <paramref name="onlyIfExists"/>, in which
    /// case a name nobody has made reads as zero.
    /// </summary>
    public IntPtr Atom(string name, bool onlyIfExists = false) => XInternAtom(Handle, name, onlyIfExists ? 1 : 0);

    /// <inheritdoc />
    public void Dispose()
    {
        if (Handle != IntPtr.Zero)
        {
            _ = XCloseDisplay(Handle);
            Handle = IntPtr.Zero;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);
}
