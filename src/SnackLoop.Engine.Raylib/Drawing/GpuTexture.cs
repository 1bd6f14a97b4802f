using Raylib_cs;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// A sprite's picture on the GPU, with premultiplied alpha.
/// <paramref name="Scale"/> is texture pixels per source pixel (above 1 for baked drawings);
/// <paramref name="FlipY"/> is set for render textures, whose rows come out bottom-up;
/// <paramref name="Target"/> is the render texture a baked drawing lives in (unloaded with it).
/// </summary>
internal readonly record struct GpuTexture(Texture2D Texture, float Scale, bool FlipY, RenderTexture2D? Target = null)
{
    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
