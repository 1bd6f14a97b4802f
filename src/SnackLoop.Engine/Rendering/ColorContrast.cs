namespace SnackLoop.Engine.Rendering;

/// <summary>
/// How well one colour reads on another, by the usual contrast ratio of relative luminances: 1:1 for the same
/// colour, 21:1 for black on white; 3:1 is the least for large text.
/// </summary>
public static class ColorContrast
{
    /// <summary>The relative luminance of <paramref name="color"/> (0 black, 1 white), ignoring alpha.</summary>
    public static double Luminance(Color color) =>
        (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

    /// <summary>The contrast ratio of two colours, from 1 to 21.</summary>
    public static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Linear(float channel) =>
        channel <= 0.03928f ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
