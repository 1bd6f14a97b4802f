/*
 * Stacks four pancakes from the bottom up, then adds the pale top face, syrup and a cube of
 * butter, each partly covering the layer before. The syrup is one closed outline whose lower edge
 * runs from right to left through four drips. The last two highlights sit on the longest drips, so
 * they need to move if the syrup changes.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A tall stack of pancakes with syrup running down and a cube of butter on top.</summary>
internal sealed class Pancakes : IFoodRecipe
{
    private static readonly Color Side = Tone.Hex("#e08f3a");
    private static readonly Color Face = Tone.Hex("#f8c879");
    private static readonly Color Syrup = Tone.Hex("#b8561a");

    public string Id => "pancakes";

    public string Name => "Pancake Stack";

    public void Draw(Sketch sketch)
    {
        for (var i = 0; i < 4; i++)
        {
            // Centres go 103, 89, 75, 61. Each pancake is 17 high but only 14 above the last, so
            // it overlaps by 3 and leaves no gap.
            var y = 103 - (i * 14);
            // Every second pancake moves right by 2.5, which keeps the stack from looking
            // machine-made.
            var shift = i % 2 == 0 ? 0f : 2.5f;
            sketch.Body(Poly.RoundedRect(new Vector2(64 + shift, y), new Vector2(98 - (i * 2), 17), 8.5f),
                Paint.Vertical(Tone.Lighter(Side, 0.2f), Tone.Darker(Side, 0.1f)));
            sketch.Detail(Poly.Capsule(new Vector2(24 + shift, y + 1), new Vector2(104 + shift, y + 1), 1.4f),
                Tone.Lighter(Side, 0.4f));
        }

        sketch.Body(new Vector2(64, 57), new Vector2(46, 10), Paint.Vertical(Face, Tone.Darker(Face, 0.05f)));
        // The curves do not reach their control points: the leftmost drip has controls at y 96 but
        // ends near 87.6, and the middle one has 92 and ends near 85.5.
        var syrup = new PathBuilder(26, 56).QuadTo(30, 46, 64, 46).QuadTo(98, 46, 102, 56).LineTo(102, 62)
            .CubicTo(102, 80, 94, 80, 94, 64).LineTo(78, 66).CubicTo(78, 92, 68, 92, 68, 66).LineTo(52, 66)
            .CubicTo(52, 78, 44, 78, 44, 65).LineTo(34, 63).CubicTo(34, 96, 26, 96, 26, 62).Build();
        sketch.Detail(syrup, Paint.Vertical(Tone.Lighter(Syrup, 0.2f), Syrup), new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Body(Poly.RoundedRect(new Vector2(64, 44), new Vector2(26, 16), 4.5f),
            Paint.Vertical(Tone.Hex("#fff7c2"), Tone.Hex("#ffe26a")));
        // This thin, lighter slab lies over the top edge of the block before it and reads as the
        // butter's upper face.
        sketch.Body(Poly.RoundedRect(new Vector2(64, 36), new Vector2(26, 5), 2.5f), Tone.Hex("#fff9d8"));
        sketch.Shine(new Vector2(46, 52), new Vector2(9, 2.2f), -4f, 0.8f);
        sketch.Glint(new Vector2(30, 82), 2f, 0.7f);
        sketch.Shine(new Vector2(72, 84), new Vector2(1.6f, 4f), 0f, 0.7f);
    }
}
