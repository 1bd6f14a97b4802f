namespace SnackLoop.BalanceLab;

/// <summary>The median and the 10-90 % band of a set of values.</summary>
/// <param name="Low">The 10th percentile.</param>
/// <param name="Median">The median.</param>
/// <param name="High">The 90th percentile.</param>
public readonly record struct Band(double Low, double Median, double High)
{
    /// <summary>The band of <paramref name="values"/>, or null when there are none.</summary>
    public static Band? Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0
            ? null
            : new Band(Percentile(sorted, 0.1), Percentile(sorted, 0.5), Percentile(sorted, 0.9));
    }

    /// <summary>The <paramref name="fraction"/> percentile of sorted values, linearly between neighbours.</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double fraction)
    {
        var position = fraction * (sorted.Count - 1);
        var below = (int)Math.Floor(position);
        var above = Math.Min(below + 1, sorted.Count - 1);
        return sorted[below] + (sorted[above] - sorted[below]) * (position - below);
    }
}
