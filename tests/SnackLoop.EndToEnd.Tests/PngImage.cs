/*
 * Turns a PNG file into RGBA bytes whose pixels tests can look up. Load walks the chunks, takes
 * size and pixel format from IHDR, joins the IDAT chunks into the single zlib stream they form and
 * inflates it; Unfilter then undoes the row filters and widens RGB to RGBA. The result has four
 * bytes a pixel, rows from the top, which At relies on; AtScreen flips y and clamps before calling
 * it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// A minimal reader for the 8-bit RGB/RGBA, non-interlaced PNG files screenshots are written as, so tests can
/// look at pixels without a graphics library.
/// </summary>
public sealed class PngImage
{
    private readonly byte[] _rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at column <paramref name="x"/> and row <paramref name="y"/> counted from the top.</summary>
    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        // In an image 10 pixels wide, (3, 2) is pixel 23 and starts at byte 92. x must be below
        // Width: a larger one lands in a later row.
        var i = ((y * Width) + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2], _rgba[i + 3]);
    }

    /// <summary>The pixel at a screen point with the origin bottom-left and y up, as the engine counts.</summary>
    public (byte R, byte G, byte B, byte A) AtScreen(float x, float y) =>
        At(Math.Clamp((int)x, 0, Width - 1), Math.Clamp(Height - 1 - (int)y, 0, Height - 1));

    public static PngImage Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 8 || bytes[1] != 'P' || bytes[2] != 'N' || bytes[3] != 'G')
        {
            throw new InvalidDataException("Not a PNG file: " + path);
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        var at = 8;
        while (at + 8 <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException("Only 8-bit RGB or RGBA PNG files are read."),
                };
                if (data[8] != 8 || data[12] != 0)
                {
                    throw new InvalidDataException("Only 8-bit, non-interlaced PNG files are read.");
                }
            }
            else if (type == "IDAT")
            {
                compressed.Write(data);
            }

            // Besides its data a chunk has 12 bytes: length, type and a checksum, which is passed
            // over.
            at += 12 + length;
        }

        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        // Each raw row is one filter byte and then stride bytes, hence the steps of stride + 1;
        // rows keeps only the pixel bytes.
        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan((y * (stride + 1)) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            // The row above the first one counts as zeros.
            var up = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // Predictors use bytes already restored, from the same channel one pixel back:
                // with 4 channels, byte 5 looks at byte 1.
                var left = i >= channels ? row[i - channels] : 0;
                var above = up[i];
                var corner = i >= channels ? up[i - channels] : 0;
                // The cast keeps the low eight bits, as PNG filters add modulo 256: 200 + 100
                // gives 44. Filter 0 adds nothing.
                row[i] = (byte)(src[i] + filter switch
                {
                    1 => left,
                    2 => above,
                    3 => (left + above) / 2,
                    4 => Paeth(left, above, corner),
                    _ => 0,
                });
            }
        }

        if (channels == 4)
        {
            return rows;
        }

        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            rgba[i * 4] = rows[i * 3];
            rgba[(i * 4) + 1] = rows[(i * 3) + 1];
            rgba[(i * 4) + 2] = rows[(i * 3) + 2];
            rgba[(i * 4) + 3] = 255;
        }

        return rgba;
    }

    /// <summary>
    /// Picks whichever of left, above and corner is nearest to left + above - corner, ties going to
    /// left, then above. For 50, 60 and 50 the estimate is 60, so above wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
