/*
 * Tests three small scene helpers: pinning an object to a screen edge, stretching a sprite across
 * the view, and destroying an object after a delay. Expected sizes follow from an orthographic
 * camera whose half height is 5 units and from the screen's aspect ratio. Objects that need
 * settings are configured while inactive and then activated, which starts their behaviour.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Scenery;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Scenery;

public sealed class MachineSceneryTests : EngineTest
{
    /// <summary>
    /// Half the view is 5 × 540 / 960 = 2.8125 units wide, and a quarter unit less gives 2.5625.
    /// Moving the camera to x = 1 shifts both edges by 1.
    /// </summary>
    [Theory]
    [InlineData(ObjectToCameraBorder.Border.left, 0f, -2.5625f)]
    [InlineData(ObjectToCameraBorder.Border.rigt, 0f, 2.5625f)]
    [InlineData(ObjectToCameraBorder.Border.left, 1f, -1.5625f)]
    [InlineData(ObjectToCameraBorder.Border.rigt, 1f, 3.5625f)]
    public void A_pinned_object_sits_a_quarter_unit_inside_its_screen_edge_and_keeps_its_height_and_depth(
        ObjectToCameraBorder.Border border, float cameraX, float expectedX)
    {
        Camera(new Vector3(cameraX, 4f, -10f));
        var pinned = new GameObject("Pinned");
        pinned.SetActive(false);
        pinned.Transform.Position = new Vector3(0.7f, -3f, 2f);
        pinned.AddComponent<ObjectToCameraBorder>().Configure(border);
        pinned.SetActive(true);

        Assert.Equal(new Vector3(expectedX, -3f, 2f), pinned.Transform.Position);
    }

    /// <summary>
    /// The view is 10 units high, so 540 × 960 shows 5.625 across and the sprite becomes 11.25
    /// wide; a square screen gives 20. The height stays 50 pixels / 100 per unit = 0.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 11.25f)]
    [InlineData(1000, 1000, 20f)]
    public void A_stretched_sprite_is_twice_the_visible_width_and_keeps_its_height(int width, int height,
        float expected)
    {
        Screen.SetSize(width, height);
        Camera(new Vector3(0f, 0f, -10f));
        var renderer = new GameObject("Backdrop").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing("strip", new VectorDrawing(200, 50), pixelsPerUnit: 100f);
        renderer.GameObject.AddComponent<SpriteToScreenWidth>();
        Host.Tick();

        Assert.Equal(new Vector2(expected, 0.5f), renderer.DrawnSize);
    }

    [Fact]
    public void A_self_destroying_object_lives_out_its_delay_and_is_then_gone()
    {
        var effect = new GameObject("Effect");
        effect.SetActive(false);
        effect.AddComponent<DestroyGameobject>().Configure(0.5f);
        effect.SetActive(true);

        // The two steps bracket the 0.5 s delay: alive at 0.45 s, gone by 0.55 s.
        Host.Step(0.45);
        Assert.True(effect.IsAlive);
        Host.Step(0.1);
        Assert.False(effect.IsAlive);
    }

    private static void Camera(Vector3 position)
    {
        // The full name is needed because, inside this class, Camera in an expression refers to
        // this method and not to the engine type.
        var camera = new GameObject("Camera") { Tag = SnackLoop.Engine.Rendering.Camera.MainCameraTag };
        camera.Transform.Position = position;
        camera.AddComponent<Camera>().OrthographicSize = 5f;
    }
}
