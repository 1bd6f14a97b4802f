using System.Globalization;

namespace Marlin;

/// <summary>The K/M/B/T text of prices and balances; callers put their own currency sign in front.</summary>
public static class AbbrevationUtility
{
    private static SortedDictionary<long, string>? _abbrevations;

    /// <summary>The thresholds and their suffixes, smallest first; filled on first use.</summary>
    public static IReadOnlyDictionary<long, string> Abbrevations => _abbrevations ??= new SortedDictionary<long, string>
    {
        [1_000L] = "K",
        [1_000_000L] = "M",
        [1_000_000_000L] = "B",
        [1_000_000_000_000L] = "T",
    };

    /// <summary>
    /// <paramref name="number"/> divided by the largest threshold not above its size, rounded to two decimals
    /// (halves to even) and followed by that threshold's suffix: 1500 gives 1.5K, 999999 gives 1000K. Numbers
    /// below 1000 in size keep their own shortest form.
    /// </summary>
    public static string AbbreviateNumber(float number)
    {
        var size = Math.Abs(number);
        string? suffix = null;
        long threshold = 0;
        foreach (var (limit, text) in Abbrevations)
        {
            if (limit <= size)
            {
                threshold = limit;
                suffix = text;
            }
        }

        if (suffix is null)
        {
            return number.ToString(CultureInfo.InvariantCulture);
        }

        double quotient = number / (float)threshold;
        return Math.Round(quotient, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
