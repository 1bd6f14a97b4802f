/*
 * Draws more sprites in one frame than raylib holds in a single vertex batch, then reads pixels of
 * the last one from a screenshot. ManyQuads supplies the sprites as a canvas layer, and the test
 * registers it, ticks the host once and removes it. If a flush lost the sprite's texture, the
 * final large dot would show the wrong colour or a filled square.
 */
using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class BatchLimitScreenshotTests
{
    [WindowFact]
    public void Sprites_past_the_GPU_batch_limit_keep_their_picture()
    {
        var shotPath = Path.Combine(AppContext.BaseDirectory, "screenshots", "batch-limit.png");
        var backend = new RaylibBackend(new RaylibBackendOptions { Vsync = false });
        using var host = new EngineHost(backend);
        var layer = new ManyQuads();
        RenderRegistry.AddLayer(layer);
        try
        {
            // The request comes before the tick because that single tick draws the frame to be
            // saved.
            backend.SaveScreenshot(shotPath);
            host.Tick();
        }
        finally
        {
            // The registry is static, so a layer left in it would also be drawn by later tests in
            // this process.
            RenderRegistry.RemoveLayer(layer);
        }

        // The last quad is drawn after raylib has had to flush its vertex batch several times.
        var shot = PngImage.Load(shotPath);
        var centre = shot.AtScreen(270, 480);
        // The 40-unit sprite is drawn at 200, so its circle of radius 18 grows to 90. This point
        // lies inside the quad, whose half size is 100, but about 134 from the centre.
        var corner = shot.AtScreen(270 - 95, 480 - 95);
        Assert.True(centre is { R: > 200, G: < 60, B: < 60 }, $"the last sprite is red in the middle, found {centre}");
        Assert.True(corner is { R: < 40, G: < 40, B: < 40 }, $"outside its circle it is transparent, found {corner}");
    }

    private sealed class ManyQuads : ICanvasLayer
    {
        private readonly Sprite _dot = Sprite.FromDrawing("dot",
            new VectorDrawing(40, 40).Circle(new Vector2(20), 18f, Color.Red));

        public int SortingLayerIndex => 0;

        public int SortingOrder => 0;

        public void Emit(DrawList list)
        {
            for (var i = 0; i < 12_000; i++)
            {
                // These small quads stay at heights of about 20 to 320, clear of the large one,
                // which spans 380 to 580.
                list.AddQuad(_dot, new Vector2(i * 7 % 540, 20 + (i * 3 % 300)), new Vector2(8f), new Vector2(0.5f),
                    i % 90, Color.White);
            }

            list.AddQuad(_dot, new Vector2(270, 480), new Vector2(200f), new Vector2(0.5f), 0f, Color.White);
        }
    }
}
