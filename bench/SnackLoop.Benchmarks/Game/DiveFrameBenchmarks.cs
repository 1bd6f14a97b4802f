using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Benchmarks.Game;

/// <summary>
/// One frame, and one physics step, of a dive at the bottom of the deepest stack: depth level 999, the claw rising
/// slowly from depth 10 000 with the blocks around it active and their foods patrolling, ten thousand blocks
/// dormant above, with and without composing the frame's draw list. The memory the launched game keeps is printed
/// once when the benchmark starts.
/// </summary>
[MemoryDiagnoser]
public class DiveFrameBenchmarks
{
    private GameRig? _rig;

    /// <summary>
    /// Whether the claw keeps rising (a new block comes into view about every half second and is built then) or
    /// holds still, as while the revive offer is up: the steady state of a frame.
    /// </summary>
    [Params(true, false)]
    public bool Rising { get; set; }

    /// <summary>Whether the headless frame composes its draw list, as every frame of a window does, or skips it.</summary>
    [Params(true, false)]
    public bool Composing { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        _rig = GameRig.Launch(999, Composing);
        var after = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine(
            $"// Managed memory kept by the launched game at depth level 999: {(after - before) / 1e6:F1} MB");
        _rig.RiseFromTheBottom();
        for (var i = 0; i < 120; i++)
        {
            _rig.Host.Tick();
        }

        if (!Rising)
        {
            Tumble.Core.Calw!.PauseClawUp(null);
            for (var i = 0; i < 60; i++)
            {
                _rig.Host.Tick();
            }
        }

        if (Tumble.Core.Instance!.Depth < 9_900)
        {
            throw new InvalidOperationException("the claw is not at the bottom: " + Tumble.Core.Instance.Depth);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _rig?.Dispose();

    /// <summary>One whole frame of the rise.</summary>
    [Benchmark]
    public void Frame() => _rig!.Host.Tick();

    /// <summary>One physics step with the active blocks' foods and the claw's catch zone.</summary>
    [Benchmark]
    public void PhysicsStep() => PhysicsWorld.Current.FixedStep();
}
