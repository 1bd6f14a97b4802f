using Raylib_cs;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// The GPU textures of <see cref="PixelImage"/>s: made on first draw, uploaded again only when the picture's
/// version moved, so a video frame costs one upload however many times it is drawn. Needs the window's context.
/// </summary>
internal sealed class PixelTextures : IDisposable
{
    private readonly Dictionary<PixelImage, (GpuTexture Texture, int Version)> _textures =
        new(ReferenceEqualityComparer.Instance);

    /// <summary>Uploads <paramref name="image"/> when it is new or has been written since its last upload.</summary>
    public void Prepare(PixelImage image)
    {
        if (!_textures.TryGetValue(image, out var current))
        {
            var texture = Create(image);
            Upload(texture, image);
            _textures[image] = (new GpuTexture(texture, 1f, FlipY: false), image.Version);
        }
        else if (current.Version != image.Version)
        {
            Upload(current.Texture.Texture, image);
            _textures[image] = current with { Version = image.Version };
        }
    }

    public GpuTexture? Get(PixelImage image) => _textures.TryGetValue(image, out var entry) ? entry.Texture : null;

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values)
        {
            UnloadTexture(texture.Texture);
        }

        _textures.Clear();
    }

    private static Texture2D Create(PixelImage image)
    {
        var blank = GenImageColor(image.Width, image.Height, Raylib_cs.Color.Blank);
        var texture = LoadTextureFromImage(blank);
        UnloadImage(blank);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static unsafe void Upload(Texture2D texture, PixelImage image)
    {
        fixed (byte* pixels = image.Pixels)
        {
            UpdateTexture(texture, pixels);
        }
    }
}
