using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SnackLoop.Engine.Raylib.Drawing;

namespace SnackLoop.Engine.Raylib.Text;

/// <summary>
/// Rasterised font atlases kept on disk beside the baked pictures, so a second launch uploads them instead of
/// rasterising every glyph again. A file is named by a hash of the font file's bytes, the size, the characters
/// and the version of the code that rasterises them (this assembly's module id), and holds the glyphs' metrics
/// and the premultiplied pixels. Files are written off the main thread through a temporary name and a rename; one
/// that does not read back whole is ignored and rasterised again.
/// </summary>
internal sealed class FontAtlasCache(string folder, byte[] fontFile)
{
    private const int Magic = 0x41544E46; // "FNTA"
    private const int HeaderBytes = 16;
    private const int GlyphBytes = 32;
    private static readonly Guid RasteriserVersion = typeof(FontAtlasCache).Module.ModuleVersionId;

    private readonly byte[] _fontHash = SHA256.HashData(fontFile);
    private readonly List<Task> _writes = [];

    /// <summary>Atlases loaded from disk so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>The atlas kept for <paramref name="size"/> and <paramref name="codepoints"/>, uploaded; or null.</summary>
    public FontAtlas? TryLoad(int size, int[] codepoints)
    {
        byte[] bytes;
        try
        {
            var path = PathOf(size, codepoints);
            if (!File.Exists(path))
            {
                return null;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (!Parse(bytes, codepoints.Length, out var width, out var height))
        {
            return null;
        }

        var glyphs = new FontAtlas.Glyph[codepoints.Length];
        var values = new int[codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var record = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(HeaderBytes + (i * GlyphBytes), GlyphBytes));
            values[i] = BitConverter.SingleToInt32Bits(record[0]);
            glyphs[i] = new FontAtlas.Glyph(record[1], new Vector2(record[2], record[3]),
                new Vector4(record[4], record[5], record[6], record[7]));
        }

        LoadCount++;
        var pixels = bytes.AsSpan(HeaderBytes + (glyphs.Length * GlyphBytes));
        return FontAtlas.FromPixels(size, glyphs, values, pixels, width, height, codepoints);
    }

    /// <summary>Keeps a freshly packed atlas: copied now, written later.</summary>
    public void Store(int size, int[] codepoints, FontAtlas.Glyph[] glyphs, int[] values, ReadOnlySpan<byte> pixels,
        int width, int height)
    {
        var bytes = new byte[HeaderBytes + (glyphs.Length * GlyphBytes) + pixels.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), glyphs.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), height);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var record = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(HeaderBytes + (i * GlyphBytes), GlyphBytes));
            var glyph = glyphs[i];
            record[0] = BitConverter.Int32BitsToSingle(values[i]);
            (record[1], record[2], record[3]) = (glyph.Advance, glyph.Offset.X, glyph.Offset.Y);
            (record[4], record[5], record[6], record[7]) =
                (glyph.Source.X, glyph.Source.Y, glyph.Source.Z, glyph.Source.W);
        }

        pixels.CopyTo(bytes.AsSpan(HeaderBytes + (glyphs.Length * GlyphBytes)));
        var path = PathOf(size, codepoints);
        _writes.RemoveAll(write => write.IsCompleted);
        _writes.Add(Task.Run(() => CacheFile.Replace(path, stream => stream.Write(bytes))));
    }

    /// <summary>Completes once every atlas stored so far is on disk.</summary>
    public Task Written() => Task.WhenAll(_writes);

    private string PathOf(int size, int[] codepoints)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(RasteriserVersion.ToByteArray());
        hash.AppendData(_fontHash);
        hash.AppendData(BitConverter.GetBytes(size));
        hash.AppendData(MemoryMarshal.AsBytes(codepoints.AsSpan()));
        return Path.Combine(folder, Convert.ToHexString(hash.GetHashAndReset()) + ".font");
    }

    private static bool Parse(byte[] bytes, int glyphCount, out int width, out int height)
    {
        width = height = 0;
        if (bytes.Length < HeaderBytes || BinaryPrimitives.ReadInt32LittleEndian(bytes) != Magic
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) != glyphCount)
        {
            return false;
        }

        width = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        height = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
        return width is > 0 and <= 16384 && height is > 0 and <= 16384
            && bytes.Length == HeaderBytes + (glyphCount * GlyphBytes) + ((long)width * height * 4);
    }
}
