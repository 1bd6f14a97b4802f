using System.Numerics;
using Tumble.Tuning;

namespace Tumble;

/// <summary>
/// Where a money label in the tank may be drawn, in world units around the view's centre: inside the screen's
/// sides, below the top HUD's band and above the ad banner's strip, each with a little room, so an amount is
/// never hidden under the HUD or cut off by an edge.
/// </summary>
/// <param name="Left">The area's left edge.</param>
/// <param name="Right">The area's right edge.</param>
/// <param name="Bottom">The area's bottom edge.</param>
/// <param name="Top">The area's top edge.</param>
public readonly record struct MoneyLabelArea(float Left, float Right, float Bottom, float Top)
{
    /// <summary>The area of a view <paramref name="halfWidth"/> by <paramref name="halfHeight"/> world units.</summary>
    public static MoneyLabelArea OfView(float halfWidth, float halfHeight)
    {
        // The screens are laid out on the view's full height, so a canvas unit is the same share of both.
        var unit = 2f * halfHeight / ScreenTuning.LayoutHeight;
        var margin = ScreenTuning.MoneyLabelMargin * unit;
        return new MoneyLabelArea(-halfWidth + margin, halfWidth - margin,
            -halfHeight + ((ScreenTuning.BannerBand + ScreenTuning.MoneyLabelMargin) * unit),
            halfHeight - ((ScreenTuning.TopHudBand + ScreenTuning.MoneyLabelMargin) * unit));
    }

    /// <summary>
    /// Where a label of <paramref name="size"/> (at its fullest) meant for <paramref name="centre"/> goes: the
    /// nearest centre that keeps it inside, and the scale (at most 1) that makes a label too big for the area fit.
    /// </summary>
    public (Vector2 Centre, float Scale) Fit(Vector2 centre, Vector2 size)
    {
        var scale = MathF.Min(1f, MathF.Min(Share(Right - Left, size.X), Share(Top - Bottom, size.Y)));
        var half = size * (scale / 2f);
        return (new Vector2(Clamp(centre.X, Left + half.X, Right - half.X),
            Clamp(centre.Y, Bottom + half.Y, Top - half.Y)), scale);
    }

    // A label that just fits may leave its two limits a rounding error the wrong way round: the lower one wins.
    private static float Clamp(float value, float low, float high) => MathF.Max(low, MathF.Min(high, value));

    private static float Share(float room, float length) => length > room ? room / length : 1f;
}
