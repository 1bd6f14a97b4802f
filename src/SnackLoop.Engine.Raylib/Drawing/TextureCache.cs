using System.Diagnostics;
using Raylib_cs;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// The GPU pictures of sprites: image files loaded once per path, pictures the game writes uploaded when they
/// change, vector drawings baked once per drawing at <see cref="Supersampling"/> times the largest size they
/// have been drawn at (at least twice their own size), and baked again only when drawn so much larger that
/// fewer than 1.5 texture pixels would cover a screen pixel. A drawing drawn large (a backdrop, a burst, the
/// machine) is supersampled less, down to twice, so that its bake stays within <see cref="LargeBakePixels"/>:
/// four times over a full-screen picture costs tens of megabytes a texture, and its edges are long and smooth
/// enough that twice looks the same. A painting at least three times the size it is drawn keeps its mipmaps from
/// the second level on (see <see cref="LevelsToDrop"/>), and is baked again once drawn twice that size.
/// Everything here needs the window's GPU context: only the window backend creates a cache, after opening it.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const float Supersampling = 4f;
    private const float LeastSupersampling = 2f;
    private const float LargeBakePixels = 2048 * 1024;
    private const float MinimumBakeScale = 2f;
    private const float RebakeBelow = 1.5f;
    private const int MaxTextureSide = 4096;
    private const int QuietFramesBeforeKeeping = 30;

    private readonly Dictionary<VectorDrawing, GpuTexture> _baked = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, GpuTexture?> _images = new(StringComparer.Ordinal);
    private readonly VectorBaker _baker = new();
    private readonly PixelTextures _pixels = new();
    private readonly BakeCache? _disk;
    private readonly Queue<(string Key, VectorDrawing Drawing, GpuTexture Texture)> _toKeep = new();
    private bool _bakedThisFrame;
    private int _quietFrames;

    /// <summary>A cache that keeps its bakes in <paramref name="diskFolder"/> too (none when null).</summary>
    public TextureCache(string? diskFolder = null) =>
        _disk = string.IsNullOrEmpty(diskFolder) ? null : new BakeCache(diskFolder);

    /// <summary>Pictures uploaded from the disk instead of baked.</summary>
    public int LoadCount => _disk?.LoadCount ?? 0;

    /// <summary>Bakes waiting to be kept on disk (see <see cref="EndFrame"/>).</summary>
    public int WaitingToKeep => _toKeep.Count;

    /// <summary>Completes once every bake handed to the disk so far is written.</summary>
    public Task DiskWritten() => _disk?.Written() ?? Task.CompletedTask;

    /// <summary>Drawings baked so far (including re-bakes), for diagnostics and tests.</summary>
    public int BakeCount { get; private set; }

    /// <summary>Wall seconds spent baking or loading bakes so far, for the start-up trace.</summary>
    public double BakeSeconds { get; private set; }

    /// <summary>
    /// Makes sure <paramref name="sprite"/> has a texture good for <paramref name="screenPerSource"/> screen
    /// pixels per source pixel. Bakes render to textures, so call it before the frame's drawing starts.
    /// </summary>
    public void Prepare(Sprite sprite, float screenPerSource)
    {
        if (sprite.Drawing is { } drawing)
        {
            PrepareDrawing(drawing, screenPerSource);
        }
        else if (sprite.Pixels is { } pixels)
        {
            _pixels.Prepare(pixels);
        }
        else if (sprite.ImagePath is { } path && !_images.ContainsKey(path))
        {
            _images[path] = LoadImageTexture(path);
        }
    }

    /// <summary>The texture prepared for <paramref name="sprite"/>, or null when it has none.</summary>
    public GpuTexture? Get(Sprite sprite)
    {
        if (sprite.Drawing is { } drawing)
        {
            return _baked.TryGetValue(drawing, out var baked) ? baked : null;
        }

        if (sprite.Pixels is { } pixels)
        {
            return _pixels.Get(pixels);
        }

        return sprite.ImagePath is { } path && _images.TryGetValue(path, out var image) ? image : null;
    }

    public void Dispose()
    {
        foreach (var texture in _baked.Values)
        {
            Unload(texture);
        }

        foreach (var texture in _images.Values)
        {
            if (texture is { } t)
            {
                Unload(t);
            }
        }

        _baked.Clear();
        _images.Clear();
        _pixels.Dispose();
    }

    private void PrepareDrawing(VectorDrawing drawing, float screenPerSource)
    {
        var exists = _baked.TryGetValue(drawing, out var current);
        if (exists && IsGoodFor(current, drawing, screenPerSource))
        {
            return;
        }

        var scale = Math.Clamp(screenPerSource * SupersamplingFor(drawing, screenPerSource), MinimumBakeScale,
            MaxScale(drawing));
        if (exists)
        {
            scale = MathF.Max(scale, current.Scale);
            KeepBeforeReplacing(current);
            Unload(current);
        }

        var started = Stopwatch.GetTimestamp();
        _baked[drawing] = BakeOrLoad(drawing, scale, LevelsToDrop(scale, screenPerSource));
        BakeSeconds += Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    // Good while at least 1.5 texels of the painting cover a screen pixel and its finest kept level is not
    // stretched over more than a pixel, or while it is painted as large as it may be and kept whole.
    private static bool IsGoodFor(GpuTexture texture, VectorDrawing drawing, float screenPerSource) =>
        (texture.Scale >= screenPerSource * RebakeBelow && texture.FinestScale >= screenPerSource)
        || (texture.Scale >= MaxScale(drawing) && texture.KeepsEveryLevel);

    // A painting at least three times the size it is drawn is sampled from its second level and below: letting
    // the finest go still leaves 1.5 texels a screen pixel where it is drawn, and twice its size before a
    // texel would stretch over more than one pixel. One level only, so a picture that first shows tiny (popping
    // in) is painted again at most once more than it was with the whole chain.
    private static int LevelsToDrop(float scale, float screenPerSource) =>
        scale >= screenPerSource * 2f * RebakeBelow ? 1 : 0;

    private GpuTexture BakeOrLoad(VectorDrawing drawing, float scale, int droppedLevels)
    {
        if (_disk is null)
        {
            BakeCount++;
            return _baker.Bake(drawing, scale, droppedLevels);
        }

        var (width, height) = VectorBaker.SizeAt(drawing, scale);
        var (keptWidth, keptHeight) = VectorBaker.KeptSize(width, height, droppedLevels);
        var key = DrawingKey.Of(drawing, scale, keptWidth, keptHeight);
        if (_disk.TryLoad(key, keptWidth, keptHeight, out var loaded))
        {
            return new GpuTexture(loaded, scale, FlipY: true) { PaintedWidth = width, PaintedHeight = height };
        }

        BakeCount++;
        _bakedThisFrame = true;
        var baked = _baker.Bake(drawing, scale, droppedLevels);
        _toKeep.Enqueue((key, drawing, baked));
        return baked;
    }

    /// <summary>
    /// Called once a frame is drawn: once half a second's frames in a row have baked nothing (the loading is
    /// over, or a quiet moment of play), each frame reads one waiting bake back and hands it to the disk, so
    /// keeping the bakes never slows the launch's own baking. A bake replaced since (drawn larger, baked again)
    /// was kept as it was replaced, and is skipped here.
    /// </summary>
    public void EndFrame()
    {
        _quietFrames = _bakedThisFrame ? 0 : _quietFrames + 1;
        _bakedThisFrame = false;
        if (_disk is null || _quietFrames < QuietFramesBeforeKeeping)
        {
            return;
        }

        while (_toKeep.TryDequeue(out var waiting))
        {
            if (_baked.TryGetValue(waiting.Drawing, out var current) && current == waiting.Texture)
            {
                _disk.Store(waiting.Key, waiting.Texture);
                return;
            }
        }
    }

    // A bake replaced before its quiet frames came (the loading bar's fill drawn a sliver wide, then full width on
    // the main screen) is read back now: skipped, it would be missing from the disk on every launch, and baking
    // it again costs the next launch far more than reading it back costs this one.
    private void KeepBeforeReplacing(GpuTexture current)
    {
        if (_disk is null)
        {
            return;
        }

        foreach (var waiting in _toKeep)
        {
            if (waiting.Texture == current)
            {
                _disk.Store(waiting.Key, current);
                return;
            }
        }
    }

    private static float SupersamplingFor(VectorDrawing drawing, float screenPerSource)
    {
        var drawnPixels = drawing.Width * drawing.Height * screenPerSource * screenPerSource;
        return Math.Clamp(MathF.Sqrt(LargeBakePixels / MathF.Max(1f, drawnPixels)), LeastSupersampling, Supersampling);
    }

    // A picture with no edges in it (backdrops and washes: square rectangles that cover it whole, in any paint) is
    // a smooth colour field whose paint the filter interpolates at any size, so a bake at twice its own size
    // stretches as well as one at the size it is drawn, at a small fraction of the memory.
    private static float MaxScale(VectorDrawing drawing) => HasNoEdges(drawing)
        ? MinimumBakeScale
        : MaxTextureSide / (float)Math.Max(drawing.Width, drawing.Height);

    private static bool HasNoEdges(VectorDrawing drawing)
    {
        var shapes = drawing.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            if (shapes[i] is not RectShape { CornerRadius: <= 0f, Outline: null } rect || rect.Rect.X > 0f
                || rect.Rect.Y > 0f || rect.Rect.XMax < drawing.Width || rect.Rect.YMax < drawing.Height)
            {
                return false;
            }
        }

        return shapes.Count > 0;
    }

    private static GpuTexture? LoadImageTexture(string path)
    {
        var image = LoadImage(path);
        unsafe
        {
            if (image.Data == null)
            {
                SnackLoop.Engine.Diagnostics.Debug.LogError("Could not load the image " + path);
                return null;
            }
        }

        ImageAlphaPremultiply(ref image);
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return new GpuTexture(texture, 1f, FlipY: false);
    }

    private static void Unload(GpuTexture texture) => UnloadTexture(texture.Texture);
}
