/*
 * Builds the figure in the caller's sketch from overlapping parts that share one dough paint, then
 * adds icing, face and buttons; the body is laid out symmetrically about x = 64, so a change to
 * one side needs its mirror on the other.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Seasonal;

/// <summary>A gingerbread man with white icing trim, a smile and two sweet buttons.</summary>
internal static class GingerbreadDrawing
{
    public static void Draw(Sketch sketch)
    {
        var dough = Tone.Rounded(Tone.Hex("#c8742e"), 0.3f);
        sketch.Body(Tube.Along([new Vector2(30, 64), new Vector2(98, 64)], 11f), dough);
        sketch.Body(Tube.Along([new Vector2(56, 76), new Vector2(42, 110)], 12f), dough);
        sketch.Body(Tube.Along([new Vector2(72, 76), new Vector2(86, 110)], 12f), dough);
        sketch.Body(Poly.RoundedRect(new Vector2(64, 76), new Vector2(36, 44), 14), dough);
        sketch.Body(new Vector2(64, 34), new Vector2(21, 20), dough);
        var icing = new Stroke(Color.White, 2.8f);
        // The cuffs sit 2 units beyond the arm path's end points at x = 30 and 98.
        foreach (var x in new[] { 28f, 100f })
        {
            sketch.Add(new PolylineShape([new Vector2(x, 58), new Vector2(x, 70)], false) { Outline = icing },
                PartRole.Detail);
        }

        sketch.Add(new PolylineShape([new Vector2(36, 104), new Vector2(48, 108)], false) { Outline = icing },
            PartRole.Detail);
        // Mirrors the other foot's trim about x = 64: 36 becomes 128 - 36 = 92, and 48 becomes 80.
        sketch.Add(new PolylineShape([new Vector2(80, 108), new Vector2(92, 104)], false) { Outline = icing },
            PartRole.Detail);
        sketch.Detail(new Vector2(57, 30), new Vector2(3f), Tone.Hex("#2a1633"));
        sketch.Detail(new Vector2(71, 30), new Vector2(3f), Tone.Hex("#2a1633"));
        // Angles run clockwise on screen, so 20 to 160 passes through 90, the lowest point at (64,
        // 44), which makes a smile; 200 to 340 would arch upwards.
        sketch.Stroke([.. Curve.Arc(new Vector2(64, 38), new Vector2(8, 6), 20, 160, 10)], Color.White, 2.6f);
        sketch.Detail(new Vector2(64, 66), new Vector2(4.5f), Tone.Hex("#e8283c"));
        sketch.Detail(new Vector2(64, 82), new Vector2(4.5f), Tone.Hex("#38c060"));
        sketch.Glint(new Vector2(54, 24), 2.4f);
    }
}
