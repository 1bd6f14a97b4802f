using System.Buffers.Binary;

namespace Tumble.Promotion;

/// <summary>
/// A quick look at whether a file is a whole MP4: its top-level boxes must tile the file exactly, start with
/// "ftyp" and include the movie header ("moov") and media data ("mdat"). A download cut anywhere leaves a last
/// box that claims more bytes than the file has, so a cut file never passes, wherever the index sits.
/// </summary>
internal static class Mp4Check
{
    private const int HeaderBytes = 8;

    /// <summary>Whether <paramref name="path"/> looks like a complete MP4 file; false for anything unreadable.</summary>
    public static bool IsWholeMp4(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return IsWholeMp4(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether <paramref name="stream"/> (seekable, read from its start) looks like a complete MP4.</summary>
    public static bool IsWholeMp4(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderBytes + 8];
        var length = stream.Length;
        long at = 0;
        var seen = 0;
        while (at < length)
        {
            if (length - at < HeaderBytes)
            {
                return false;
            }

            stream.Position = at;
            stream.ReadExactly(header[..HeaderBytes]);
            long size = BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = System.Text.Encoding.ASCII.GetString(header[4..8]);
            if (size == 1)
            {
                if (length - at < HeaderBytes + 8)
                {
                    return false;
                }

                stream.ReadExactly(header[HeaderBytes..]);
                size = (long)BinaryPrimitives.ReadUInt64BigEndian(header[HeaderBytes..]);
            }
            else if (size == 0)
            {
                size = length - at;
            }

            if (size < HeaderBytes || size > length - at || (at == 0 && type != "ftyp"))
            {
                return false;
            }

            seen |= type switch { "moov" => 1, "mdat" => 2, _ => 0 };
            at += size;
        }

        return seen == 3;
    }
}
