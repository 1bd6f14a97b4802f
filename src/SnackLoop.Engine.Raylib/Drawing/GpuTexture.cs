using Raylib_cs;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// A sprite's picture on the GPU, with premultiplied alpha.
/// <paramref name="Scale"/> is texture pixels per source pixel of the picture as painted (above 1 for baked
/// drawings); <paramref name="FlipY"/> is set for baked drawings, painted through a framebuffer whose rows come
/// out bottom-up.
/// </summary>
internal readonly record struct GpuTexture(Texture2D Texture, float Scale, bool FlipY)
{
    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>
    /// The size the picture was painted at, in texels at <see cref="Scale"/>, which texture coordinates are
    /// counted in. Larger than the texture when only the smaller mipmap levels of the painting were kept: every
    /// level spans the same coordinates, so the kept ones sample exactly as they did in the full chain.
    /// </summary>
    public int PaintedWidth { get; init; } = Texture.Width;

    /// <inheritdoc cref="PaintedWidth"/>
    public int PaintedHeight { get; init; } = Texture.Height;

    /// <summary>Whether the texture holds the painting's finest level.</summary>
    public bool KeepsEveryLevel => PaintedWidth == Texture.Width && PaintedHeight == Texture.Height;

    /// <summary>Texels per source pixel of the finest level the texture holds.</summary>
    public float FinestScale => Scale * Texture.Width / PaintedWidth;
}
