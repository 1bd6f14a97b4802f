/*
 * Runs bakes through successive TextureCache instances that share nothing in memory, only one
 * temporary folder, so a picture a later cache loads can only have come from disk. A hidden step
 * separates baking from keeping: EndFrame must be called often enough to hand a waiting bake over,
 * and DiskWritten must finish before another cache or the test looks in the folder. Pixels are
 * read back from the GPU through Levels, so every comparison needs the host's window open.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests.Drawing;

/// <summary>
/// Baked pictures kept between launches: a bake goes to the disk once frames have gone by without baking, a
/// second cache over the same folder uploads exactly the pixels the first one baked, every mipmap level of
/// them, and a picture whose drawing changed, or whose file was cut short, is baked afresh. A bake replaced by a
/// larger one before it was kept is kept all the same, so the next launch bakes neither.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class BakeCacheTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-bakes-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void A_second_launch_loads_the_very_pixels_the_first_baked_and_bakes_what_changed_or_broke()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        var badge = Sprite.FromDrawing("badge", Badge(Color.Hex("#FF8AB8")));
        var first = new TextureCache(_folder);
        first.Prepare(badge, 1.5f);
        var baked = Levels(first.Get(badge)!.Value);
        // Thirty EndFrame calls still leave the bake waiting and the next one hands it over, which
        // is why the other calls here pass 31 at once.
        QuietFrames(first, 30);
        Assert.Equal(1, first.WaitingToKeep);
        first.EndFrame();
        Assert.Equal(0, first.WaitingToKeep);
        Assert.True(first.DiskWritten().Wait(TimeSpan.FromMinutes(1)), "the bake reached the disk");
        var file = Assert.Single(Directory.GetFiles(_folder, "*.bake"));

        var second = new TextureCache(_folder);
        second.Prepare(badge, 1.5f);
        // Same name and scale as the first badge but another fill, so a cache that found its files
        // by name alone would wrongly load the pink picture.
        var recoloured = Sprite.FromDrawing("badge", Badge(Color.Hex("#80E070")));
        second.Prepare(recoloured, 1.5f);
        QuietFrames(second, 31);

        // One load for the unchanged badge and one bake for the recoloured one.
        Assert.Equal((1, 1), (second.LoadCount, second.BakeCount));
        Assert.Equal(baked, Levels(second.Get(badge)!.Value));
        // Each cache uploads a texture of its own, so the handle is blanked on both sides and only
        // the remaining fields, such as size and scale, are compared.
        Assert.Equal(first.Get(badge)!.Value with { Texture = default }, second.Get(badge)!.Value with { Texture = default });
        Assert.True(second.DiskWritten().Wait(TimeSpan.FromMinutes(1)), "the new bake reached the disk");
        // The path was taken while the folder held a single bake, so it still names the first
        // badge's file now that the recoloured one has been written too.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        var third = new TextureCache(_folder);
        third.Prepare(badge, 1.5f);
        Assert.Equal((0, 1), (third.LoadCount, third.BakeCount));
        Assert.Equal(baked, Levels(third.Get(badge)!.Value));
        // The caches go before the host, which its using declaration closes at the end of the
        // method, because their textures belong to its window.
        first.Dispose();
        second.Dispose();
        third.Dispose();
    }

    [WindowFact]
    public void A_bake_drawn_larger_before_it_was_kept_still_reaches_the_disk()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        var badge = Sprite.FromDrawing("badge", Badge(Color.Hex("#FF8AB8")));
        var first = new TextureCache(_folder);
        first.Prepare(badge, 0.5f);
        // Copied out now, since the larger bake below takes this one's place in the cache.
        var small = Levels(first.Get(badge)!.Value);
        first.Prepare(badge, 1.5f);
        // No frame ends between the two Prepare calls, so the small bake is still unkept when the
        // larger replaces it.
        QuietFrames(first, 31);
        Assert.True(first.DiskWritten().Wait(TimeSpan.FromMinutes(1)), "the bakes reached the disk");

        var second = new TextureCache(_folder);
        second.Prepare(badge, 0.5f);
        Assert.Equal(small, Levels(second.Get(badge)!.Value));
        second.Prepare(badge, 1.5f);
        // Two loads and no bakes show that both sizes had files: 1.5 is three times 0.5, too large
        // for the small picture to serve.
        Assert.Equal((2, 0), (second.LoadCount, second.BakeCount));
        first.Dispose();
        second.Dispose();
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static void QuietFrames(TextureCache cache, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            cache.EndFrame();
        }
    }

    private static VectorDrawing Badge(Color fill) =>
        new VectorDrawing(60, 40).Rect(new RectPixels(3, 3, 54, 34), Paint.Vertical(fill, Color.Hex("#502040")), 9f,
            new Stroke(Color.Hex("#50102A"), 3f)).Circle(new Vector2(30, 20), 9f, Color.White);

    /// <summary>
    /// Copies the levels into a managed array, which Assert.Equal compares byte by byte. The native
    /// block has to be freed here, even when the copy throws.
    /// </summary>
    private static unsafe byte[] Levels(GpuTexture texture)
    {
        var (pixels, length) = GlTextureReader.ReadLevels(texture.Texture);
        try
        {
            return new ReadOnlySpan<byte>((void*)pixels, length).ToArray();
        }
        finally
        {
            NativeMemory.Free((void*)pixels);
        }
    }
}
