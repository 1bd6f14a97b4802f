/*
 * Paints a slice of cake back to front on the 128-pixel sketch that FoodArt.Draw hands over. The
 * two sponge faces, which meet at x = 86, come first, then the pink layers, the icing and last the
 * strawberry with the highlights. Nothing is kept between calls, and the caller fits the finished
 * sketch to its margin before inking it or giving it a golden or spoiled look.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A wedge of layer cake: sponge and pink cream layers, white icing on top and a strawberry.</summary>
internal sealed class CakeSlice : IFoodRecipe
{
    private static readonly Color Sponge = Tone.Hex("#ffd98a");

    public string Id => "cake_slice";

    public string Name => "Cake Slice";

    public void Draw(Sketch sketch)
    {
        Vector2[] front = [new(14, 62), new(86, 56), new(86, 110), new(14, 112)];
        Vector2[] rim = [new(86, 56), new(114, 36), new(114, 92), new(86, 110)];
        sketch.Body(rim, Paint.Vertical(Tone.Darker(Sponge, 0.1f), Tone.Darker(Sponge, 0.2f)));
        sketch.Body(front, Paint.Vertical(Tone.Lighter(Sponge, 0.2f), Sponge));
        foreach (var top in new[] { 78f, 96f })
        {
            // Front and side pieces share the points (86, top - 6) and (86, top + 2), so a layer
            // turns the corner without a step: 78 at the left becomes 72 at the corner and 52 at
            // the far right.
            Vector2[] band = [new(14, top), new(86, top - 6), new(86, top + 2), new(14, top + 8)];
            sketch.Detail(band, Tone.Glossy(Pink, 0.25f));
            Vector2[] bandRim = [new(86, top - 6), new(114, top - 26), new(114, top - 18), new(86, top + 2)];
            sketch.Detail(bandRim, Tone.Darker(Pink, 0.12f));
        }

        // Comes after the bands, which meet on this edge and would otherwise cover it.
        sketch.Stroke([new(86, 56), new(86, 110)], InkStyle.Standard.Color, 3.2f);
        // The drips are part of the icing's one outline. The one between x = 72 and 62 has control
        // points at y = 76, but the curve sinks only to about 72, just above the first pink band.
        var icing = new PathBuilder(12, 59).LineTo(116, 33).LineTo(116, 42).CubicTo(116, 52, 108, 52, 108, 46)
            .LineTo(96, 54).CubicTo(96, 66, 88, 66, 88, 57).LineTo(72, 59).CubicTo(72, 76, 62, 76, 62, 60)
            .LineTo(40, 62).CubicTo(40, 71, 32, 71, 32, 63).LineTo(12, 66).Build();
        sketch.Body(icing, Paint.Vertical(Color.White, Tone.Hex("#f1e6f4")));
        var berry = new PathBuilder(74, 22).CubicTo(86, 18, 92, 28, 87, 38).QuadTo(82, 48, 74, 48)
            .QuadTo(66, 48, 61, 38).CubicTo(56, 28, 62, 18, 74, 22).Build();
        sketch.Body(berry, Tone.Rounded(Cherry, 0.35f));
        foreach (var seed in new Vector2[] { new(68, 28), new(76, 27), new(82, 33), new(72, 36), new(80, 41),
            new(66, 37) })
        {
            sketch.Detail(seed, new Vector2(1.2f, 1.8f), Tone.Hex("#ffe680"));
        }

        sketch.Body(Poly.Star(new Vector2(74, 19), 8, 3.5f, 5), Tone.Hex("#4fbf3a"));
        sketch.Shine(new Vector2(26, 90), new Vector2(2.4f, 9), 0f, 0.55f);
        sketch.Shine(new Vector2(40, 55), new Vector2(9, 1.8f), -14f, 0.9f);
        sketch.Glint(new Vector2(67, 30), 2f);
    }
}
