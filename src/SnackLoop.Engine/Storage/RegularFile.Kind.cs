/*
 * Classifies what stands at a path without opening it, since opening a pipe could block. TryRead
 * and IsRegular call Kind first and turn its exceptions into a plain failure. Linux is asked
 * through statx, other systems through Directory and File, which tell only three kinds apart.
 */
using System.Runtime.InteropServices;

namespace SnackLoop.Engine.Storage;

public static partial class RegularFile
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    private enum FileKind
    {
        Missing,
        Regular,
        Directory,
        Fifo,
        CharacterDevice,
        BlockDevice,
        Socket,
        Other,
    }

    // The type bits of the final target's mode, asked with statx (whose record has the same layout on every
    // Linux architecture). Null where the system cannot say (not Linux): the caller opens the file plainly.
    private static FileKind? Kind(string path)
    {
        // Native code ends a string at NUL, so statx would check a shorter path than the one
        // given.
        if (path.Contains('\0', StringComparison.Ordinal))
        {
            throw new ArgumentException("The path holds a NUL character.", nameof(path));
        }

        if (!OperatingSystem.IsLinux())
        {
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        }

        // statx fills a 256-byte record; a smaller array would let it write past the end.
        var record = new byte[256];
        // Flags of 0 make statx follow symbolic links to their target.
        if (Statx(AtCurrentFolder, path, 0, StatxType, record) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder
                ? FileKind.Missing
                : throw new IOException("the system cannot say what it is (error " + error + ")");
        }

        // The top four bits hold the type, the rest permissions: 0x81A4 & 0xF000 gives 0x8000,
        // Regular.
        var mode = BitConverter.ToUInt16(record, StatxModeOffset);
        return (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Fifo,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
    }

    /// <summary>
    /// SetLastError keeps the errno that Kind reads after a failed call.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] record);
}
