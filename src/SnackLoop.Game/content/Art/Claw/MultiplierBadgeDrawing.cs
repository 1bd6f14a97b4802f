/*
 * Stacks a twelve-pointed burst, a round disc and the "x2" lettering in a Sketch, then inks it
 * with the fine style. The active flag picks the burst and disc colours and leaves the shapes
 * alone, so both badges line up exactly when one replaces the other.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>The "x2" badge on the claw: bright and bursting while golden mode runs, calm blue otherwise.</summary>
internal static class MultiplierBadgeDrawing
{
    public const int Size = 96;

    public static VectorDrawing Badge(bool active)
    {
        var sketch = new Sketch(Size, Size);
        var center = new Vector2(Size / 2f);
        var burst = active ? Tone.Hex("#ffb21f") : Tone.Hex("#4aa8ff");
        sketch.Body(Poly.Star(center, 40, 31, 12), Paint.Radial(Tone.Lighter(burst, 0.35f), Tone.Darker(burst, 0.15f)));
        var disc = active ? Tone.Hex("#ff4d6d") : Tone.Hex("#3a63d6");
        sketch.Body(center, new Vector2(27),
            Paint.Radial(Tone.Lighter(disc, 0.35f), Tone.Darker(disc, 0.15f), new Vector2(0.4f, 0.35f)));
        var ink = InkStyle.Standard.Color;
        // The lettering is drawn twice: wide and dark, then narrow and white on top, which leaves
        // a rim of (9 - 4.5) / 2 = 2.25 pixels. Both passes must cover the full lettering in this
        // order; outlining stroke by stroke would cut dark lines through the crossing of the "x".
        Glyphs(sketch, new Stroke(ink, 9f));
        Glyphs(sketch, new Stroke(Color.White, 4.5f));
        sketch.Shine(center + new Vector2(-11, -14), new Vector2(8, 3.5f), -30f, 0.7f);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    private static void Glyphs(Sketch sketch, Stroke stroke)
    {
        sketch.Add(new PolylineShape([new Vector2(30, 42), new Vector2(42, 58)], false) { Outline = stroke },
            PartRole.Detail);
        sketch.Add(new PolylineShape([new Vector2(42, 42), new Vector2(30, 58)], false) { Outline = stroke },
            PartRole.Detail);
        // The "2" is one open line: a hook over the top, a slant down to (49, 60) and a flat foot
        // to x 67.
        var two = new PathBuilder(49, 40).QuadTo(56, 33, 63, 38).QuadTo(68, 44, 61, 50).LineTo(49, 60)
            .LineTo(67, 60).Build();
        sketch.Add(new PolylineShape(two, false) { Outline = stroke }, PartRole.Detail);
    }
}
