/*
 * Checks how an orthographic camera maps between world, screen and viewport points, and how
 * Camera.Main is chosen. A test creates a host, sets the screen size where the expected numbers
 * depend on it, and places a camera with CreateCamera. Screen points have Y up, and their Z is the
 * distance in front of the camera, so expected values follow from the camera's size, its position
 * and the screen's shape.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(540, 960, 5f, 0f, 0f, 40f)]
    [InlineData(1080, 1920, 7.5f, 2f, -30f, 10f)]
    [InlineData(1000, 1000, 2f, -1f, 3f, 0.5f)]
    public void Screen_edges_at_any_depth_lie_half_the_visible_width_from_the_camera(
        int width, int height, float size, float cameraX, float cameraY, float depth)
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(width, height);
        var camera = CreateCamera(new Vector3(cameraX, cameraY, -10f), size);
        // OrthographicSize is half the visible height, so a 540 x 960 screen at size 5 shows 5 *
        // 540 / 960 = 2.8125 units to each side. Multiplying by the float first avoids integer
        // division.
        var halfWidth = size * width / height;

        var left = camera.ScreenToWorldPoint(new Vector3(0f, height / 2f, depth));
        var right = camera.ScreenToWorldPoint(new Vector3(width, height / 2f, depth));
        var top = camera.ScreenToWorldPoint(new Vector3(width / 2f, height, depth));

        Assert.Equal(halfWidth, camera.HalfVisibleWidth, 4);
        Assert.Equal(cameraX - halfWidth, left.X, 4);
        Assert.Equal(cameraX + halfWidth, right.X, 4);
        Assert.Equal(cameraY + size, top.Y, 4);
        // Depth is added to the camera's Z and leaves X and Y alone, as no perspective is
        // involved.
        Assert.Equal(-10f + depth, left.Z, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 2f, 0f)]
    [InlineData(-2.5f, 7f, 30f)]
    public void World_to_screen_inverts_screen_to_world(float x, float y, float z)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var camera = CreateCamera(new Vector3(0.5f, -3f, -10f), 5f);
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreenPoint(world);
        var back = camera.ScreenToWorldPoint(screen);

        // The camera stands at Z -10, so a point at Z 30 has depth 40. Keeping that depth is what
        // lets the way back restore Z.
        Assert.Equal(z + 10f, screen.Z, 4);
        Assert.Equal(world.X, back.X, 4);
        Assert.Equal(world.Y, back.Y, 4);
        Assert.Equal(world.Z, back.Z, 4);
    }

    [Fact]
    public void World_points_land_on_screen_pixels_with_y_up()
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(540, 960);
        var camera = CreateCamera(new Vector3(0f, 0f, -10f), 5f);

        // 960 px show 10 units: 96 px per unit, the camera centred on the drawing area.
        Assert.Equal(96f, camera.PixelsPerWorldUnit, 4);
        Assert.Equal(new Vector2(270f + 96f, 480f + 192f), camera.WorldToScreen(new Vector3(1f, 2f, 0f)));
        // Half of 540 gives 0.5 and all of 960 gives 1; the depth of 5 passes through unchanged.
        Assert.Equal(new Vector3(0.5f, 1f, 5f), camera.ScreenToViewportPoint(new Vector3(270f, 960f, 5f)));
        // Viewport (1, 1) is the top right corner: 2.8125 across and 5 up from the camera, at Z
        // -10 + 5.
        Assert.Equal(new Vector3(camera.HalfVisibleWidth, 5f, -5f), camera.ViewportToWorldPoint(new Vector3(1, 1, 5)));
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main_else_the_first_enabled()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var plain = CreateCamera(Vector3.Zero, 5f);
        // The tagged camera is created second, so it can win by its tag and not by its age.
        var tagged = CreateCamera(Vector3.Zero, 5f);
        tagged.GameObject.Tag = Camera.MainCameraTag;

        Assert.Same(tagged, Camera.Main);
        tagged.Enabled = false;
        Assert.Same(plain, Camera.Main);
        // An inactive object rules out its camera just as a disabled component does, which leaves
        // none.
        plain.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// Shared with the FrameComposer tests, which need a camera before world sprites are drawn.
    /// </summary>
    internal static Camera CreateCamera(Vector3 position, float orthographicSize)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.OrthographicSize = orthographicSize;
        return camera;
    }
}
