using BenchmarkDotNet.Running;

namespace SnackLoop.Benchmarks;

/// <summary>Runs the benchmarks chosen on the command line (BenchmarkDotNet's own switches).</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
