using System.Numerics;
using System.Text;
using Raylib_cs;
using SnackLoop.Engine.Raylib.Drawing;
using static Raylib_cs.Raylib;
using Color = SnackLoop.Engine.Rendering.Color;

namespace SnackLoop.Engine.Raylib.Text;

/// <summary>
/// One font rasterised at one size: its glyph atlas on the GPU (premultiplied, bilinear) and a managed copy of
/// the glyph metrics, so measuring and drawing walk the same numbers and no call into raylib is made per glyph
/// lookup.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    // raylib pads each glyph in the atlas so bilinear sampling never reaches a neighbour.
    private const int GlyphPadding = 4;

    private readonly Dictionary<int, int> _indexOf;
    private readonly HashSet<int>? _rasterised;
    private readonly Glyph[] _glyphs;
    private readonly Texture2D _texture;
    private readonly int _fallback;

    private FontAtlas(int baseSize, float spacing, Glyph[] glyphs, Dictionary<int, int> indexOf, Texture2D texture,
        HashSet<int>? rasterised)
    {
        BaseSize = baseSize;
        Spacing = spacing;
        _glyphs = glyphs;
        _indexOf = indexOf;
        _texture = texture;
        _rasterised = rasterised;
        _fallback = _indexOf.GetValueOrDefault('?', 0);
    }

    /// <summary>The atlas on the GPU (premultiplied RGBA).</summary>
    public Texture2D Texture => _texture;

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize { get; }

    /// <summary>Extra advance between glyphs in base-size pixels (the built-in pixel font needs one).</summary>
    public float Spacing { get; }

    /// <summary>
    /// Rasterises the font file <paramref name="file"/> at <paramref name="size"/> pixels with
    /// <paramref name="codepoints"/>; null when the file gives no glyphs. The atlas is packed and premultiplied in
    /// memory and uploaded once, so nothing is read back from the GPU; <paramref name="packed"/>, when given, sees
    /// the packed atlas before it is freed.
    /// </summary>
    public static unsafe FontAtlas? Load(byte[] file, int size, int[] codepoints, PackedAtlasHandler? packed = null)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        Rectangle* recs = null;
        var image = GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        try
        {
            if (image.Data == null || recs == null)
            {
                return null;
            }

            var metrics = new Glyph[codepoints.Length];
            var values = new int[codepoints.Length];
            for (var i = 0; i < codepoints.Length; i++)
            {
                metrics[i] = GlyphOf(glyphs[i], recs[i], GlyphPadding);
                values[i] = glyphs[i].Value;
            }

            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            ImageAlphaPremultiply(ref image);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            packed?.Invoke(metrics, values, pixels, image.Width, image.Height);
            return FromPixels(size, metrics, values, pixels, image.Width, image.Height, codepoints);
        }
        finally
        {
            UnloadImage(image);
            UnloadFontData(glyphs, codepoints.Length);
            MemFree(recs);
        }
    }

    /// <summary>
    /// An atlas of premultiplied RGBA <paramref name="pixels"/>, <paramref name="width"/> by
    /// <paramref name="height"/>, whose glyph i draws codepoint <paramref name="values"/>[i] as
    /// <paramref name="glyphs"/>[i]; rasterised from <paramref name="codepoints"/>.
    /// </summary>
    public static unsafe FontAtlas FromPixels(int size, Glyph[] glyphs, int[] values, ReadOnlySpan<byte> pixels,
        int width, int height, int[] codepoints)
    {
        var indexOf = new Dictionary<int, int>(values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            indexOf.TryAdd(values[i], i);
        }

        uint id;
        fixed (byte* data = pixels)
        {
            id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        var texture = new Texture2D
        {
            Id = id,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return new FontAtlas(size, 0f, glyphs, indexOf, texture, [.. codepoints]);
    }

    /// <summary>raylib's built-in pixel font (used when no font file can be loaded).</summary>
    public static unsafe FontAtlas BuiltIn()
    {
        var font = GetFontDefault();
        var glyphs = new Glyph[font.GlyphCount];
        var indexOf = new Dictionary<int, int>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            glyphs[i] = GlyphOf(font.Glyphs[i], font.Recs[i], font.GlyphPadding);
            indexOf.TryAdd(font.Glyphs[i].Value, i);
        }

        return new FontAtlas(font.BaseSize, 1f, glyphs, indexOf, Premultiply(font.Texture), rasterised: null);
    }

    /// <summary>
    /// Whether every character of <paramref name="text"/> was asked for when this atlas was rasterised (the
    /// built-in font has what it has, and answers yes).
    /// </summary>
    public bool Covers(string text) => _rasterised is null || Covers(_rasterised, text);

    /// <summary>Whether every character of <paramref name="text"/> (line breaks aside) is in <paramref name="set"/>.</summary>
    public static bool Covers(HashSet<int> set, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && !set.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Distance between the tops of two lines, in font sizes.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>Width in pixels of a run at <paramref name="fontSize"/> pixels (its widest line).</summary>
    public float Measure(string text, float fontSize)
    {
        var widest = 0f;
        var width = 0f;
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, LineWidth(width, count));
                width = 0f;
                count = 0;
                continue;
            }

            width += _glyphs[IndexOf(rune)].Advance + Spacing;
            count++;
        }

        return MathF.Max(widest, LineWidth(width, count)) * fontSize / BaseSize;
    }

    /// <summary>
    /// Draws a run with its top-left corner at <paramref name="topLeft"/> (window pixels), turned
    /// <paramref name="rotation"/> degrees counter-clockwise about that corner.
    /// </summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, Color color, float rotation = 0f)
    {
        var scale = fontSize / BaseSize;
        // Upright runs snap to whole pixels for crisp letters; a turned run cannot, so it keeps its exact place.
        var pen = rotation == 0f ? new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y)) : topLeft;
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180f);
        var across = new Vector2(cos, -sin);
        var down = new Vector2(sin, cos);
        var inverse = new Vector2(1f / _texture.Width, 1f / _texture.Height);
        Vertices.Begin(_texture.Id, 6 * text.Length);
        Vertices.Premultiplied(color);
        var left = pen.X;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                pen = new Vector2(left, MathF.Round(pen.Y + (fontSize * LineSpacing)));
                continue;
            }

            var glyph = _glyphs[IndexOf(rune)];
            if (rune.Value != ' ' && rune.Value != '\t')
            {
                var min = pen + (glyph.Offset * scale);
                var max = min + (new Vector2(glyph.Source.Z, glyph.Source.W) * scale);
                var uvMin = new Vector2(glyph.Source.X, glyph.Source.Y) * inverse;
                var uvMax = new Vector2(glyph.Source.X + glyph.Source.Z, glyph.Source.Y + glyph.Source.W) * inverse;
                if (rotation == 0f)
                {
                    Quad(min, max, uvMin, uvMax);
                }
                else
                {
                    Vector2 Turned(Vector2 point) => topLeft + ((point.X - topLeft.X) * across)
                        + ((point.Y - topLeft.Y) * down);
                    TurnedQuad(Turned(min), Turned(new Vector2(max.X, min.Y)), Turned(max), Turned(new Vector2(min.X,
                        max.Y)), uvMin, uvMax);
                }
            }

            pen.X += (glyph.Advance + Spacing) * scale;
        }

        Vertices.End();
    }

    public void Dispose() => UnloadTexture(_texture);

    private float LineWidth(float width, int count) => count == 0 ? 0f : width - Spacing;

    private int IndexOf(Rune rune) => _indexOf.TryGetValue(rune.Value, out var index) ? index : _fallback;

    private static void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Vertices.At(min, uvMin);
        Vertices.At(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
        Vertices.At(max, uvMax);
        Vertices.At(min, uvMin);
        Vertices.At(max, uvMax);
        Vertices.At(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
    }

    private static void TurnedQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft,
        Vector2 uvMin, Vector2 uvMax)
    {
        Vertices.At(topLeft, uvMin);
        Vertices.At(topRight, new Vector2(uvMax.X, uvMin.Y));
        Vertices.At(bottomRight, uvMax);
        Vertices.At(topLeft, uvMin);
        Vertices.At(bottomRight, uvMax);
        Vertices.At(bottomLeft, new Vector2(uvMin.X, uvMax.Y));
    }

    private static Glyph GlyphOf(GlyphInfo info, Rectangle rec, int pad) => new(
        info.AdvanceX != 0 ? info.AdvanceX : rec.Width,
        new Vector2(info.OffsetX - pad, info.OffsetY - pad),
        new Vector4(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad)));

    // The frame blends premultiplied colour, so the built-in atlas (white with coverage in alpha) is premultiplied
    // too: a premultiplied copy is made, and raylib's own texture is left to raylib.
    private static Texture2D Premultiply(Texture2D source)
    {
        var image = LoadImageFromTexture(source);
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        ImageAlphaPremultiply(ref image);
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Sees a freshly packed atlas: its glyphs, their codepoints and its premultiplied RGBA pixels.</summary>
    public delegate void PackedAtlasHandler(Glyph[] glyphs, int[] values, ReadOnlySpan<byte> pixels, int width,
        int height);

    /// <summary>
    /// One glyph: how far it moves the pen, where its box sits from the pen, and its box in the atlas (pixels).
    /// </summary>
    public readonly record struct Glyph(float Advance, Vector2 Offset, Vector4 Source);
}
