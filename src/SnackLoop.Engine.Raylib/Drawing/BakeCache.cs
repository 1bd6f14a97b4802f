using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Baked pictures kept on disk, so a second launch uploads them instead of painting and mipmapping them again:
/// one file per <see cref="DrawingKey"/> holding the texture's size and every mipmap level as RGBA bytes. Files
/// are written off the main thread through a temporary name and a rename, so a crash or a second running game
/// never leaves half a picture; a file that does not read back whole is ignored and baked again.
/// </summary>
internal sealed class BakeCache(string folder)
{
    private const int Magic = 0x534B4C42; // "BLKS"
    private const int HeaderBytes = 16;
    private readonly List<Task> _writes = [];

    /// <summary>Pictures loaded from disk so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>
    /// The picture kept under <paramref name="key"/>, uploaded, when it is a <paramref name="width"/> ×
    /// <paramref name="height"/> texture; false when there is none to use.
    /// </summary>
    public bool TryLoad(string key, int width, int height, out Texture2D texture)
    {
        texture = default;
        var path = PathOf(key);
        try
        {
            // Mapped rather than read, so the pixels go from the page cache to the texture without a managed copy.
            var length = new FileInfo(path).Length;
            if (length < HeaderBytes)
            {
                return false;
            }

            using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
            if (!Upload(view, length, width, height, out texture))
            {
                return false;
            }

            CacheLimit.MarkUsed(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private unsafe bool Upload(MemoryMappedViewAccessor view, long length, int width, int height,
        out Texture2D texture)
    {
        texture = default;
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        try
        {
            start += view.PointerOffset;
            var header = new ReadOnlySpan<byte>(start, HeaderBytes);
            if (!Fits(header, length, width, height, out var levels))
            {
                return false;
            }

            var id = Rlgl.LoadTexture(start + HeaderBytes, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
            if (id == 0)
            {
                return false;
            }

            texture = new Texture2D
            {
                Id = id,
                Width = width,
                Height = height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            LoadCount++;
            return true;
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
    }

    /// <summary>Keeps <paramref name="texture"/> under <paramref name="key"/>: read back now, written later.</summary>
    public void Store(string key, GpuTexture texture)
    {
        var (pixels, length) = GlTextureReader.ReadLevels(texture.Texture);
        var header = new byte[HeaderBytes];
        BinaryPrimitives.WriteInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), texture.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), texture.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), texture.Texture.Mipmaps);
        var path = PathOf(key);
        _writes.RemoveAll(write => write.IsCompleted);
        _writes.Add(Task.Run(() => Write(path, header, pixels, length)));
    }

    /// <summary>Completes once every picture stored so far is on disk.</summary>
    public Task Written() => Task.WhenAll(_writes);

    private string PathOf(string key) => Path.Combine(folder, key + ".bake");

    private static bool Fits(ReadOnlySpan<byte> header, long length, int width, int height, out int levels)
    {
        levels = 0;
        if (BinaryPrimitives.ReadInt32LittleEndian(header) != Magic
            || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != height)
        {
            return false;
        }

        levels = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (levels < 1 || levels > 32)
        {
            return false;
        }

        long expected = HeaderBytes;
        for (var level = 0; level < levels; level++)
        {
            expected += GlTextureReader.LevelBytes(width, height, level);
        }

        return length == expected;
    }

    private static unsafe void Write(string path, byte[] header, IntPtr pixels, int length)
    {
        try
        {
            CacheFile.Replace(path, stream =>
            {
                stream.Write(header);
                stream.Write(new ReadOnlySpan<byte>((void*)pixels, length));
            });
        }
        finally
        {
            NativeMemory.Free((void*)pixels);
        }
    }
}
