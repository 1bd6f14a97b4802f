using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Marlin;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Benchmarks.Game;

/// <summary>
/// An idle frame of the launched game at depth level 230 (where a 2 000-run bot session ends), plain and with a
/// save point in it: the save and the settings are stamped and serialised on the frame, and written beside it.
/// For comparison, the same two files written and flushed on the calling thread, the cost the frame is spared.
/// The longest of 1 200 frames of each kind is printed once when the benchmark starts.
/// </summary>
[MemoryDiagnoser]
public class SavePointFrameBenchmarks
{
    private const int LongestOf = 1200;
    private GameRig? _rig;
    private SaveFile? _store;

    [GlobalSetup]
    public void Setup()
    {
        _rig = GameRig.Launch(230);
        for (var i = 0; i < 60; i++)
        {
            _rig.Host.Tick();
        }

        _store = SaveFile.Open(Path.Combine(_rig.Host.DataPath, "LocalSave-copy.es3"));
        _store.LoadRawBytes(StorageModule.ReadSaveAsBytes()!);
        var plain = Longest(_ => false);
        var first = Longest(i => i == 0);
        var everySecond = Longest(i => i % 60 == 0);
        var everyFrame = Longest(_ => true);
        Console.WriteLine($"// Longest of {LongestOf} idle frames after the first: {plain.Longest:F3} ms plain; with a "
            + $"save point every second {everySecond.Longest:F3} ms; in every frame {everyFrame.Longest:F3} ms "
            + $"(garbage collections while measuring: {everyFrame.Collections}); the first frame with a save point "
            + $"(its code made on the spot): {first.First:F3} ms");
    }

    [GlobalCleanup]
    public void Cleanup() => _rig?.Dispose();

    [Benchmark(Baseline = true)]
    public void IdleFrame() => _rig!.Host.Tick();

    [Benchmark]
    public void IdleFrameWithSavePoint()
    {
        StorageModule.SetValue("bench_counter", Environment.TickCount64);
        StorageModule.SavePoint();
        _rig!.Host.Tick();
    }

    [Benchmark]
    public WriteFault? BothFilesWrittenOnTheFrame()
    {
        _store!.Save("bench_counter", Environment.TickCount64);
        return _store.Sync() ?? PlayerPrefs.Snapshot().Write();
    }

    // The longest frame after the first, the first on its own, and the collections of the managed heap meanwhile.
    private (double First, double Longest, int Collections) Longest(Func<int, bool> savePointIn)
    {
        var first = 0d;
        var longest = 0d;
        var watch = new Stopwatch();
        var collections = GC.CollectionCount(0);
        for (var i = 0; i < LongestOf; i++)
        {
            if (savePointIn(i))
            {
                StorageModule.SetValue("bench_counter", Environment.TickCount64);
                StorageModule.SavePoint();
            }

            watch.Restart();
            _rig!.Host.Tick();
            var took = watch.Elapsed.TotalMilliseconds;
            first = i == 0 ? took : first;
            longest = i == 0 ? longest : Math.Max(longest, took);
        }

        return (first, longest, GC.CollectionCount(0) - collections);
    }
}
