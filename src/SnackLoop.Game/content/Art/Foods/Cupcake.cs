/*
 * Builds a cupcake from the bottom up: wrapper with pleats, three shrinking tiers of frosting, a
 * peak, sprinkles, then the cherry. The tiers share one paint and overlap the tier below, and the
 * lowest also hides the wrapper's top edge at y = 76. Sprinkles are delegated to FoodMarks, which
 * picks their colours by position in the list, so reordering the spots recolours them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A cupcake in a pleated blue wrapper, crowned with a pink swirl, sprinkles and a cherry.</summary>
internal sealed class Cupcake : IFoodRecipe
{
    public string Id => "cupcake";

    public string Name => "Cupcake";

    public void Draw(Sketch sketch)
    {
        var wrapper = new PathBuilder(30, 76).LineTo(98, 76).LineTo(89, 112).QuadTo(88, 117, 83, 117)
            .LineTo(45, 117).QuadTo(40, 117, 39, 112).Build();
        sketch.Body(wrapper, Tone.Glossy(Sky, 0.2f));
        for (var i = 0; i < 7; i++)
        {
            // Seven pleats divide the top width of 68 and the bottom width of 50 equally, so they
            // draw together downwards: pleat 3 starts at x = 59.1 above and 60.4 below.
            var top = 30 + (i * 68 / 7f);
            var bottom = 39 + (i * 50 / 7f);
            Vector2[] pleat = [new(top, 76), new(top + 4.8f, 76), new(bottom + 3.5f, 117), new(bottom, 117)];
            // Clipping is needed at the rounded bottom corners: the first pleat reaches (39, 117),
            // while the wrapper's flat bottom begins only at x = 45.
            sketch.Detail(Clip.ToConvex(pleat, wrapper), Tone.Lighter(Sky, 0.45f));
        }

        var frosting = Paint.Radial(Tone.Lighter(Pink, 0.5f), Tone.Hex("#ff5fa8"), new Vector2(0.35f, 0.3f));
        sketch.Body(new Vector2(64, 72), new Vector2(41, 13), frosting);
        sketch.Body(new Vector2(64, 58), new Vector2(33, 12), frosting);
        sketch.Body(new Vector2(64, 45), new Vector2(23, 10.5f), frosting);
        sketch.Body(new PathBuilder(50, 40).QuadTo(58, 22, 70, 24).QuadTo(76, 32, 78, 40).Build(), frosting);
        FoodMarks.Sprinkles(sketch,
            [(38, 70, 20), (54, 76, -30), (76, 74, 60), (92, 68, 10), (46, 58, 80), (70, 60, 30), (86, 55, -50),
            (58, 46, -10), (74, 44, 45)]);
        // The stem starts at (66, 16), inside the cherry's circle, and is drawn first so that the
        // cherry covers its lower end.
        var stem = Tube.Along([.. Curve.Quadratic(new Vector2(66, 16), new Vector2(69, 7), new Vector2(78, 4), 8)],
            1.8f);
        sketch.Body(stem, Tone.Hex("#5a8f2a"));
        sketch.Body(new Vector2(64, 21), new Vector2(8.5f), Tone.Rounded(Cherry, 0.4f));
        sketch.Glint(new Vector2(61, 18), 2.4f);
        sketch.Shine(new Vector2(42, 66), new Vector2(8, 3.2f), -15f);
        sketch.Shine(new Vector2(40, 96), new Vector2(2.5f, 10), -12f, 0.5f);
    }
}
