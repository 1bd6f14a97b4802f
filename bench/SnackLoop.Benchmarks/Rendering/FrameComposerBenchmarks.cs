/*
 * Times the building of one frame's draw list on a headless host. SetUp fills the scene with
 * sprites whose layer, order, place and angle all follow from their index, so each run sorts the
 * same scene. Compose then goes over that unchanged scene again and again, and CleanUp disposes
 * the host and redefines the sorting layers.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Benchmarks.Rendering;

/// <summary>
/// The engine's own share of drawing a frame, without a GPU: sorting the world renderers and building the draw
/// list for sprites spread over several sorting layers and orders.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameComposerBenchmarks
{
    private readonly FrameComposer _composer = new();
    private EngineHost? _host;

    [Params(1000, 10000)]
    public int Sprites { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _host = new EngineHost(new HeadlessBackend());
        SortingLayers.Define("Back", SortingLayers.Default, "Front");
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var sprite = Sprite.FromDrawing("food", new VectorDrawing(50, 50).Circle(new Vector2(25), 22f, Color.Red));
        string[] layers = ["Back", SortingLayers.Default, "Front"];
        for (var i = 0; i < Sprites; i++)
        {
            var renderer = new GameObject("sprite").AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayer = layers[i % 3];
            // Multiplication comes first: i = 0, 1, 2 give 0, 7, 3. As 7 and 11 share no factor,
            // all 11 orders occur, and neighbours in creation order are not neighbours in drawing
            // order.
            renderer.SortingOrder = i * 7 % 11;
            // Spreads x over -2.5 to 2.4 and y over -4.5 to 4.4 without a random source; i = 1
            // lands at (1.2, 0.8).
            renderer.Transform.Position = new Vector3((i * 37 % 50 / 10f) - 2.5f, (i * 53 % 90 / 10f) - 4.5f, 0f);
            renderer.Transform.LocalEulerAngles = new Vector3(0f, 0f, i * 7 % 360);
        }
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _host?.Dispose();
        SortingLayers.Define();
    }

    /// <summary>
    /// The count is returned so that BenchmarkDotNet consumes the result and the work can't be
    /// optimised away.
    /// </summary>
    [Benchmark]
    public int Compose() => _composer.Compose().Count;
}
