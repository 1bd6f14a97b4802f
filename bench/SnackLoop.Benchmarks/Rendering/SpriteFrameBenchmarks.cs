/*
 * Compares the engine's whole tick with a bare drawing loop over the same sprites. Each benchmark
 * has its own setup, tied to it by Target, so a run fills either _host or _bare and leaves the
 * other null. Both sides take their drawings from Drawings and their places from
 * BareSpriteLoop.Layout; a change to either must reach both, or the ratio compares different
 * pictures.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Benchmarking;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Benchmarks.Rendering;

/// <summary>
/// One drawn frame of 1 000 rotated vector sprites in a real window: through the engine (objects, sorting,
/// draw list, backend), with and without a full UI canvas over them, and through a bare Raylib-cs loop
/// drawing the same sprites, whose ratio is the engine's drawing overhead.
/// Needs a display: run under <c>xvfb-run -s "-screen 0 1080x1920x24"</c>.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SpriteFrameBenchmarks
{
    private EngineHost? _host;
    private BareSpriteLoop? _bare;

    [Params(1000)]
    public int Sprites { get; set; }

    [Params(false, true)]
    public bool WithCanvas { get; set; }

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUpEngine()
    {
        // Vsync is off here and the frame rate uncapped on the next line, as a wait for the
        // display would otherwise be timed as drawing.
        _host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        Time.TargetFrameRate = -1;
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var drawings = Drawings();
        for (var i = 0; i < Sprites; i++)
        {
            var (x, y, rotation) = BareSpriteLoop.Layout(i, Screen.Width, Screen.Height);
            var renderer = new GameObject("sprite").AddComponent<SpriteRenderer>();
            renderer.Sprite = Sprite.FromDrawing("food", drawings[i % drawings.Count]);
            renderer.Size = new Vector2(0.5f, 0.5f);
            // Layout counts y from the top and screen points count from the bottom, hence the
            // flip. The depth of 10 is the distance from the camera at z = -10 to the sprites'
            // plane at z = 0.
            renderer.Transform.Position = camera.ScreenToWorldPoint(new Vector3(x, Screen.Height - y, 10f));
            // Flipping y also reverses the sense of a turn, so the angle is negated to match the
            // bare loop.
            renderer.Transform.LocalEulerAngles = new Vector3(0f, 0f, -rotation);
        }

        if (WithCanvas)
        {
            BenchmarkCanvas.Build();
        }

        // One frame is drawn before timing, so first-frame work stays out of the results;
        // SetUpBare does the same.
        _host.Tick();
    }

    [GlobalSetup(Target = nameof(BareRaylib))]
    public void SetUpBare()
    {
        _bare = new BareSpriteLoop(Sprites, Drawings());
        _bare.DrawFrame();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _host?.Dispose();
        _bare?.Dispose();
    }

    /// <summary>
    /// WithCanvas doesn't reach this side: where it is true, the ratio sets sprites plus canvas
    /// against sprites alone.
    /// </summary>
    [Benchmark(Baseline = true)]
    public void BareRaylib() => _bare!.DrawFrame();

    [Benchmark]
    public void Engine() => _host!.Tick();

    private static List<VectorDrawing> Drawings() =>
    [
        new VectorDrawing(50, 50).Circle(new Vector2(25), 22f, Paint.Radial(Color.Hex("#FFD080"), Color.Hex("#C07020")),
            new Stroke(Color.Hex("#4A2410"), 3f)),
        new VectorDrawing(50, 50).Rect(new RectPixels(4, 8, 42, 34),
            Paint.Vertical(Color.Hex("#FF8AB8"), Color.Hex("#C02060")), 10f, new Stroke(Color.Hex("#50102A"), 3f)),
        new VectorDrawing(50, 50).Polygon([new(25, 2), new(48, 46), new(2, 46)], Color.Hex("#80E070"),
            new Stroke(Color.Hex("#204018"), 3f)),
        new VectorDrawing(50, 50).Ring(new Vector2(25), 8f, 22f, Color.Hex("#FFB0D0")),
    ];
}
