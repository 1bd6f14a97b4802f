/*
 * Renders PrimitivesScene in a real window, saves a screenshot and checks pixels of it. Sample
 * maps a world point through the scene's camera to a screen point and reads it from the PNG,
 * AssertNear compares it with a palette colour, and CountBright looks for glyphs by their
 * brightness rather than at exact points. The host is created before the scene is built, and the
 * scene is stepped before the shot.
 */
using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class PrimitivesScreenshotTests
{
    private static readonly string ShotPath = Path.Combine(AppContext.BaseDirectory, "screenshots", "primitives.png");

    [WindowFact]
    public void The_window_draws_vector_sprites_lines_particles_and_text_where_the_camera_puts_them()
    {
        var backend = new RaylibBackend(new RaylibBackendOptions { Vsync = false });
        using var host = new EngineHost(backend);
        var scene = PrimitivesScene.Build();
        host.Step(0.2);
        backend.SaveScreenshot(ShotPath);
        // One more frame runs before the file is read, so the test does not depend on the shot
        // being taken within the SaveScreenshot call.
        host.Tick();

        var shot = PngImage.Load(ShotPath);
        var camera = scene.Camera;
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        AssertNear(PrimitivesScene.Background, shot.AtScreen(5, 5));
        // The box is painted with a gradient between BoxPink and a darker pink, so this sample
        // gets a wider tolerance.
        AssertNear(PrimitivesScene.BoxPink, Sample(shot, camera, scene.BoxPosition + new Vector3(-0.55f, 0.2f, 0f)), 40);
        AssertNear(PrimitivesScene.StarYellow, Sample(shot, camera, scene.StarPosition));
        AssertNear(PrimitivesScene.LineRed, Sample(shot, camera, scene.LineMiddle));

        // The star is concave: between two arms, inside its outer hull, the background shows.
        var betweenArms = scene.StarPosition + (Direction(90f - 36f) * 0.75f * 1.2f);
        // The point is 0.75 * 1.2 = 0.9 units from the centre, 1.2 being the star's scale, at 54
        // degrees: halfway between the tips at 90 and 18.
        AssertNear(PrimitivesScene.Background, Sample(shot, camera, betweenArms));

        // The donut's hole shows the background; its icing is pink.
        AssertNear(PrimitivesScene.Background, Sample(shot, camera, scene.DonutPosition));
        // Only red is checked, since the icing is a gradient whose red runs from 255 to 226.
        Assert.True(Sample(shot, camera, scene.DonutPosition + new Vector3(0f, -0.58f, 0f)).R > 200);

        // The arrow pointed right and was turned a quarter counter-clockwise around its left end: it points up.
        AssertNear(PrimitivesScene.ArrowGreen, Sample(shot, camera, scene.ArrowPivot + new Vector3(0f, 0.5f, 0f)));
        // An arrow still pointing right would cover this point.
        AssertNear(PrimitivesScene.Background, Sample(shot, camera, scene.ArrowPivot + new Vector3(0.5f, 0f, 0f)));

        Assert.True(CountBright(shot, camera, scene.TextPosition, 2.2f, 0.3f) > 150, "the label draws glyphs");
        Assert.True(scene.Sparks.AliveCount > 0);
        Assert.True(backend.BakeCount >= 4);
    }

    private static Vector3 Direction(float degrees) =>
        new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f), 0f);

    private static (byte R, byte G, byte B, byte A) Sample(PngImage shot, Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreen(world);
        return shot.AtScreen(screen.X, screen.Y);
    }

    /// <summary>
    /// Counts near-white pixels in a box around center. Screen y runs up, as AtScreen expects, so
    /// min is the lower left corner and both loops run from min to max.
    /// </summary>
    private static int CountBright(PngImage shot, Camera camera, Vector3 center, float halfWidth, float halfHeight)
    {
        var min = camera.WorldToScreen(center - new Vector3(halfWidth, halfHeight, 0f));
        var max = camera.WorldToScreen(center + new Vector3(halfWidth, halfHeight, 0f));
        var count = 0;
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            for (var x = (int)min.X; x < (int)max.X; x++)
            {
                var p = shot.AtScreen(x, y);
                count += p.R > 200 && p.G > 200 && p.B > 200 ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>
    /// Compares red, green and blue one by one and ignores alpha. With the default of 24, an
    /// expected 100 accepts 76 to 124.
    /// </summary>
    private static void AssertNear(Color expected, (byte R, byte G, byte B, byte A) actual, int tolerance = 24)
    {
        var (r, g, b, _) = expected.ToBytes();
        var ok = Math.Abs(r - actual.R) <= tolerance && Math.Abs(g - actual.G) <= tolerance
            && Math.Abs(b - actual.B) <= tolerance;
        Assert.True(ok, $"expected about ({r}, {g}, {b}), found ({actual.R}, {actual.G}, {actual.B})");
    }
}
