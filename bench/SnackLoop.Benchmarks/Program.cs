using BenchmarkDotNet.Running;
using SnackLoop.Benchmarks.Headless;
using SnackLoop.Benchmarks.Play;
using SnackLoop.Benchmarks.Window;

namespace SnackLoop.Benchmarks;

/// <summary>
/// Runs the benchmarks chosen on the command line (BenchmarkDotNet's own switches); <c>window</c> runs the
/// windowed renderer comparison instead, which times whole frames in a loop of its own, <c>play</c> the frames of runs the autoplay bot plays,
/// and <c>headless</c> the simulation speed of whole headless launches.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.FirstOrDefault() == "window")
        {
            RendererVersusBareLoop.Run(args[1..]);
            return;
        }

        if (args.FirstOrDefault() == "play")
        {
            PlayedFrames.Run(args[1..]);
            return;
        }

        if (args.FirstOrDefault() == "headless")
        {
            HeadlessSpeed.Run(args[1..]);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
