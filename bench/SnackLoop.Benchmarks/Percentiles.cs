namespace SnackLoop.Benchmarks;

/// <summary>The nearest-rank percentile of a set of timings.</summary>
internal static class Percentiles
{
    public static double Of(double[] values, double percent)
    {
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100d * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
