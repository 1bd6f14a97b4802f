/*
 * Draws the burger from the bottom up, with each layer overlapping the one beneath: lower bun,
 * patty, cheese, lettuce, then the domed top. The order of the calls is what hides the joins, and
 * seeds and shine come last because they lie on the dome. LettuceLeaf supplies the one outline
 * that is computed point by point.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A cheeseburger: sesame bun, lettuce, melting cheese, patty.</summary>
internal sealed class Burger : IFoodRecipe
{
    public string Id => "burger";

    public string Name => "Burger";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Poly.RoundedRect(new Vector2(64, 97), new Vector2(86, 24), 11), Tone.Glossy(Bun, 0.2f));
        sketch.Body(Poly.RoundedRect(new Vector2(64, 82), new Vector2(98, 19), 9.5f),
            Paint.Vertical(Tone.Lighter(Patty, 0.18f), Tone.Darker(Patty, 0.15f)));
        sketch.Detail(Poly.Capsule(new Vector2(30, 80), new Vector2(58, 80), 1.6f), Tone.Lighter(Patty, 0.35f));
        sketch.Body(FoodMarks.DripBand(new Vector2(18, 68), new Vector2(110, 68), 6f, [10f, 4f, 13f, 5f, 11f]),
            Tone.Glossy(Cheese, 0.25f));
        sketch.Body(LettuceLeaf(), Tone.Glossy(Lettuce, 0.25f));
        // The dome rises from y 60 to 15 and its lower corners are rounded off at y 68, so it
        // covers the lettuce's straight top edge at 62.
        var dome = new PathBuilder(14, 62).ArcTo(new Vector2(64, 60), new Vector2(50, 45), 180f, 360f, 24)
            .QuadTo(114, 68, 106, 68).QuadTo(64, 72, 22, 68).QuadTo(14, 68, 14, 62).Build();
        sketch.Body(dome, Paint.Vertical(Tone.Lighter(BunTop, 0.2f), Bun));
        // Runs out along the larger arc and back along the smaller one, which closes a thin
        // crescent of shade on the right. Both arcs in the same direction would make the outline
        // cross itself.
        sketch.Detail([.. Curve.Arc(new Vector2(64, 60), new Vector2(46, 40), 300f, 350f, 8),
            .. Curve.Arc(new Vector2(64, 63), new Vector2(44, 34), 350f, 300f, 8)], Tone.Darker(Bun, 0.12f));
        (float X, float Y, float Degrees)[] seeds = [(40, 40, -30), (58, 30, -10), (76, 34, 20), (90, 46, 35),
            (66, 46, 0), (48, 54, -20), (82, 58, 10)];
        foreach (var (x, y, degrees) in seeds)
        {
            FoodMarks.Seed(sketch, new Vector2(x, y), degrees, Tone.Hex("#fff6dc"));
        }

        sketch.Shine(new Vector2(40, 30), new Vector2(13, 5.5f), -28f);
        sketch.Glint(new Vector2(60, 21), 2.6f);
    }

    private static Vector2[] LettuceLeaf()
    {
        var points = new List<Vector2> { new(14, 62), new(114, 62) };
        // Walks back from right to left, since the top edge ran left to right; the other direction
        // would cross the outline.
        for (var i = 0; i <= 20; i++)
        {
            var x = 116 - (i * 104 / 20f);
            // A wave that repeats every 5 points, plus 3 pixels on even ones for a ragged frill.
            // The first points are (116, 71), (110.8, 72.3) and (105.6, 73.6).
            var y = 68 + (4.5f * MathF.Sin(i * MathF.PI / 2.5f)) + (i % 2 == 0 ? 3f : 0f);
            points.Add(new Vector2(x, y));
        }

        return [.. points];
    }
}
