/*
 * Shapes a cookie from one computed outline, used at full size for the dough and shrunk for the
 * paler middle, then scatters chips and crumbs from fixed lists. The chips get their irregular
 * shape from FoodMarks.Lump with fixed seeds, so the common, golden and spoiled pictures, which
 * are drawn separately, start from the same cookie.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A round chocolate-chip cookie with a lumpy baked edge.</summary>
internal sealed class Cookie : IFoodRecipe
{
    private static readonly Color Baked = Tone.Hex("#e8a54f");

    public string Id => "cookie";

    public string Name => "Cookie";

    public void Draw(Sketch sketch)
    {
        var edge = new Vector2[48];
        for (var i = 0; i < edge.Length; i++)
        {
            var angle = i * 360f / edge.Length;
            var radians = angle * MathF.PI / 180f;
            // The two waves keep the radius between 46 and 52; at angle 0 it is 49 + 0 + 1.2 =
            // 50.2. Both multipliers are whole numbers, so the edge meets itself at 360 degrees
            // without a jump.
            var r = 49f + (1.8f * MathF.Sin(radians * 7f)) + (1.2f * MathF.Cos(radians * 3f));
            edge[i] = new Vector2(64, 64) + Poly.Direction(angle, r);
        }

        sketch.Body(edge,
            Paint.Radial(Tone.Lighter(Baked, 0.35f), Tone.Darker(Baked, 0.12f), new Vector2(0.4f, 0.35f)));
        sketch.Detail(Poly.Scale(edge, new Vector2(64, 64), new Vector2(0.84f)), Tone.Lighter(Baked, 0.18f));
        (float X, float Y, float R)[] chips = [(46, 42, 7), (72, 36, 6), (90, 56, 7), (58, 62, 7.5f), (38, 74, 6.5f),
            (78, 80, 7), (58, 92, 6), (92, 84, 5), (32, 52, 4.5f)];
        var seed = 11;
        foreach (var (x, y, r) in chips)
        {
            // Seeds run from 11 to 19 in list order, which makes the chips differ. Inserting a
            // chip reshapes the ones after it.
            sketch.Detail(FoodMarks.Lump(new Vector2(x, y), r, seed++, 5), Tone.Rounded(DarkChocolate, 0.25f),
                new Stroke(InkStyle.Standard.Color, 1.8f));
            sketch.Glint(new Vector2(x - (r * 0.35f), y - (r * 0.35f)), r * 0.22f, 0.7f);
        }

        (float X, float Y)[] crumbs = [(52, 50), (82, 66), (68, 104), (44, 86), (70, 50)];
        // The spots lie between the chips, since crumbs are painted later and would show on the
        // chocolate.
        foreach (var (x, y) in crumbs)
        {
            sketch.Detail(new Vector2(x, y), new Vector2(1.6f), Tone.Darker(Baked, 0.3f));
        }

        sketch.Shine(new Vector2(40, 30), new Vector2(10, 3.5f), -35f, 0.6f);
    }
}
