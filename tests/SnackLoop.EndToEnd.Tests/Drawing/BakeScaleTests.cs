using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests.Drawing;

/// <summary>
/// How large a drawing is baked: four times the size it is drawn at while that stays small, less (never under
/// twice) for a drawing drawn large, and twice its own size for a picture with no edges, however far it is
/// stretched; and none of them is baked again while it keeps being drawn at that size. A drawing painted at least
/// three times the size it is drawn keeps only its mipmaps from the second level on, the very bytes of the whole
/// chain's, and is painted again once drawn more than twice as large as then.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class BakeScaleTests
{
    // Drawing, screen pixels per drawing pixel, least and most bake scale, whether the finest level is let go.
    private static readonly (string Name, float ScreenPerSource, float Least, float Most, bool DropsFinest)[] Cases =
    [
        ("badge", 1f, 4f, 4f, true),
        ("badge", 0.5f, 2f, 2f, true),
        ("panel", 1f, 2f, 2.9f, false),
        ("panel", 1.5f, 3f, 3f, false),
        ("backdrop", 12f, 2f, 2f, false),
        ("rounded backdrop", 12f, 24f, 48f, true),
    ];

    [WindowFact]
    public void A_drawing_bakes_at_a_scale_that_fits_how_it_is_drawn()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        foreach (var (name, screenPerSource, least, most, dropsFinest) in Cases)
        {
            using var cache = new TextureCache();
            var sprite = Sprite.FromDrawing(name, Drawing(name));
            cache.Prepare(sprite, screenPerSource);
            var baked = cache.Get(sprite)!.Value;
            for (var frame = 0; frame < 3; frame++)
            {
                cache.Prepare(sprite, screenPerSource);
            }

            Assert.True(baked.Scale >= least && baked.Scale <= most,
                $"{name} drawn at {screenPerSource}x baked at {baked.Scale}x, not {least}x to {most}x");
            Assert.Equal((name, 1), (name, cache.BakeCount));
            Assert.Equal(baked, cache.Get(sprite)!.Value);
            var painted = VectorBaker.SizeAt(sprite.Drawing!, baked.Scale);
            var kept = dropsFinest ? VectorBaker.KeptSize(painted.Width, painted.Height, 1) : painted;
            Assert.Equal((name, painted, kept), (name, (baked.PaintedWidth, baked.PaintedHeight), (baked.Width, baked.Height)));
            Assert.True(!dropsFinest || baked.FinestScale >= screenPerSource * 1.5f,
                $"{name}'s finest level is {baked.FinestScale}x");
        }
    }

    [WindowFact]
    public void The_levels_kept_of_a_painting_are_the_whole_chains_own_and_last_until_drawn_twice_as_large()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        var drawing = Drawing("badge");
        var whole = new VectorBaker().Bake(drawing, 4f);
        var kept = new VectorBaker().Bake(drawing, 4f, droppedLevels: 1);
        Assert.Equal((whole.Width, whole.Height), (kept.PaintedWidth, kept.PaintedHeight));
        Assert.Equal(whole.Texture.Mipmaps - 1, kept.Texture.Mipmaps);
        Assert.Equal(LevelBytes(whole.Texture, firstLevel: 1), LevelBytes(kept.Texture, firstLevel: 0));
        Raylib_cs.Raylib.UnloadTexture(whole.Texture);
        Raylib_cs.Raylib.UnloadTexture(kept.Texture);

        // Baked at 4x for 1x, it keeps a 2x level: good up to twice the size, painted again past it.
        using var cache = new TextureCache();
        var sprite = Sprite.FromDrawing("badge", drawing);
        foreach (var (screenPerSource, bakes) in new[] { (1f, 1), (1.9f, 1), (2f, 1), (2.1f, 2), (1f, 2) })
        {
            cache.Prepare(sprite, screenPerSource);
            Assert.Equal((screenPerSource, bakes), (screenPerSource, cache.BakeCount));
            Assert.True(cache.Get(sprite)!.Value.FinestScale >= screenPerSource, $"stretched at {screenPerSource}x");
        }
    }

    private static unsafe byte[] LevelBytes(Raylib_cs.Texture2D texture, int firstLevel)
    {
        var (pixels, length) = GlTextureReader.ReadLevels(texture, firstLevel);
        try
        {
            return new ReadOnlySpan<byte>((void*)pixels, length).ToArray();
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free((void*)pixels);
        }
    }

    private static VectorDrawing Drawing(string name) => name switch
    {
        "badge" => new VectorDrawing(60, 40).Rect(new RectPixels(3, 3, 54, 34), Color.Hex("#FF8AB8"), 9f,
            new Stroke(Color.Hex("#50102A"), 3f)),
        "panel" => new VectorDrawing(1000, 1000).Circle(new Vector2(500), 480f, Color.Hex("#80E070")),
        "backdrop" => new VectorDrawing(8, 64).Rect(new RectPixels(0, 0, 8, 64),
            Paint.Vertical(Color.Hex("#3A6FD8"), Color.Hex("#2B1B3D"))),
        _ => new VectorDrawing(8, 64).Rect(new RectPixels(0, 0, 8, 64), Color.Hex("#3A6FD8"), 2f),
    };
}
