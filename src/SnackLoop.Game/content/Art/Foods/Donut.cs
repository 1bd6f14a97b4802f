/*
 * Draws a ring of dough with icing that also has a hole in it. Outer computes the wavy edge of the
 * icing, a plain circle serves as its inner edge, and Half cuts the area between them into two
 * simple polygons that can be filled. The full edges are inked only after both halves are down, so
 * no line appears at the seams. Sprinkles and highlights follow on top.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A ring donut seen from above: pink icing with a wavy, dripping edge and sprinkles.</summary>
internal sealed class Donut : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);

    public string Id => "donut";

    public string Name => "Donut";

    /// <summary>
    /// FoodArt.Draw passes this to SpoiledTreatment.Apply for the bad look; the other looks do not
    /// use it. A recipe that does not declare it takes the interface's default.
    /// </summary>
    public bool CanBeBitten => false;

    public void Draw(Sketch sketch)
    {
        sketch.Add(new RingShape(Middle, 15, 50, 0, 360) { Fill = Tone.Glossy(Dough, 0.25f) }, PartRole.Body);
        // One closed crescent: the outer arc runs from 20 to 160 degrees and the inner one returns
        // from 160 to 20. The inner centre is raised by 4, so the shade is 9 thick at the bottom,
        // from y = 104 to 113.
        sketch.Detail([.. Curve.Arc(Middle, new Vector2(49), 20, 160, 20),
            .. Curve.Arc(Middle + new Vector2(0, -4), new Vector2(46, 44), 160, 20, 20)], Tone.Darker(Dough, 0.18f));
        var outer = Outer();
        // Limited to 40 points so that no closing point at 360 degrees repeats the first. Half
        // finds its quarters from the array length, so both edges need a length divisible by 4.
        var inner = Curve.Arc(Middle, new Vector2(19.5f), 0, 360, 40).Take(40).ToArray();
        var icing = Paint.Vertical(Tone.Lighter(Pink, 0.25f), Tone.Hex("#ff5ea6"));
        sketch.Detail(Half(outer, inner, 0), icing);
        sketch.Detail(Half(outer, inner, 1), icing);
        sketch.Stroke(outer, InkStyle.Standard.Color, 3.2f, closed: true);
        sketch.Stroke(inner, InkStyle.Standard.Color, 3.2f, closed: true);
        FoodMarks.Sprinkles(sketch,
            [(40, 44, 30), (56, 30, -20), (80, 32, 60), (92, 52, 10), (88, 76, -40), (70, 92, 20), (48, 90, 75),
            (34, 70, -10), (62, 40, 80), (84, 62, 100), (44, 58, 120), (60, 84, -60)]);
        sketch.Shine(new Vector2(40, 36), new Vector2(10, 4), -40f);
        sketch.Glint(new Vector2(30, 50), 2.6f);
    }

    private static Vector2[] Outer()
    {
        const int Count = 72;
        var points = new Vector2[Count];
        for (var i = 0; i < Count; i++)
        {
            var angle = i * 360f / Count;
            var drip = MathF.Max(0f, MathF.Cos((angle - 70f) * 4f * MathF.PI / 180f));
            // The sixth power narrows the cosine to a slim drip. At 70 degrees the drip is full
            // and the ripple at its lowest, giving 40 - 2.2 + 5 = 42.8; at 80 degrees only about 1
            // of the 5 is left.
            var lower = angle is > 20 and < 160 ? 5f * MathF.Pow(drip, 6f) : 0f;
            var radius = 40f + (2.2f * MathF.Sin(angle * 9f * MathF.PI / 180f)) + lower;
            points[i] = Middle + Poly.Direction(angle, radius);
        }

        return points;
    }

    private static Vector2[] Half(Vector2[] outer, Vector2[] inner, int side)
    {
        // The icing has a hole, so it is painted as two halves: left and right of the vertical middle line.
        // The halves overlap by a point at each seam so no hairline shows between them.
        var outerHalf = side == 0 ? outer.Skip((outer.Length / 4) - 1).Take((outer.Length / 2) + 3)
            : outer.Skip((outer.Length * 3 / 4) - 1).Concat(outer.Take((outer.Length / 4) + 2));
        // For 72 outer points, side 0 takes indices 17 to 55 (85 to 275 degrees) and side 1 takes
        // 53 to 71 and then 0 to 19. The 40 inner points are split by the same rule.
        var innerHalf = side == 0 ? inner.Skip((inner.Length / 4) - 1).Take((inner.Length / 2) + 3)
            : inner.Skip((inner.Length * 3 / 4) - 1).Concat(inner.Take((inner.Length / 4) + 2));
        // The inner edge is reversed so that the outline goes out along one edge and back along
        // the other instead of crossing itself.
        return [.. outerHalf, .. innerHalf.Reverse()];
    }
}
