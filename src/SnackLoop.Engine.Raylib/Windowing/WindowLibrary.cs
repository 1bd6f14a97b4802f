using System.Runtime.InteropServices;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// The functions of the window library built into raylib that raylib does not pass on (its input callbacks),
/// found through the library's symbol table and its load address. Null where the library does not have them
/// (a stripped build, another platform): the caller then does without.
/// </summary>
internal static partial class WindowLibrary
{
    // An exported raylib function: where it lies tells the load address, and its table entry checks the file.
    private const string Anchor = "GetKeyPressed";

    /// <summary>The addresses of <paramref name="names"/> in the loaded raylib, or null when they cannot be found.</summary>
    public static Dictionary<string, IntPtr>? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
        {
            return null;
        }

        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(library, Anchor);
            if (dladdr(anchor, out var info) == 0 || info.FileName == IntPtr.Zero)
            {
                return null;
            }

            var path = Marshal.PtrToStringUTF8(info.FileName)!;
            var offsets = ElfSymbols.Find(path, [.. names, Anchor]);
            if (!offsets.TryGetValue(Anchor, out var anchorOffset) || (ulong)(anchor - info.Base) != anchorOffset
                || offsets.Count != names.Length + 1)
            {
                return null;
            }

            return names.ToDictionary(name => name, name => info.Base + (nint)offsets[name]);
        }
        catch (Exception ex) when (ex is IOException or DllNotFoundException or EntryPointNotFoundException
            or OverflowException or ArgumentOutOfRangeException or UnauthorizedAccessException)
        {
            Debug.LogWarning("WindowLibrary: the window library's functions could not be found: " + ex.Message);
            return null;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int dladdr(IntPtr address, out DlInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr Base;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }
}
