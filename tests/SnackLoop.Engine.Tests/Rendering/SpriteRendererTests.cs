/*
 * Checks the single quad that SpriteRenderer emits: how mirroring, a size override and the
 * object's scale reach it, and when no quad is emitted at all. Each test attaches a renderer to a
 * new object under a headless host and emits it through a camera's FrameProjection into a
 * DrawList. The Emit helper serves the tests that expect exactly one command.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class SpriteRendererTests
{
    private static readonly VectorDrawing Bar =
        new VectorDrawing(200, 100).Rect(new RectPixels(0, 0, 200, 100), Color.Red);

    /// <summary>
    /// Quads keep a positive size, so mirroring is expressed by FlipX, the pivot and the rotation.
    /// A flip moves the pivot from 0.2 to 1 - 0.2 = 0.8, which keeps the anchored point in place.
    /// FlipX and a negative x scale cancel each other out. A negative y scale becomes a horizontal
    /// flip plus a half turn, which together equal a vertical mirror.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f, 0.2f, false, 0.2f, 0f)]
    [InlineData(true, 1f, 1f, 0.2f, true, 0.8f, 0f)]
    [InlineData(false, -1f, 1f, 0.2f, true, 0.8f, 0f)]
    [InlineData(true, -1f, 1f, 0.2f, false, 0.2f, 0f)]
    [InlineData(false, 1f, -1f, 0.2f, true, 0.8f, 180f)]
    public void Flips_and_negative_scales_mirror_around_the_pivot(
        bool flipX, float scaleX, float scaleY, float pivotX, bool drawnFlip, float drawnPivotX, float drawnRotation)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var renderer = new GameObject("bar").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing("bar", Bar, new Vector2(pivotX, 0.5f));
        renderer.FlipX = flipX;
        renderer.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);

        var quad = Emit(renderer, camera);

        Assert.Equal(drawnFlip, quad.FlipX);
        Assert.Equal(drawnPivotX, quad.Pivot.X, 4);
        Assert.Equal(drawnRotation, quad.Rotation, 3);
        Assert.True(quad.Size.X > 0f && quad.Size.Y > 0f);
    }

    [Fact]
    public void Drawn_size_override_replaces_the_sprite_size_and_scales_with_the_object()
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(540, 960);
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var renderer = new GameObject("bar").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing("bar", Bar);
        renderer.Size = new Vector2(3f, 0.25f);
        renderer.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        var quad = Emit(renderer, camera);

        // The override is in world units and replaces the size taken from the drawing: 3 × 2 = 6
        // units wide and 0.25 × 2 = 0.5 high, at 960 / 10 = 96 px per unit.
        Assert.Equal(new Vector2(6f * 96f, 0.5f * 96f), quad.Size);
    }

    /// <summary>
    /// The row at 3.5 must still be drawn, which guards against culling too eagerly; the far rows
    /// test each axis on its own.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(3.5f, 0f, 1)]
    [InlineData(20f, 0f, 0)]
    [InlineData(0f, -40f, 0)]
    public void Sprites_wholly_outside_the_view_are_skipped(float x, float y, int expected)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var renderer = new GameObject("bar").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing("bar", Bar);
        renderer.Transform.Position = new Vector3(x, y, 0f);

        var list = new DrawList();
        renderer.Emit(list, FrameProjection.Of(camera));

        Assert.Equal(expected, list.Count);
    }

    /// <summary>
    /// Assert.Single also fails when the sprite was culled, so a test that expects no quad has to
    /// count the commands itself.
    /// </summary>
    private static DrawCommand Emit(Renderer renderer, Camera camera)
    {
        var list = new DrawList();
        renderer.Emit(list, FrameProjection.Of(camera));
        return Assert.Single(list.Commands.ToArray());
    }
}
