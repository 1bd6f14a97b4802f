/*
 * Checks that the headless backend composes a real draw list each frame, and that it can be told
 * not to. The tests build their own backend because they need to inspect it or pass composeFrames.
 * Both put a camera and one sprite into the scene, then look at LastFrame after a tick.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tests.Rendering;

namespace SnackLoop.Engine.Tests.Hosting;

public sealed class HeadlessBackendTests
{
    private static readonly VectorDrawing Square = new VectorDrawing(64, 64).Rect(new RectPixels(0, 0, 64, 64), Color.Red);

    [Fact]
    public void Every_headless_frame_composes_the_draw_list_a_window_would_paint()
    {
        var backend = new HeadlessBackend();
        using var host = new EngineHost(backend);
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var box = new GameObject("box").AddComponent<SpriteRenderer>();
        box.Sprite = Sprite.FromDrawing("box", Square);

        host.Tick();
        // ToArray copies the commands, so the first frame's quad can still be compared after later
        // ticks.
        var first = Assert.Single(backend.LastFrame!.Commands.ToArray());
        box.Transform.Position = new Vector3(1f, 0f, 0f);
        host.Tick();
        var second = Assert.Single(backend.LastFrame!.Commands.ToArray());
        box.Enabled = false;
        host.Tick();

        Assert.Equal(DrawCommandKind.Quad, first.Kind);
        Assert.Same(box.Sprite, first.Sprite);
        Assert.True(second.Position.X > first.Position.X, "the list is this frame's, not the first one's");
        // With the renderer disabled the frame is empty but still there, unlike the null of a run
        // without composing.
        Assert.Equal(0, backend.LastFrame!.Count);
    }

    [Fact]
    public void A_run_that_skips_drawing_composes_nothing()
    {
        var backend = new HeadlessBackend(composeFrames: false);
        using var host = new EngineHost(backend);
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        new GameObject("box").AddComponent<SpriteRenderer>().Sprite = Sprite.FromDrawing("box", Square);

        host.Tick();

        // The scene does hold a visible sprite, so the nulls come from the backend's setting and
        // not from an empty scene.
        Assert.Null(backend.Composer);
        Assert.Null(backend.LastFrame);
    }
}
