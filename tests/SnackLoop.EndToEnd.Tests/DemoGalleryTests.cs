using Tumble.Demo;


namespace SnackLoop.EndToEnd.Tests;

/// <summary>The executable's gallery in a real window: `SnackLoop --demo gallery --screenshot FILE --at S`.</summary>
public sealed class DemoGalleryTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "snackloop-gallery-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void The_gallery_draws_its_world_and_its_canvas_and_the_sweets_land_on_the_floor()
    {
        var shotPath = Path.Combine(AppContext.BaseDirectory, "screenshots", "gallery.png");

        // A fresh build folder (a first Release run) has no screenshots folder yet.
        Directory.CreateDirectory(Path.GetDirectoryName(shotPath)!);
        File.Delete(shotPath);

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(2),
            "--demo", "gallery", "--screenshot", shotPath, "--at", "3", "--data-dir", _dataDir);

        Assert.True(exitCode == 0, output);
        var shot = PngImage.Load(shotPath);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        AssertNear(GalleryScene.Background, shot.At(8, 470));

        // Canvas: the orange button sits under the title, 290 reference units (145 px) from the top.
        AssertNear(GalleryScene.ButtonColor, shot.At(175, 145));

        // World: the floor's green band, and above it, fallen sweets rather than empty sky.
        var floorRow = (int)(480 - ((GalleryScene.FloorTop - 0.25f) * 96f));
        AssertNear(GalleryScene.FloorColor, shot.At(520, floorRow), 60);
        var restingRow = (int)(480 - ((GalleryScene.FloorTop + 0.35f) * 96f));
        Assert.True(Enumerable.Range(0, 540).Count(x => !IsNear(GalleryScene.Background, shot.At(x, restingRow))) > 150,
            "sweets rest on the floor");
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    private static void AssertNear(Engine.Rendering.Color expected, (byte R, byte G, byte B, byte A) actual,
        int tolerance = 24) =>
        Assert.True(IsNear(expected, actual, tolerance), $"expected {expected.ToBytes()}, got {actual}");

    private static bool IsNear(Engine.Rendering.Color expected, (byte R, byte G, byte B, byte A) actual,
        int tolerance = 24)
    {
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(r - actual.R) <= tolerance && Math.Abs(g - actual.G) <= tolerance
            && Math.Abs(b - actual.B) <= tolerance;
    }
}
