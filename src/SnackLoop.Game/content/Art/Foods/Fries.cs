/*
 * Draws the carton of fries from back to front: the sticks go down first, then the carton over
 * their lower ends, then the white band, the star and the highlights. Later shapes cover earlier
 * ones, so this order is what makes the fries look as if they stand inside. Stick turns two end
 * points into one tilted bar.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>French fries fanning out of a red carton with a star on it.</summary>
internal sealed class Fries : IFoodRecipe
{
    private static readonly Color Fry = Tone.Hex("#ffd43b");

    public string Id => "fries";

    public string Name => "Fries";

    public void Draw(Sketch sketch)
    {
        (float Bottom, float TopX, float TopY)[] sticks = [(40, 26, 30), (58, 50, 12), (76, 84, 14), (50, 38, 22),
            (68, 66, 8), (86, 100, 26), (62, 58, 18), (80, 90, 24)];
        var i = 0;
        foreach (var (bottom, topX, topY) in sticks)
        {
            // The old value of i is tested before it goes up, so sticks 0, 2, 4 and 6 get Fry and
            // the others the deeper yellow, which keeps neighbours in the list apart.
            var fill = i++ % 2 == 0 ? Fry : Tone.Hex("#ffc22e");
            // The bottoms sit at y 78, below the carton's front edge, which dips to 66.5 at its
            // middle, so the cut ends stay hidden.
            sketch.Body(Stick(new Vector2(bottom, 78), new Vector2(topX, topY)), Tone.Glossy(fill, 0.35f));
        }

        var box = new PathBuilder(20, 50).CubicTo(40, 72, 88, 72, 108, 50).LineTo(97, 112)
            .QuadTo(96, 118, 90, 118).LineTo(38, 118).QuadTo(32, 118, 31, 112).Build();
        sketch.Body(box, Paint.Vertical(Tone.Lighter(Red, 0.15f), Tone.Darker(Red, 0.12f)));
        // The second curve runs back from right to left, so the two join into one closed band, 6
        // pixels deep at the middle, instead of crossing.
        sketch.Detail([.. Curve.Cubic(new Vector2(24, 56), new Vector2(42, 76), new Vector2(86, 76),
            new Vector2(104, 56)),
            .. Curve.Cubic(new Vector2(103, 62), new Vector2(86, 82), new Vector2(42, 82), new Vector2(25, 62))],
            Color.White.WithAlpha(0.9f));
        sketch.Detail(Poly.Star(new Vector2(64, 96), 14, 6.5f, 5), Tone.Glossy(Cheese, 0.3f),
            new Stroke(InkStyle.Standard.Color, 2.4f));
        sketch.Shine(new Vector2(38, 92), new Vector2(3.2f, 12), 8f, 0.55f);
        sketch.Shine(new Vector2(60, 40), new Vector2(2.2f, 8), 2f, 0.6f);
    }

    private static Vector2[] Stick(Vector2 bottom, Vector2 top)
    {
        var along = top - bottom;
        // The bar is built upright, so 90 degrees are added to make a stick pointing straight up
        // come out as 0. From (58, 78) to (50, 12) the direction is about -96.9, which gives a
        // tilt of about -6.9.
        var angle = (MathF.Atan2(along.Y, along.X) * 180f / MathF.PI) + 90f;
        return Poly.RoundedRect((top + bottom) / 2f, new Vector2(11, along.Length()), 3f, angle);
    }
}
