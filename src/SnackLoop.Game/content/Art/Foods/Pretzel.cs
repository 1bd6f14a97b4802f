/*
 * Describes the whole knot as one unbroken path that starts at the lower left end, loops round the
 * right side, the bottom and the left side, and finishes at the lower right. Strands.Add draws the
 * dough from it, and the two shine lines reuse parts of the same path. Salt grains are then placed
 * by hand on top.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A glossy brown pretzel knot sprinkled with coarse salt.</summary>
internal sealed class Pretzel : IFoodRecipe
{
    private static readonly Color Dough = Tone.Hex("#c06a26");

    public string Id => "pretzel";

    public string Name => "Pretzel";

    public void Draw(Sketch sketch)
    {
        var path = new PathBuilder(42, 90).CubicTo(48, 76, 58, 66, 70, 56).CubicTo(82, 44, 90, 26, 102, 30)
            .CubicTo(116, 34, 116, 60, 108, 76).CubicTo(100, 94, 84, 108, 64, 108)
            .CubicTo(44, 108, 28, 94, 20, 76).CubicTo(12, 60, 12, 34, 26, 30).CubicTo(38, 26, 46, 44, 58, 56)
            .CubicTo(70, 66, 80, 76, 86, 90).Build();
        // Looks for the join between two curves at (64, 108), within 0.1 pixel. Moving that join
        // in the path means changing it here too, since no match gives -1.
        var bottom = Array.FindIndex(path, p => Vector2.DistanceSquared(p, new Vector2(64, 108)) < 0.01f);
        Strands.Add(sketch, path, 8f, Dough, bottom);
        var shine = new Stroke(Color.White.WithAlpha(0.4f), 3f);
        // The slices pick points by index, so the number of points per curve decides where the
        // shine falls, and the path needs at least 96 of them or the second slice throws. Slicing
        // copies the points, and the shift moves the line up and left of the strand's centre.
        sketch.Add(new PolylineShape(Poly.Shift(path[16..40], new Vector2(-2.5f, -3f)), false) { Outline = shine },
            PartRole.Highlight);
        sketch.Add(new PolylineShape(Poly.Shift(path[70..96], new Vector2(-2.5f, -3f)), false) { Outline = shine },
            PartRole.Highlight);
        (float X, float Y, float A)[] salt = [(30, 40, 10), (98, 38, -20), (110, 62, 30), (86, 100, 15),
            (44, 102, -25), (18, 64, 40), (58, 58, 5), (76, 70, -35), (50, 76, 20), (94, 84, 10)];
        foreach (var (x, y, a) in salt)
        {
            sketch.Detail(Poly.RoundedRect(new Vector2(x, y), new Vector2(5, 4), 1.2f, a), Color.White,
                new Stroke(Tone.Hex("#c9c2cf"), 1f));
        }
    }
}
