using SnackLoop.Engine.Rendering;

namespace Tumble.Tuning;

/// <summary>
/// How well one colour reads on another, by the usual contrast ratio of relative luminances (1:1 for the same
/// colour, 21:1 for black on white; 3:1 is the least for large text), and the rim a label needs to read on the
/// tank behind it.
/// </summary>
public static class ReadableColors
{
    /// <summary>The least contrast of big game text against what is behind it.</summary>
    public const double LeastContrast = 3.0;

    /// <summary>The dark rim of a light label.</summary>
    public static readonly Color DarkRim = Color.Hex("#1E1233");

    /// <summary>The light rim of a dark label.</summary>
    public static readonly Color LightRim = Color.White;

    /// <summary>The relative luminance of <paramref name="color"/> (0 black, 1 white), ignoring alpha.</summary>
    public static double Luminance(Color color) =>
        (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

    /// <summary>The contrast ratio of two colours, from 1 to 21.</summary>
    public static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The rim for <paramref name="fill"/> letters over <paramref name="behind"/>: of the rims that stand out from
    /// the letters, the one that stands out most from what is behind them.
    /// </summary>
    public static Color RimFor(Color fill, Color behind)
    {
        Color[] rims = [DarkRim, LightRim];
        var apart = rims.Where(rim => Contrast(fill, rim) >= LeastContrast).ToArray();
        return apart.Length == 0
            ? rims.MaxBy(rim => Contrast(fill, rim))
            : apart.MaxBy(rim => Contrast(rim, behind));
    }

    private static double Linear(float channel) =>
        channel <= 0.03928f ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
