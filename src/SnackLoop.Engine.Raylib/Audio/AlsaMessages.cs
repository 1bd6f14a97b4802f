using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Raylib.Audio;

/// <summary>
/// Keeps the ALSA library's own error lines off the terminal. On a machine without a sound card the audio layer
/// tries ALSA's devices one after another and the library prints a dozen lines for it, though the game simply
/// goes on with the null output and says so once in its log.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private static bool _silenced;

    /// <summary>Routes ALSA's messages to nowhere, once per process; nothing happens where there is no ALSA.</summary>
    public static void Silence()
    {
        if (_silenced || !OperatingSystem.IsLinux())
        {
            return;
        }

        _silenced = true;
        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA library: nothing will print.
        }
    }

    // ALSA's handler takes a printf-style list after these; the fixed arguments arrive the same way either way.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(
        delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);
}
