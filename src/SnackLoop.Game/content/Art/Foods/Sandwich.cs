/*
 * Paints back to front on one sketch, so each later shape covers what lies beneath it. Draw lays
 * the toasted triangle, then the cut face over its lower edge, then the fillings as overlapping
 * strips. Band trims a canvas-wide rectangle to Cut, the outline that the face and its strips
 * share, so the strips follow its rounded corners. The lettuce and the cheese corner do not go
 * through Band, which lets them hang outside the face.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>
/// A triangle sandwich lying flat, its cut side towards us: toasted top, and bread, lettuce, tomato, cheese, ham
/// and bread stacked in the cut.
/// </summary>
internal sealed class Sandwich : IFoodRecipe
{
    private static readonly Color Toast = Tone.Hex("#e39a45");
    private static readonly Color Ham = Tone.Hex("#ff9aa8");
    private static readonly Vector2[] Cut = Poly.RoundCorners([new(14, 58), new(114, 58), new(114, 104),
        new(14, 104)], 5f);

    public string Id => "sandwich";

    public string Name => "Sandwich";

    public void Draw(Sketch sketch)
    {
        Vector2[] top = [new(64, 14), new(116, 58), new(12, 58)];
        sketch.Body(Poly.RoundCorners(top, 6f), Tone.Glossy(Toast, 0.2f));
        // Shrinking about (64, 46) moves the apex from y 14 to about 23 and the base from 58 to
        // about 54.6, which leaves a rim of toast all round.
        sketch.Detail(Poly.RoundCorners(Poly.Scale(top, new Vector2(64, 46), new Vector2(0.78f, 0.72f)), 4f),
            Paint.Vertical(Tone.Hex("#ffe2a8"), Tone.Hex("#f7c877")));
        sketch.Body(Cut, Bread);
        Band(sketch, 58, 62, Tone.Glossy(Toast, 0.2f));
        Band(sketch, 95, 101, Paint.Vertical(Color.White, Bread));
        Band(sketch, 100, 104, Tone.Glossy(Toast, 0.1f));
        Band(sketch, 89, 95, Tone.Glossy(Ham, 0.2f));
        Band(sketch, 84, 90, Tone.Glossy(Cheese, 0.3f));
        sketch.Body(Poly.RoundCorners([new(100, 85), new(120, 85), new(106, 100)], 3f), Tone.Glossy(Cheese, 0.3f));
        Band(sketch, 78, 85, Tone.Glossy(Tomato, 0.3f));
        var leaf = new PathBuilder(8, 70).LineTo(120, 70);
        for (var i = 0; i < 9; i++)
        {
            // Nine scallops of 112 / 9, about 12.4 pixels, run right to left, each starting where
            // the last ended, so the ninth lands on x = 8 below the starting point.
            var x0 = 120 - (i * 112f / 9);
            leaf.QuadTo(x0 - (56f / 9), 86, x0 - (112f / 9), 77, 5);
        }

        sketch.Body(leaf.Build(), Tone.Glossy(Lettuce, 0.3f));
        foreach (var hole in new Vector2[] { new(34, 65), new(70, 66), new(96, 64), new(50, 98), new(88, 98) })
        {
            sketch.Detail(hole, new Vector2(1.8f, 1.3f), Tone.Darker(Bread, 0.18f));
        }

        sketch.Shine(new Vector2(48, 34), new Vector2(10, 3.5f), -40f, 0.75f);
        sketch.Shine(new Vector2(24, 66), new Vector2(5, 1.6f), 0f, 0.7f);
    }

    private static void Band(Sketch sketch, float top, float bottom, Paint fill) =>
        sketch.Detail(Clip.ToConvex([new(0, top), new(128, top), new(128, bottom), new(0, bottom)], Cut), fill,
            new Stroke(InkStyle.Standard.Color, 2f));
}
