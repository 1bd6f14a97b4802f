using System.Diagnostics;
using Debug = SnackLoop.Engine.Diagnostics.Debug;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Text;

/// <summary>
/// The game's font at the sizes it is drawn: each size is served by the smallest loaded bucket at least as
/// large (so glyphs are only ever shrunk a little, with bilinear filtering), loaded on first use. A bucket first
/// rasterises the printable ASCII characters and the signs labels use, and again with every supported
/// character once a text needs one of the others: rasterising is the slow part of a launch, most of all at the
/// large sizes, and most texts never leave ASCII. Measures text with the same atlas it is drawn with, so layout
/// matches the screen. With a cache folder, atlases are kept on disk and a later launch uploads them instead
/// of rasterising. Falls back to the built-in font when the file cannot be loaded. Needs the window's GPU context.
/// </summary>
internal sealed class FontLibrary : IFontMetrics, IDisposable
{
    private static readonly int[] Buckets =
        [12, 14, 16, 18, 20, 24, 28, 32, 36, 40, 48, 56, 64, 72, 80, 96, 112, 128, 144];
    // Dashes, quotes, the bullet and the ellipsis, euro and rouble, trade mark, arrows, the star and infinity.
    private static readonly int[] Signs =
        [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x20BD, 0x2122, 0x2191, 0x2193, 0x2605,
        0x221E];
    private static readonly int[] Common = BuildCommon();
    private static readonly HashSet<int> CommonSet = [.. Common];
    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly FontAtlas?[] _atlases = new FontAtlas?[Buckets.Length];
    private readonly bool[] _complete = new bool[Buckets.Length];
    private readonly string? _path;
    private readonly string? _cacheFolder;
    private byte[]? _file;
    private FontAtlasCache? _cache;
    private FontAtlas? _builtIn;

    /// <summary>The font file at <paramref name="path"/>, its atlases kept in <paramref name="cacheFolder"/> (none when null).</summary>
    public FontLibrary(string? path, string? cacheFolder = null)
    {
        _path = path;
        _cacheFolder = string.IsNullOrEmpty(cacheFolder) ? null : cacheFolder;
        if (path is null)
        {
            Debug.LogWarning("No font file found; text uses the built-in pixel font.");
        }
    }

    /// <summary>The font file in use, or null for the built-in font.</summary>
    public string? Path => _builtIn is null ? _path : null;

    /// <summary>Atlases rasterised so far (a bucket loaded again with every character counts twice).</summary>
    public int RasterisedCount { get; private set; }

    /// <summary>Atlases uploaded from the cache folder instead of rasterised.</summary>
    public int LoadedCount => _cache?.LoadCount ?? 0;

    /// <summary>Completes once every atlas handed to the cache folder so far is written.</summary>
    public Task CacheWritten() => _cache?.Written() ?? Task.CompletedTask;

    /// <summary>Wall seconds spent rasterising atlases or loading them so far, for the start-up trace.</summary>
    public double AtlasSeconds { get; private set; }

    /// <summary>The atlas that draws <paramref name="text"/> at <paramref name="fontSize"/> pixels.</summary>
    public FontAtlas For(float fontSize, string text)
    {
        if (_builtIn is not null || _path is null)
        {
            return _builtIn ??= FontAtlas.BuiltIn();
        }

        var bucket = Array.FindIndex(Buckets, b => b >= fontSize);
        bucket = bucket < 0 ? Buckets.Length - 1 : bucket;
        if (_atlases[bucket] is { } atlas && (_complete[bucket] || atlas.Covers(text)))
        {
            return atlas;
        }

        var complete = _atlases[bucket] is not null || !FontAtlas.Covers(CommonSet, text);
        var loaded = Rasterise(Buckets[bucket], complete ? Codepoints : Common);
        if (loaded is null)
        {
            Debug.LogWarning("Could not load the font " + _path + "; text uses the built-in pixel font.");
            return _builtIn = FontAtlas.BuiltIn();
        }

        _atlases[bucket]?.Dispose();
        _complete[bucket] = complete;
        return _atlases[bucket] = loaded;
    }

    /// <inheritdoc />
    public float MeasureWidth(string text, float fontSize) => For(fontSize, text).Measure(text, fontSize);

    /// <inheritdoc />
    public float LineHeight(float fontSize) => fontSize * FontAtlas.LineSpacing;

    public void Dispose()
    {
        foreach (var atlas in _atlases)
        {
            atlas?.Dispose();
        }

        Array.Clear(_atlases);
        Array.Clear(_complete);
        _builtIn?.Dispose();
        _builtIn = null;
    }

    private FontAtlas? Rasterise(int size, int[] codepoints)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            _file ??= File.ReadAllBytes(_path!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        _cache ??= _cacheFolder is null ? null : new FontAtlasCache(_cacheFolder, _file);
        var atlas = _cache?.TryLoad(size, codepoints);
        if (atlas is null)
        {
            var cache = _cache;
            atlas = FontAtlas.Load(_file, size, codepoints, cache is null
                ? null
                : (glyphs, values, pixels, width, height) =>
                    cache.Store(size, codepoints, glyphs, values, pixels, width, height));
            RasterisedCount++;
        }

        AtlasSeconds += Stopwatch.GetElapsedTime(started).TotalSeconds;
        return atlas;
    }

    // Printable ASCII and the punctuation, currency and signs labels use.
    private static int[] BuildCommon()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        list.AddRange(Signs);
        return [.. list];
    }

    // Those, Latin with its accents and extensions, and Cyrillic.
    private static int[] BuildCodepoints()
    {
        var list = new List<int>(BuildCommon());
        for (var c = 160; c < 384; c++)
        {
            list.Add(c);
        }

        for (var c = 0x400; c < 0x460; c++)
        {
            list.Add(c);
        }

        return [.. list];
    }
}
