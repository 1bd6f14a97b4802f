/*
 * Draws the milkshake from back to front: straw, glass, base, whipped cream, then stem and cherry.
 * The glass and cream cover the lower part of the straw, so it seems to stand in the drink. The
 * straw and glass outlines are kept in variables because they also serve as clip shapes for the
 * stripes and the pale band, which therefore follow any change to them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A strawberry milkshake in a tall glass, topped with whipped cream, a cherry and a straw.</summary>
internal sealed class Milkshake : IFoodRecipe
{
    public string Id => "milkshake";

    public string Name => "Milkshake";

    public void Draw(Sketch sketch)
    {
        var straw = Poly.Capsule(new Vector2(72, 50), new Vector2(90, 10), 5f);
        sketch.Body(straw, Tone.Hex("#ffffff"));
        for (var i = 0; i < 4; i++)
        {
            // Dividing by 3.5 puts the stripes at 0, 0.29, 0.57 and 0.86 of the way, so the last
            // one stops short of the straw's tip.
            var at = Vector2.Lerp(new Vector2(74, 44), new Vector2(90, 10), i / 3.5f);
            // The band is cut to the straw's outline, which has to stay convex for this clip.
            sketch.Detail(Clip.ToConvex(Clip.Band(at, -24f, 4.5f), straw), Sky);
        }

        var glass = new PathBuilder(36, 50).LineTo(92, 50).LineTo(84, 108).QuadTo(83, 114, 77, 114)
            .LineTo(51, 114).QuadTo(45, 114, 44, 108).Build();
        sketch.Body(glass, Paint.Vertical(Tone.Lighter(Pink, 0.3f), Tone.Hex("#f0589a")));
        // The bar is 80 wide, more than the glass at any height, so clipping gives it ends that
        // match the sloping sides.
        sketch.Detail(Clip.ToConvex(Poly.RoundedRect(new Vector2(64, 62), new Vector2(80, 5), 0), glass),
            Tone.Lighter(Pink, 0.55f));
        sketch.Body(Poly.RoundedRect(new Vector2(64, 116), new Vector2(44, 8), 4),
            Paint.Vertical(Color.White, Tone.Hex("#cfe3f5")));
        (float X, float Y, float R)[] cream = [(42, 48, 11), (86, 48, 11), (56, 40, 13), (74, 38, 13), (64, 28, 12)];
        // The list order is the stacking order: the two outer blobs go down first and overlap the
        // glass's rim at y 50, and the top one comes last, where the cherry sinks into it.
        foreach (var (x, y, r) in cream)
        {
            sketch.Body(new Vector2(x, y), new Vector2(r, r * 0.85f), Tone.Rounded(Cream, 0.6f));
        }

        var stem = Tube.Along([.. Curve.Quadratic(new Vector2(62, 14), new Vector2(62, 6), new Vector2(70, 4), 8)],
            1.7f);
        sketch.Body(stem, Tone.Hex("#5a8f2a"));
        sketch.Body(new Vector2(61, 18), new Vector2(7), Tone.Rounded(Cherry, 0.4f));
        sketch.Glint(new Vector2(58, 15), 2f);
        sketch.Shine(new Vector2(45, 80), new Vector2(3, 16), -6f, 0.65f);
        sketch.Glint(new Vector2(46, 100), 2f, 0.7f);
        sketch.Shine(new Vector2(52, 34), new Vector2(5, 2.4f), -25f, 0.9f);
    }
}
