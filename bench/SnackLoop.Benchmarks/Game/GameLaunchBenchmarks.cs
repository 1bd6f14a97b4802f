using BenchmarkDotNet.Attributes;

namespace SnackLoop.Benchmarks.Game;

/// <summary>
/// Launch to the first idle: the loading scene's services, then the main scene building its first blocks and
/// starting its controllers one per frame, with the depth level stored as 1 (31 blocks) or 999 (about 10 000).
/// </summary>
[MemoryDiagnoser]
public class GameLaunchBenchmarks
{
    /// <summary>The stored depth level.</summary>
    [Params(1, 999)]
    public int DepthLevel { get; set; }

    [Benchmark]
    public int LaunchToFirstIdle()
    {
        using var rig = GameRig.Launch(DepthLevel);
        return Tumble.Core.Blocks!.Blocks.Count;
    }
}
