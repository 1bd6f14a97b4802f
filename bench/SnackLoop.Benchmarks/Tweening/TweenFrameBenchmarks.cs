using System.Numerics;
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Benchmarks.Tweening;

/// <summary>
/// One headless frame with this many transform tweens running (positions, scales and rotations looping
/// forever, as idle animations would). The 0 case is the cost of the frame itself.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TweenFrameBenchmarks
{
    private EngineHost _host = null!;

    [Params(0, 10_000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend());
        for (var i = 0; i < Tweens; i++)
        {
            var transform = new GameObject("tweened " + i).Transform;
            var duration = 0.5f + (i % 7 * 0.1f);
            Tween tween = (i % 3) switch
            {
                0 => transform.TweenLocalPosition(new Vector3(i % 100, 5f, 0f), duration),
                1 => transform.TweenScale(1.5f, duration).SetEase(Ease.OutBack),
                _ => transform.TweenLocalRotation(90f, duration).SetEase(Ease.InOutSine),
            };
            tween.SetLoops(-1, LoopType.Yoyo);
        }

        // Let every tween start, so the measured frames are steady ones.
        _host.Tick();
    }

    [Benchmark]
    public void Frame() => _host.Tick();

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
