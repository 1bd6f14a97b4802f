/*
 * Stacks a pie from the tin upwards: ribbed tin, crust, filling, cherries, lattice, crimped rim
 * and highlights. The crust, the filling and the rim are centred on Top, and the filling's outline
 * doubles as the shape that cuts the lattice strips. The order matters, because parts hide the
 * loose ends of those before them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A whole cherry pie in its tin: lattice crust over glossy red filling, a crimped rim.</summary>
internal sealed class CherryPie : IFoodRecipe
{
    private static readonly Vector2 Top = new(64, 62);
    private static readonly Color Filling = Tone.Hex("#d81e3a");
    private static readonly Color Pastry = Tone.Hex("#f2b15a");

    public string Id => "cherry_pie";

    public string Name => "Cherry Pie";

    public void Draw(Sketch sketch)
    {
        var tin = new PathBuilder(12, 64).LineTo(116, 64).LineTo(106, 96).QuadTo(64, 118, 22, 96).Build();
        sketch.Body(tin, Paint.Linear(Tone.Hex("#e8eef7"), Tone.Hex("#9aa6b8"), Vector2.UnitX));
        for (var i = 0; i < 9; i++)
        {
            // Ribs lean outwards and get shorter away from the middle, following the curved
            // bottom: x = 24 runs from (24, 70) to (20, 92), while x = 64 goes straight down to
            // 102. The crust painted next covers their upper ends.
            var x = 24 + (i * 10f);
            sketch.Stroke([new(x, 70), new(x + ((x - 64) * 0.1f), 102 - (MathF.Abs(x - 64) * 0.25f))],
                Tone.Hex("#8591a6"), 1.8f);
        }

        sketch.Body(Top, new Vector2(54, 28), Paint.Vertical(Tone.Lighter(Pastry, 0.2f), Tone.Darker(Pastry, 0.1f)));
        // Kept in a variable because the strips below are clipped to this same polygon, so they
        // stop exactly at the edge of the filling.
        var inner = Poly.Ellipse(Top, new Vector2(44, 21), 0, 40);
        sketch.Detail(inner, Tone.Rounded(Filling, 0.3f), new Stroke(InkStyle.Standard.Color, 2.4f));
        foreach (var at in new Vector2[] { new(46, 56), new(74, 52), new(58, 70), new(86, 66), new(38, 68) })
        {
            sketch.Detail(at, new Vector2(5), Tone.Rounded(Cherry, 0.4f), new Stroke(Tone.Darker(Filling, 0.4f), 1.4f));
        }

        var strip = Paint.Vertical(Tone.Lighter(Pastry, 0.35f), Pastry);
        var edge = new Stroke(InkStyle.Standard.Color, 2f);
        foreach (var x in new[] { 40f, 64f, 88f })
        {
            sketch.Detail(Clip.ToConvex(Clip.Band(new Vector2(x, 62), 70f, 9f), inner), strip, edge);
        }

        // This second set of strips lies over the first at the crossings; the lattice is stacked,
        // not woven.
        foreach (var y in new[] { 52f, 70f })
        {
            sketch.Detail(Clip.ToConvex(Clip.Band(new Vector2(64, y), -8f, 8f), inner), strip, edge);
        }

        for (var i = 0; i < 18; i++)
        {
            // Steps of 20 degrees close the ring after 18 dabs without a repeat. The radii 49 and
            // 24.5 lie midway between the filling (44, 21) and the crust's edge (54, 28), so the
            // dabs sit on the rim and must follow the strips, whose cut ends they help to cover.
            var at = Top + (Poly.Direction(i * 20f, 1f) * new Vector2(49, 24.5f));
            sketch.Detail(at, new Vector2(5.5f, 4.5f), Tone.Glossy(Pastry, 0.3f),
                new Stroke(Tone.Darker(Pastry, 0.4f), 1.6f));
        }

        sketch.Shine(new Vector2(52, 46), new Vector2(8, 2.4f), -8f, 0.8f);
        sketch.Shine(new Vector2(30, 84), new Vector2(2.2f, 7), -30f, 0.7f);
    }
}
