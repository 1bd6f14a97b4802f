using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Shapes;

/// <summary>Colour moves used by every drawing: lighter and darker tones, greys, and the glossy fills.</summary>
public static class Tone
{
    private static readonly Color ShadowTint = Color.Hex("#3a1850");

    /// <summary>Parses a hex colour literal.</summary>
    public static Color Hex(string hex) => Color.Hex(hex);

    /// <summary>Towards white by <paramref name="amount"/> (0-1), keeping alpha.</summary>
    public static Color Lighter(Color color, float amount) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>
    /// Towards a deep violet by <paramref name="amount"/> (0-1): shadows lean cool and saturated instead of grey,
    /// which is what keeps the candy look from going muddy.
    /// </summary>
    public static Color Darker(Color color, float amount) => Color.Lerp(color, ShadowTint.WithAlpha(color.A), amount);

    /// <summary>The grey of the same brightness.</summary>
    public static Color Grey(Color color)
    {
        var luma = (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B);
        return new Color(luma, luma, luma, color.A);
    }

    /// <summary>Saturation lowered by <paramref name="amount"/> (0-1).</summary>
    public static Color Desaturate(Color color, float amount) => Color.Lerp(color, Grey(color), amount);

    /// <summary>A top-lit fill: a lighter top fading to the colour itself near the bottom.</summary>
    public static Paint Glossy(Color color, float lift = 0.3f) =>
        Paint.Vertical(Lighter(color, lift), Darker(color, 0.08f));

    /// <summary>A ball-like fill: a bright spot up and to the left fading to a darker rim.</summary>
    public static Paint Rounded(Color color, float lift = 0.35f) =>
        Paint.Radial(Lighter(color, lift), Darker(color, 0.18f), new System.Numerics.Vector2(0.38f, 0.32f));

    /// <summary>The fill of the shadow side of a part.</summary>
    public static Color Shade(Color color) => Darker(color, 0.28f);

    /// <summary>Every colour of a paint passed through <paramref name="map"/>.</summary>
    public static Paint Map(Paint paint, Func<Color, Color> map) =>
        paint with { Color = map(paint.Color), To = map(paint.To) };
}
