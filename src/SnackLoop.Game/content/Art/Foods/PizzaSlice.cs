/*
 * Builds the slice from back to front: sauce, cheese, a paler drip band, pepperoni, green flecks,
 * and the crust last, where it hides the cheese's upper edge. The sauce has no outline of its own;
 * it is derived from the cheese shape, so editing that path changes both. Pepperoni details are
 * all given relative to each slice's radius.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A slice of pepperoni pizza, point down, with a thick crust.</summary>
internal sealed class PizzaSlice : IFoodRecipe
{
    private static readonly Color Sauce = Tone.Hex("#e8452a");
    private static readonly Color Pepperoni = Tone.Hex("#d4302a");

    public string Id => "pizza";

    public string Name => "Pizza Slice";

    public void Draw(Sketch sketch)
    {
        var cheese = new PathBuilder(18, 32).QuadTo(64, 18, 110, 32).LineTo(69, 112).QuadTo(64, 121, 59, 112)
            .Build();
        // Enlarging the cheese outline about (64, 58) leaves a thin red rim once the cheese covers
        // the rest: about 2.3 pixels at the upper corners and 1.8 at the tip.
        sketch.Body(Poly.Scale(cheese, new Vector2(64, 58), new Vector2(1.05f, 1.03f)), Sauce);
        sketch.Body(cheese, Paint.Vertical(Tone.Lighter(Cheese, 0.35f), Tone.Hex("#ffb11a")));
        sketch.Detail(FoodMarks.DripBand(new Vector2(26, 38), new Vector2(102, 38), 4f, [9f, 3f, 12f, 4f, 8f]),
            Tone.Lighter(Cheese, 0.5f));
        (float X, float Y, float R)[] slices = [(44, 54, 10), (82, 52, 10), (63, 76, 9), (64, 100, 6)];
        foreach (var (x, y, r) in slices)
        {
            var at = new Vector2(x, y);
            sketch.Detail(at, new Vector2(r), Tone.Rounded(Pepperoni, 0.3f), new Stroke(InkStyle.Standard.Color, 2.4f));
            // Offsets and sizes of both specks scale with r, so they stay inside small slices too.
            // For r = 10 they sit at (-3, 2) and (3.5, -1) from the centre, with radii 1.6 and
            // 1.3.
            sketch.Detail(at + new Vector2(-r * 0.3f, r * 0.2f), new Vector2(r * 0.16f), Tone.Darker(Pepperoni, 0.4f));
            sketch.Detail(at + new Vector2(r * 0.35f, -r * 0.1f), new Vector2(r * 0.13f), Tone.Darker(Pepperoni, 0.4f));
        }

        FoodMarks.Seed(sketch, new Vector2(60, 56), 40, Tone.Hex("#3fae3a"), new Vector2(4.5f, 2.2f));
        FoodMarks.Seed(sketch, new Vector2(76, 70), -30, Tone.Hex("#3fae3a"), new Vector2(4.5f, 2.2f));
        FoodMarks.Seed(sketch, new Vector2(52, 80), 70, Tone.Hex("#3fae3a"), new Vector2(4, 2));
        // The crust's centre line runs from x 15 to 113, a little past the cheese's 18 to 110, so
        // it sticks out on both sides.
        var crust = Tube.Along([new Vector2(15, 33),
            .. Curve.Quadratic(new Vector2(15, 33), new Vector2(64, 12), new Vector2(113, 33), 16)], 9f);
        sketch.Body(crust, Tone.Glossy(Crust, 0.3f));
        sketch.Shine(new Vector2(40, 25), new Vector2(10, 2.6f), -14f, 0.65f);
        sketch.Shine(new Vector2(40, 72), new Vector2(2.4f, 10), 28f, 0.55f);
    }
}
