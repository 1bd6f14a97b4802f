/*
 * Builds one side prong as an un-inked Sketch, always working in left-hand coordinates. For the
 * right prong, Mirror flips the finished points about the canvas centre, so both sides keep the
 * same shape. A new part has to go through Mirror too, or it would stay on the left.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>A side prong of the claw: a curved, tapering hook on a bolted hinge, left or mirrored to the
/// right.</summary>
internal static class ClawProngDrawing
{
    public static Sketch Sketch(ClawSkin skin, ClawPose pose, bool right)
    {
        var colors = ClawColors.For(skin);
        var sketch = new Sketch(ClawRig.Width, ClawRig.Height);
        var hinge = ClawRig.LeftHinge;
        var path = new List<Vector2> { hinge };
        path.AddRange(pose == ClawPose.Open
            ? Curve.Cubic(hinge, new Vector2(28, 96), new Vector2(14, 128), new Vector2(30, 152), 18)
            : Curve.Cubic(hinge, new Vector2(38, 100), new Vector2(40, 132), new Vector2(62, 150), 18));
        var hook = pose == ClawPose.Open ? new Vector2(42, 158) : new Vector2(72, 152);
        // Bends the tip inwards. The control point lies 40% of the way to the hook and 5 pixels
        // lower: in the open pose, from (30, 152) to (42, 158), that is (34.8, 159.4).
        path.AddRange(Curve.Quadratic(path[^1], Vector2.Lerp(path[^1], hook, 0.4f) + new Vector2(0, 5), hook, 5));
        var tube = Tube.Tapered(path, 8.5f, 4.5f);
        // Mirroring moves points but not paint, so the metal is lit from the left on both prongs.
        sketch.Body(Mirror(tube, right), colors.Metal);
        // Follows a stretch of the prong's own path, shifted to its outer side; it is mirrored
        // after the shift, so it stays on the outer side of the right prong.
        var shine = Poly.Shift([.. path.Skip(3).Take(10)], new Vector2(-3.5f, -1));
        sketch.Add(new PolylineShape(Mirror(shine, right),
            false) { Outline = new Stroke(Color.White.WithAlpha(0.7f), 2.4f) }, PartRole.Highlight);
        sketch.Body(Mirror([.. Poly.Ellipse(hinge, new Vector2(10), 0, 28)], right),
            Tone.Rounded(colors.MetalLight, 0.15f));
        sketch.Detail(Mirror([.. Poly.Ellipse(hinge, new Vector2(3.6f), 0, 16)], right),
            Tone.Darker(colors.MetalDark, 0.2f));
        return sketch;
    }

    /// <summary>
    /// Flips about x 80, which takes the left hinge at 50 to 110, where ClawRig has its right
    /// hinge.
    /// </summary>
    private static Vector2[] Mirror(Vector2[] points, bool right) =>
        right ? Poly.MirrorX(points, ClawRig.Width / 2f) : points;
}
