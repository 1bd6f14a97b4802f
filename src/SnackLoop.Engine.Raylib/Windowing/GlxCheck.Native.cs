/*
 * Binds the Xlib and GLX calls with which CanMakeCurrent tries a 1 by 1 pbuffer and a context.
 * MakeCurrent saves the thread's current context first and restores it afterwards. Libraries load
 * on first call, so a missing libGL surfaces as DllNotFoundException, which CanMakeCurrent reports
 * as a failure.
 */
using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>The GLX and Xlib entry points the check needs (glvnd's libGL.so.1 dispatches to the driver).</summary>
internal static unsafe partial class GlxCheck
{
    private const string Gl = "libGL.so.1";
    private const string X11 = "libX11.so.6";
    private const int GlxRgbaBit = 0x1;
    private const int GlxPbufferBit = 0x4;
    private const int GlxDrawableType = 0x8010;
    private const int GlxRenderType = 0x8011;
    private const int GlxRgbaType = 0x8014;
    private const int GlxPbufferHeight = 0x8040;
    private const int GlxPbufferWidth = 0x8041;
    private const uint GlVersion = 0x1F02;

    /// <summary>
    /// Process-wide; returns the replaced handler, which CanMakeCurrent reinstates only after Sync
    /// has delivered pending errors to OnXError.
    /// </summary>
    [LibraryImport(X11)]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);

    [LibraryImport(X11)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);

    /// <summary>
    /// Attributes are name and value pairs ended by 0; ChooseConfig must release the returned array
    /// with XFree.
    /// </summary>
    [LibraryImport(Gl)]
    private static partial IntPtr glXChooseFBConfig(IntPtr display, int screen, int* attributes, out int count);

    [LibraryImport(Gl)]
    private static partial nuint glXCreatePbuffer(IntPtr display, IntPtr config, int* attributes);

    [LibraryImport(Gl)]
    private static partial void glXDestroyPbuffer(IntPtr display, nuint surface);

    [LibraryImport(Gl)]
    private static partial IntPtr glXCreateNewContext(
        IntPtr display, IntPtr config, int renderType, IntPtr shareWith, int direct);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(IntPtr display, IntPtr context);

    /// <summary>
    /// Returns 0 on failure; zero drawables with a zero context release the current one.
    /// </summary>
    [LibraryImport(Gl)]
    private static partial int glXMakeContextCurrent(IntPtr display, nuint draw, nuint read, IntPtr context);

    [LibraryImport(Gl)]
    private static partial IntPtr glXGetCurrentContext();

    [LibraryImport(Gl)]
    private static partial IntPtr glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial nuint glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial nuint glXGetCurrentReadDrawable();

    /// <summary>
    /// Needs a current context, so MakeCurrent calls it before restoring the window's.
    /// </summary>
    [LibraryImport(Gl)]
    private static partial IntPtr glGetString(uint name);
}
