/*
 * Builds a block of cheese from three flat faces, then lays holes and highlights on them. The
 * faces are separate polygons that fit together only because they repeat the same corners, and the
 * top goes on last so that it lies over the edges it shares with the other two. FoodArt.Draw calls
 * the recipe once for each drawing it makes.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A wedge of holey yellow cheese seen from above and the front.</summary>
internal sealed class CheeseWedge : IFoodRecipe
{
    private static readonly Color Yellow = Tone.Hex("#ffd43a");

    public string Id => "cheese";

    public string Name => "Cheese Wedge";

    public void Draw(Sketch sketch)
    {
        // The corner (84, 84) appears in all three arrays, and (12, 62), (116, 44) and (84, 112)
        // in two, so moving a corner in one array alone opens a gap.
        Vector2[] front = [new(12, 62), new(84, 84), new(84, 112), new(12, 90)];
        Vector2[] rind = [new(84, 84), new(116, 44), new(116, 72), new(84, 112)];
        Vector2[] top = [new(12, 62), new(116, 44), new(84, 84)];
        sketch.Body(rind, Paint.Vertical(Tone.Hex("#ffb81f"), Tone.Hex("#f29a12")));
        sketch.Body(front, Paint.Vertical(Yellow, Tone.Darker(Yellow, 0.08f)));
        sketch.Body(top, Paint.Vertical(Tone.Lighter(Yellow, 0.35f), Tone.Lighter(Yellow, 0.1f)));
        var hole = Tone.Darker(Yellow, 0.28f);
        var ink = new Stroke(Tone.Darker(Yellow, 0.5f), 1.8f);
        (float X, float Y, float Rx, float Ry)[] frontHoles = [(30, 80, 6, 5), (56, 94, 7, 6), (74, 100, 4, 3.5f),
            (40, 91, 3.5f, 3)];
        foreach (var (x, y, rx, ry) in frontHoles)
        {
            sketch.Detail(new Vector2(x, y), new Vector2(rx, ry), hole, ink);
        }

        (float X, float Y, float Rx, float Ry)[] topHoles = [(50, 62, 6, 3.5f), (80, 58, 5, 3), (96, 56, 3.5f, 2.2f),
            (64, 72, 4, 2.4f)];
        // These holes are flatter than those in front, for example 6 by 3.5 against 6 by 5, to
        // suit the slanted face. Nothing clips them, so their coordinates alone keep them inside
        // the triangle.
        foreach (var (x, y, rx, ry) in topHoles)
        {
            sketch.Detail(new Vector2(x, y), new Vector2(rx, ry), hole, ink);
        }

        sketch.Detail(new Vector2(100, 78), new Vector2(3.5f, 5), Tone.Darker(Yellow, 0.35f), ink);
        sketch.Shine(new Vector2(44, 60), new Vector2(12, 2.2f), -10f, 0.8f);
        sketch.Shine(new Vector2(24, 80), new Vector2(2, 7), -20f, 0.55f);
    }
}
