using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests.Drawing;

/// <summary>
/// How large a drawing is baked: four times the size it is drawn at while that stays small, less (never under
/// twice) for a drawing drawn large, and twice its own size for a picture with no edges, however far it is
/// stretched; and none of them is baked again while it keeps being drawn at that size.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class BakeScaleTests
{
    // Drawing, screen pixels per drawing pixel, least and most bake scale.
    private static readonly (string Name, float ScreenPerSource, float Least, float Most)[] Cases =
    [
        ("badge", 1f, 4f, 4f),
        ("badge", 0.5f, 2f, 2f),
        ("panel", 1f, 2f, 2.9f),
        ("panel", 1.5f, 3f, 3f),
        ("backdrop", 12f, 2f, 2f),
        ("rounded backdrop", 12f, 24f, 48f),
    ];

    [WindowFact]
    public void A_drawing_bakes_at_a_scale_that_fits_how_it_is_drawn()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        foreach (var (name, screenPerSource, least, most) in Cases)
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
