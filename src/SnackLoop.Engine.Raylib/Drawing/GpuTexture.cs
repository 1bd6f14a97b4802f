using Raylib_cs;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// A sprite's picture on the GPU, with premultiplied alpha.
/// <paramref name="Scale"/> is texture pixels per source pixel (above 1 for baked drawings);
/// <paramref name="FlipY"/> is set for baked drawings, painted through a framebuffer whose rows come out
/// bottom-up.
/// </summary>
internal readonly record struct GpuTexture(Texture2D Texture, float Scale, bool FlipY)
{
    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
