/*
 * Heaps the puffs first and then draws the bucket over their lower part, so the popcorn seems to
 * rise out of it. Each puff is a lumpy shape with a smaller butter spot on it, both made by
 * FoodMarks.Lump. Stripes are clipped to the bucket's outline, and the red rim comes after them to
 * cover their top ends.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A striped bucket heaped with buttery popcorn.</summary>
internal sealed class Popcorn : IFoodRecipe
{
    private static readonly Color Puff = Tone.Hex("#fff6d6");
    private static readonly Color Butter = Tone.Hex("#ffd24a");

    public string Id => "popcorn";

    public string Name => "Popcorn";

    public void Draw(Sketch sketch)
    {
        (float X, float Y, float R)[] puffs = [(34, 52, 11), (50, 40, 12), (68, 34, 13), (86, 42, 12), (98, 56, 10),
            (42, 28, 10), (60, 20, 11), (80, 22, 10), (58, 50, 11), (78, 52, 11), (28, 62, 8), (100, 64, 8)];
        // Goes up twice per puff, so the first one uses 3 and 4, the next 5 and 6. Adding a puff
        // in the middle of the list shifts the numbers of those after it; adding one at the end
        // leaves the others alone.
        var seed = 3;
        foreach (var (x, y, r) in puffs)
        {
            var at = new Vector2(x, y);
            sketch.Body(FoodMarks.Lump(at, r, seed++, 5), Tone.Rounded(Puff, 0.5f));
            // The spot scales with its puff: for r = 12 it lies 3 right and 3.6 down, with a
            // radius of 4.2.
            sketch.Detail(FoodMarks.Lump(at + new Vector2(r * 0.25f, r * 0.3f), r * 0.35f, seed++, 4), Butter);
        }

        var bucket = new PathBuilder(26, 60).LineTo(102, 60).LineTo(91, 113).QuadTo(90, 118, 84, 118)
            .LineTo(44, 118).QuadTo(38, 118, 37, 113).Build();
        sketch.Body(bucket, Color.White);
        for (var i = 0; i < 4; i++)
        {
            var top = 35 + (i * 19f);
            var bottom = 42 + (i * 14f);
            Vector2[] stripe = [new(top, 60), new(top + 9.5f, 60), new(bottom + 7f, 118), new(bottom, 118)];
            // The outer stripes run past the bucket's rounded lower corners, as the first does at
            // (42, 118), and clipping trims them.
            sketch.Detail(Clip.ToConvex(stripe, bucket), Tone.Glossy(Red, 0.2f));
        }

        sketch.Body(Poly.RoundedRect(new Vector2(64, 63), new Vector2(82, 11), 5), Tone.Glossy(Red, 0.3f));
        sketch.Shine(new Vector2(40, 86), new Vector2(2.6f, 12), -10f, 0.6f);
        sketch.Shine(new Vector2(62, 16), new Vector2(4, 2), -20f);
        sketch.Shine(new Vector2(46, 36), new Vector2(4, 2), -20f);
        sketch.Shine(new Vector2(82, 38), new Vector2(4, 2), -20f);
    }
}
