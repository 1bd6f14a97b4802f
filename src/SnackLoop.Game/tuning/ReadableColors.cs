using SnackLoop.Engine.Rendering;

namespace Tumble.Tuning;

/// <summary>
/// The least contrast game text keeps (by <see cref="ColorContrast.Ratio"/>), and the rim a label needs to read on
/// the tank behind it.
/// </summary>
public static class ReadableColors
{
    /// <summary>The least contrast of big game text against what is behind it.</summary>
    public const double LeastContrast = 3.0;

    /// <summary>The dark rim of a light label.</summary>
    public static readonly Color DarkRim = Color.Hex("#1E1233");

    /// <summary>The light rim of a dark label.</summary>
    public static readonly Color LightRim = Color.White;

    /// <summary>
    /// The rim for <paramref name="fill"/> letters over <paramref name="behind"/>: of the rims that stand out from
    /// the letters, the one that stands out most from what is behind them.
    /// </summary>
    public static Color RimFor(Color fill, Color behind)
    {
        Color[] rims = [DarkRim, LightRim];
        var apart = rims.Where(rim => ColorContrast.Ratio(fill, rim) >= LeastContrast).ToArray();
        return apart.Length == 0
            ? rims.MaxBy(rim => ColorContrast.Ratio(fill, rim))
            : apart.MaxBy(rim => ColorContrast.Ratio(rim, behind));
    }
}
