using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Benchmarks.Core;

/// <summary>What building a big scene costs: 100 000 objects, ten children under each of 10 000 parents.</summary>
[MemoryDiagnoser]
public class ObjectCreationBenchmarks
{
    private EngineHost? _host;

    [IterationSetup]
    public void Setup() => _host = new EngineHost(new HeadlessBackend());

    [IterationCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int Create_100_000_objects_in_a_hierarchy()
    {
        var created = 0;
        for (var p = 0; p < 10_000; p++)
        {
            var parent = new GameObject("block");
            created++;
            for (var c = 0; c < 9; c++)
            {
                new GameObject("food").Transform.SetParent(parent.Transform, keepWorld: false);
                created++;
            }
        }

        return created;
    }
}

/// <summary>
/// One frame with 100 000 inactive objects (each with an updating behaviour) beside 100 active updating
/// behaviours, against the same 100 alone: the dormant objects must cost nothing measurable.
/// </summary>
[MemoryDiagnoser]
public class DormantObjectFrameBenchmarks
{
    private EngineHost? _host;

    [Params(0, 100_000)]
    public int Dormant { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend());
        for (var i = 0; i < Dormant; i++)
        {
            var go = new GameObject("dormant");
            go.AddComponent<Spinner>();
            go.SetActive(false);
        }

        for (var i = 0; i < 100; i++)
        {
            new GameObject("active").AddComponent<Spinner>();
        }

        _host.Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void One_frame() => _host!.Tick();

    private sealed class Spinner : Behaviour
    {
        protected internal override void Update() =>
            Transform.LocalEulerAngles += new System.Numerics.Vector3(0, 0, 90f * Time.DeltaTime);
    }
}
