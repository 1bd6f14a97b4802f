using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Benchmarks.DevTools;

/// <summary>
/// What the performance overlay adds to a frame's CPU side: an empty headless frame with the overlay hidden and
/// shown (its stats bookkeeping runs in both), and the overlay's own drawing into a draw list with a full history.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PerformanceOverlayBenchmarks
{
    private readonly DrawList _list = new();
    private EngineHost? _host;
    private PerformanceOverlay? _overlay;

    [GlobalSetup]
    public void SetUp()
    {
        _host = new EngineHost(new HeadlessBackend());
        _overlay = new GameObject("overlay").AddComponent<PerformanceOverlay>();
        for (var i = 0; i < 300; i++)
        {
            _host.Tick();
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _host?.Dispose();

    [Benchmark(Baseline = true)]
    public void FrameWithOverlayHidden()
    {
        _overlay!.Hide();
        _host!.Tick();
    }

    [Benchmark]
    public void FrameWithOverlayShownAndComposed()
    {
        _overlay!.Show();
        _host!.Tick();
        _list.Clear();
        _overlay.Emit(_list);
    }

    [Benchmark]
    public void OverlayDrawing()
    {
        _list.Clear();
        _overlay!.Emit(_list);
    }
}
