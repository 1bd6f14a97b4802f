namespace SnackLoop.Engine.Rendering;

/// <summary>
/// A picture whose pixels the game writes itself, such as the frames of a playing video: a fixed size, rows top
/// first, four bytes per pixel (red, green, blue, alpha; premultiplied, which opaque pixels already are). The
/// window backend uploads it again whenever <see cref="Version"/> has moved since its last upload, so writing
/// costs one copy here and one upload there, however often the picture is drawn. Main thread only.
/// </summary>
public sealed class PixelImage
{
    /// <summary>Bytes per pixel.</summary>
    public const int BytesPerPixel = 4;

    private readonly byte[] _pixels;

    /// <summary>A black, transparent picture of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is not positive or larger than 8192.</exception>
    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, 8192);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, 8192);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * BytesPerPixel];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Grows by one with every write; the backend compares it with what it uploaded last.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels as last written.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>Replaces every pixel with <paramref name="pixels"/>, which must hold exactly the whole picture.</summary>
    /// <exception cref="ArgumentException">The span is not <see cref="Width"/> × <see cref="Height"/> × 4 bytes.</exception>
    public void Write(ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != _pixels.Length)
        {
            throw new ArgumentException(
                "A " + Width + "×" + Height + " picture takes " + _pixels.Length + " bytes, not " + pixels.Length + ".",
                nameof(pixels));
        }

        pixels.CopyTo(_pixels);
        Version++;
    }
}
