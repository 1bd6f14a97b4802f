/*
 * Stacks the ice cream from the bottom up: cone and waffle lines, strawberry scoop, mint scoop,
 * then stem and cherry. Each scoop overlaps what is below it, so its ragged lower edge hides the
 * join. Scoop builds that outline, and the waffle lines are worked out from the cone's corner
 * points, so reshaping the cone means changing their numbers too.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A waffle cone with a strawberry scoop, a mint scoop and a cherry.</summary>
internal sealed class IceCream : IFoodRecipe
{
    private static readonly Color Cone = Tone.Hex("#eda94e");

    public string Id => "ice_cream";

    public string Name => "Ice Cream";

    public void Draw(Sketch sketch)
    {
        var cone = new PathBuilder(36, 70).LineTo(92, 70).LineTo(67, 116).QuadTo(64, 121, 61, 116).Build();
        sketch.Body(cone, Paint.Linear(Tone.Lighter(Cone, 0.2f), Tone.Darker(Cone, 0.1f), Vector2.UnitX));
        var waffle = new Stroke(Tone.Darker(Cone, 0.4f), 2.2f);
        for (var k = 1; k <= 4; k++)
        {
            var x = 36 + (k * 11.2f);
            // The line runs parallel to the cone's left side and stops where it meets the right
            // one, which is where x + 25t equals 92 - 25t. For k = 1, x is 47.2 and t is 0.896, so
            // it ends near (69.6, 111.2).
            var t = (92 - x) / 50f;
            sketch.Add(new PolylineShape([new Vector2(x, 70), new Vector2(x + (25 * t), 70 + (46 * t))], false)
            {
                Outline = waffle,
            }, PartRole.Detail);
            // This is the mirror case, ending on the left side where x - 25s equals 36 + 25s. For
            // k = 1, s is 0.224 and the line ends near (41.6, 80.3).
            var s = (x - 36) / 50f;
            sketch.Add(new PolylineShape([new Vector2(x, 70), new Vector2(x - (25 * s), 70 + (46 * s))], false)
            {
                Outline = waffle,
            }, PartRole.Detail);
        }

        sketch.Body(Scoop(new Vector2(64, 62), new Vector2(32, 26), 13), Tone.Rounded(Pink, 0.35f));
        sketch.Body(Scoop(new Vector2(64, 40), new Vector2(24, 19), 10), Tone.Rounded(Mint, 0.35f));
        var stem = Tube.Along([.. Curve.Quadratic(new Vector2(67, 16), new Vector2(70, 7), new Vector2(79, 5), 8)],
            1.8f);
        // The stem starts inside the cherry's circle, so the cherry drawn next covers its lower
        // end.
        sketch.Body(stem, Tone.Hex("#5a8f2a"));
        sketch.Body(new Vector2(65, 19), new Vector2(7.5f), Tone.Rounded(Cherry, 0.4f));
        sketch.Glint(new Vector2(62, 16), 2.2f);
        FoodMarks.Sprinkles(sketch, [(50, 34, 20), (72, 30, -40), (80, 42, 70), (56, 46, 110)]);
        sketch.Shine(new Vector2(44, 54), new Vector2(9, 4.5f), -35f);
        sketch.Shine(new Vector2(50, 30), new Vector2(6, 3), -35f);
    }

    /// <summary>
    /// Traces the dome from left to right, then comes back along the bottom in small hanging
    /// curves. The lower edge sits 0.35 of the vertical radius below the centre: 71.1 for the
    /// strawberry scoop, just past the cone's top at 70.
    /// </summary>
    private static Vector2[] Scoop(Vector2 center, Vector2 radii, int lumps)
    {
        var path = new PathBuilder(center + new Vector2(-radii.X, 0)).ArcTo(center, radii, 180f, 360f, 20);
        var bottom = center.Y + (radii.Y * 0.35f);
        for (var i = 0; i < lumps; i++)
        {
            var x0 = center.X + radii.X - (i * 2f * radii.X / lumps);
            var x1 = x0 - (2f * radii.X / lumps);
            // Lumps 1, 4, 7 and so on get the deeper control point. A quadratic curve reaches only
            // half way to its control, so 9 hangs about 4.5 below the edge and 5 about 2.5.
            var sag = i % 3 == 1 ? 9f : 5f;
            // The return value is dropped, so the loop relies on the builder adding the curve to
            // itself.
            path.QuadTo((x0 + x1) / 2f, bottom + sag, x1, bottom, 4);
        }

        return path.Build();
    }
}
