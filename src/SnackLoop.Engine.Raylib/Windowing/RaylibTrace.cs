using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// Sends raylib's own messages to standard error. While the window opens its warnings are shown too: that is
/// where GLFW and the GL loader say what failed, often just before the process dies.
/// </summary>
internal static unsafe class RaylibTrace
{
    private static bool _installed;

    /// <summary>Shows warnings and errors from now on (the window is opening).</summary>
    public static void ShowWarnings() => Install(TraceLogLevel.Warning);

    /// <summary>Shows errors only from now on (the window is open).</summary>
    public static void ShowErrors() => Install(TraceLogLevel.Error);

    private static void Install(TraceLogLevel level)
    {
        if (!_installed)
        {
            Raylib_cs.Raylib.SetTraceLogCallback(&OnMessage);
            _installed = true;
        }

        Raylib_cs.Raylib.SetTraceLogLevel(level);
    }

    // Called from native code: nothing may escape, so a message that cannot be written is dropped.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var kind = (TraceLogLevel)level switch
            {
                TraceLogLevel.Fatal => "fatal",
                TraceLogLevel.Error => "error",
                TraceLogLevel.Warning => "warning",
                _ => "info",
            };
            Console.Error.WriteLine("raylib " + kind + ": " + Logging.GetLogMessage((IntPtr)text, (IntPtr)args));
        }
        catch (Exception)
        {
            return;
        }

        // raylib leaves the process on a fatal message only when it prints the message itself.
        if ((TraceLogLevel)level == TraceLogLevel.Fatal)
        {
            Environment.Exit(1);
        }
    }
}
