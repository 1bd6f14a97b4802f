using System.Globalization;
using SnackLoop.Engine.Raylib.Benchmarking;

namespace SnackLoop.Benchmarks.Window;

/// <summary>
/// The windowed benchmark: the game's renderer against the bare Raylib-cs loop on the same captured frames (the
/// main screen and a deep dive), alternating frame by frame in one window, printing each side's median and
/// p99 frame time and their ratios, then the processor time a frame of each costs on all the process's threads
/// (a software rasterizer's included). Needs a display:
/// <c>xvfb-run -a -s "-screen 0 1080x1920x24" dotnet run -c Release --project bench/SnackLoop.Benchmarks -- window</c>
/// (add <c>--msaa</c> to ask for a multisampled window, <c>--pairs N</c> for the number of timed pairs).
/// </summary>
internal static class RendererVersusBareLoop
{
    private const int ProcessorBlocks = 10;
    private const int ProcessorBlockFrames = 30;

    public static void Run(string[] args)
    {
        var msaa = args.Contains("--msaa");
        var pairs = args.SkipWhile(a => a != "--pairs").Skip(1).Select(int.Parse).FirstOrDefault(600);
        var frames = new[] { ("main screen", CapturedFrames.MainScreen()), ("dive", CapturedFrames.Dive()) };
        Console.WriteLine($"window 540x960, msaa {(msaa ? "on" : "off")}, {pairs} pairs of frames per capture");
        foreach (var (name, (frame, background)) in frames)
        {
            using var comparison = new RendererComparison(frame, background, msaa);
            var (game, bare) = comparison.Run(pairs);
            var ratios = game.Zip(bare, (g, b) => g / b).ToArray();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-12} {frame.Count,4} commands | game median {Percentiles.Of(game, 50):F2} ms p99 {Percentiles.Of(game, 99):F2} ms"
                + $" | bare median {Percentiles.Of(bare, 50):F2} ms p99 {Percentiles.Of(bare, 99):F2} ms"
                + $" | ratio of medians {Percentiles.Of(game, 50) / Percentiles.Of(bare, 50):F2}, median of paired ratios {Percentiles.Of(ratios, 50):F2}"));
            var (gameCpu, bareCpu) = comparison.ProcessorPerFrame(ProcessorBlocks, ProcessorBlockFrames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-12} processor per frame, all threads | game {gameCpu:F1} ms | bare {bareCpu:F1} ms | ratio {gameCpu / bareCpu:F2}"));
        }
    }
}
