using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// Makes a small OpenGL context current on a display before raylib is let near it. raylib does not survive a
/// window it could not give a working context (it loads no GL functions and calls them anyway), so a display
/// without GLX, a missing libGL or a driver that cannot make a context current is found here and reported.
/// </summary>
internal static unsafe partial class GlxCheck
{
    private static int _errors;

    /// <summary>True when a context could be created and made current and answered its GL version.</summary>
    public static bool CanMakeCurrent(XConnection display, out string failure)
    {
        // Xlib's default error handler ends the process; a refused request here only means "no window".
        var previous = XSetErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&OnXError);
        _errors = 0;
        try
        {
            return TryContext(display, out failure);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            failure = "libGL is missing (" + ex.Message + ")";
            return false;
        }
        finally
        {
            display.Sync();
            _ = XSetErrorHandler(previous);
        }
    }

    private static bool TryContext(XConnection display, out string failure)
    {
        var handle = display.Handle;
        if (glXQueryExtension(handle, out _, out _) == 0)
        {
            failure = "the X server has no GLX (OpenGL) extension";
            return false;
        }

        var config = ChooseConfig(display);
        if (config == IntPtr.Zero)
        {
            failure = "the display offers no OpenGL frame buffer configuration";
            return false;
        }

        var size = stackalloc int[] { GlxPbufferWidth, 1, GlxPbufferHeight, 1, 0 };
        var surface = glXCreatePbuffer(handle, config, size);
        var context = glXCreateNewContext(handle, config, GlxRgbaType, IntPtr.Zero, 1);
        display.Sync();
        try
        {
            failure = surface == 0 || context == IntPtr.Zero || _errors > 0
                ? "an OpenGL context could not be created"
                : MakeCurrent(handle, surface, context);
            return failure.Length == 0;
        }
        finally
        {
            if (context != IntPtr.Zero)
            {
                glXDestroyContext(handle, context);
            }

            if (surface != 0)
            {
                glXDestroyPbuffer(handle, surface);
            }
        }
    }

    private static IntPtr ChooseConfig(XConnection display)
    {
        var wanted = stackalloc int[] { GlxDrawableType, GlxPbufferBit, GlxRenderType, GlxRgbaBit, 0 };
        var configs = glXChooseFBConfig(display.Handle, display.DefaultScreen, wanted, out var count);
        if (configs == IntPtr.Zero)
        {
            return IntPtr.Zero;
        }

        var first = count > 0 ? *(IntPtr*)configs : IntPtr.Zero;
        _ = XFree(configs);
        return first;
    }

    private static string MakeCurrent(IntPtr handle, nuint surface, IntPtr context)
    {
        // The window's own context may be current on this thread already; it must be current again afterwards.
        var window = (Display: glXGetCurrentDisplay(), Draw: glXGetCurrentDrawable(),
            Read: glXGetCurrentReadDrawable(), Context: glXGetCurrentContext());
        if (glXMakeContextCurrent(handle, surface, surface, context) == 0)
        {
            return "an OpenGL context could not be made current";
        }

        var version = glGetString(GlVersion);
        _ = window.Context == IntPtr.Zero
            ? glXMakeContextCurrent(handle, 0, 0, IntPtr.Zero)
            : glXMakeContextCurrent(window.Display, window.Draw, window.Read, window.Context);
        return version == IntPtr.Zero ? "the current OpenGL context does not answer" : string.Empty;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXError(IntPtr display, IntPtr error)
    {
        _ = Interlocked.Increment(ref _errors);
        return 0;
    }
}
