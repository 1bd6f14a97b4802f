/*
 * Draws one of two frames of the same head, chosen by the flag given to Sketch. Antennae, head,
 * cheeks and shine are identical in both, while the eyes shift and either OpenMouth or ClosedMouth
 * adds the mouth. IconArt inks both frames without fitting them to the canvas, so these shared
 * coordinates are what keeps the head still when the frames alternate. Paired features are drawn
 * in loops over side, -1 for left and 1 for right, measured from x = 128.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>
/// The hungry monster of the main screen: a round lime head with antennae, big eyes and rosy cheeks, its mouth
/// wide open (teeth and tongue) or shut in a grin, so alternating the two makes it chew.
/// </summary>
internal static class ChewingHeadDrawing
{
    public const int Size = 256;

    private static readonly Vector2 Middle = new(128, 140);
    private static readonly Color Lime = Tone.Hex("#86e24a");
    private static readonly Color Mouth = Tone.Hex("#7a1f3d");

    public static Sketch Sketch(bool open)
    {
        var sketch = new Sketch(Size, Size);
        foreach (var side in new[] { -1f, 1f })
        {
            // The curve's points are taken to follow its start, so the start is prepended. That
            // foot, at y 60, lies inside the head, whose edge is near y 53 there, and the head
            // drawn later hides it.
            var stalk = Curve.Quadratic(new Vector2(128 + (side * 40), 60), new Vector2(128 + (side * 50), 36),
                new Vector2(128 + (side * 66), 26), 10).Prepend(new Vector2(128 + (side * 40), 60)).ToArray();
            sketch.Body(Tube.Tapered(stalk, 7f, 5f), Paint.Vertical(Tone.Lighter(Lime, 0.2f), Lime));
            sketch.Body(new Vector2(128 + (side * 68), 24), new Vector2(13), Tone.Rounded(Tone.Hex("#ff6fae"), 0.4f));
            sketch.Glint(new Vector2(128 + (side * 68) - 4, 19), 3.5f);
        }

        sketch.Body(Middle, new Vector2(104, 94),
            Paint.Radial(Tone.Lighter(Lime, 0.45f), Tone.Darker(Lime, 0.2f), new Vector2(0.4f, 0.3f)));
        foreach (var side in new[] { -1f, 1f })
        {
            // The eyes sit 8 pixels higher with the mouth open, so they bob as the frames
            // alternate.
            var eye = new Vector2(128 + (side * 40), open ? 100 : 108);
            sketch.Detail(eye, new Vector2(26, 28), Color.White, new Stroke(InkStyle.Standard.Color, 4f));
            sketch.Detail(eye + new Vector2(side * -4, 4), new Vector2(14, 16), InkStyle.Standard.Color);
            // The pupil's shift is multiplied by side, so both eyes look inwards, but the -5 is
            // not, so both glints sit on the pupil's left as if lit from one direction.
            sketch.Glint(eye + new Vector2((side * -4) - 5, -3), 5f, 1f);
            sketch.Glint(eye + new Vector2((side * -4) + 5, 10), 2.5f, 0.9f);
            sketch.Detail(new Vector2(128 + (side * 72), 158), new Vector2(16, 10),
                Tone.Hex("#ff7fa8").WithAlpha(0.7f));
        }

        if (open)
        {
            OpenMouth(sketch);
        }
        else
        {
            ClosedMouth(sketch);
        }

        sketch.Shine(new Vector2(70, 84), new Vector2(22, 10), -35f, 0.55f);
        return sketch;
    }

    private static void OpenMouth(Sketch sketch)
    {
        var mouth = new PathBuilder(70, 150).QuadTo(128, 136, 186, 150).CubicTo(186, 214, 70, 214, 70, 150).Build();
        sketch.Detail(mouth, Paint.Vertical(Tone.Darker(Mouth, 0.3f), Mouth), new Stroke(InkStyle.Standard.Color, 5f));
        // Nothing trims the tongue to the mouth. Its lowest point, y 198, just meets the mouth's
        // lower edge, so moving or enlarging either shape means checking the other.
        var tongue = new PathBuilder(98, 190).QuadTo(128, 168, 158, 190).QuadTo(128, 206, 98, 190).Build();
        sketch.Detail(tongue, Paint.Vertical(Tone.Hex("#ff8fb0"), Tone.Hex("#ff5a8a")));
        foreach (var x in new[] { 100f, 156f })
        {
            // The flat tops at y 146 sit just under the upper lip, which is near y 144.6 at these
            // two positions, so the teeth seem to grow from it.
            sketch.Detail(Poly.RoundCorners([new(x - 11, 146), new(x + 11, 146), new(x, 166)], 3f), Color.White,
                new Stroke(InkStyle.Standard.Color, 2.4f));
        }
    }

    private static void ClosedMouth(Sketch sketch)
    {
        var grin = Curve.Quadratic(new Vector2(78, 160), new Vector2(128, 196), new Vector2(178, 160), 16).ToArray();
        sketch.Stroke([new Vector2(78, 160), .. grin], InkStyle.Standard.Color, 6f);
        // Drawn after the grin, whose middle is at y 178, so the tongue tip covers that part of
        // the line.
        sketch.Detail(Poly.RoundCorners([new(114, 176), new(142, 176), new(140, 190), new(116, 190)], 6f),
            Tone.Hex("#ff6f9a"), new Stroke(InkStyle.Standard.Color, 3f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The dimples are mirror images: the left arc passes through 180 degrees and bulges to
            // x 64, the right one passes through 0 and bulges to x 192.
            sketch.Stroke([.. Curve.Arc(new Vector2(128 + (side * 56), 156), new Vector2(8), side < 0 ? 120 : -60,
                side < 0 ? 240 : 60, 8)], InkStyle.Standard.Color, 4f);
        }
    }
}
