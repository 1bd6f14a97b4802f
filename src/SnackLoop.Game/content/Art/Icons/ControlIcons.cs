/*
 * Holds one independent drawing per control; no method calls another, and they share only the
 * constant Middle. Each starts a new sketch of IconArt.Size, stacks shapes from back to front,
 * adds a shine and returns it without inking. IconArt.Draw picks the method for an IconKind, then
 * fits the sketch and inks it. Coordinates are written for a 128-pixel square and do not follow
 * IconArt.Size.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>Interface controls: lock, check, close, settings gear, video badge, alert badge, arrow, pointing
/// hand.</summary>
internal static class ControlIcons
{
    private static readonly Vector2 Middle = new(64, 64);

    public static Sketch Lock()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // The arc rises from (40, 54) over y 24 to (88, 54), and the added end points carry both
        // legs down to y 62. The body, drawn next from y 56, hides those ends.
        var shackle = Curve.Arc(new Vector2(64, 54), new Vector2(24, 30), 180, 360, 20).ToArray();
        sketch.Body(Tube.Along([new Vector2(40, 62), .. shackle, new Vector2(88, 62)], 8f),
            Paint.Linear(Tone.Hex("#f3f6fb"), Tone.Hex("#7f8ca6"), Vector2.UnitX));
        sketch.Body(new RectPixels(22, 56, 84, 62), 14, Paint.Vertical(Tone.Hex("#ffd94a"), Tone.Hex("#f0a51a")));
        sketch.Detail(new Vector2(64, 80), new Vector2(9), InkStyle.Standard.Color);
        // The slot starts at y 84, inside the round hole that reaches y 89, and has the same
        // colour, so the two read as one keyhole.
        sketch.Detail(Poly.RoundCorners([new(60, 84), new(68, 84), new(71, 102), new(57, 102)], 2f),
            InkStyle.Standard.Color);
        sketch.Shine(new Vector2(38, 68), new Vector2(8, 3), 0f, 0.75f);
        return sketch;
    }

    public static Sketch Check()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // The list is seeded with the starting point because the curve's points are taken to
        // follow it. The second curve begins where the first ends, at (50, 94), so that point is
        // not added again.
        var path = new List<Vector2> { new(24, 66) };
        path.AddRange(Curve.Quadratic(new Vector2(24, 66), new Vector2(40, 82), new Vector2(50, 94), 6));
        path.AddRange(Curve.Quadratic(new Vector2(50, 94), new Vector2(74, 58), new Vector2(106, 30), 10));
        sketch.Body(Tube.Tapered(path, 11f, 13f), Paint.Vertical(Tone.Hex("#8ef05a"), Tone.Hex("#2fb83a")));
        sketch.Shine(new Vector2(86, 46), new Vector2(8, 2.5f), -45f, 0.7f);
        return sketch;
    }

    public static Sketch Close()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        sketch.Body(Middle, new Vector2(50),
            Paint.Radial(Tone.Hex("#ff7a8a"), Tone.Hex("#e8203f"), new Vector2(0.4f, 0.35f)));
        foreach (var angle in new[] { 45f, -45f })
        {
            var d = Poly.Direction(angle, 22f);
            sketch.Detail(Poly.Capsule(Middle - d, Middle + d, 8f), Color.White,
                new Stroke(InkStyle.Standard.Color, 3f));
        }

        // Each bar has its own outline, so the second one's would cut across the first; this plain
        // white disc covers the crossing and joins them into one cross.
        sketch.Detail(Middle, new Vector2(7.5f), Color.White);
        sketch.Shine(new Vector2(42, 36), new Vector2(12, 5), -35f, 0.6f);
        return sketch;
    }

    public static Sketch Settings()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var gear = new List<Vector2>();
        const int Teeth = 8;
        for (var i = 0; i < Teeth; i++)
        {
            // A tooth is four points in rising angle: root, tip, tip, root. The tooth at 45
            // degrees uses 30, 36, 54 and 60, leaving 15 degrees of root circle before the next.
            // Each tooth takes 30 degrees, so twelve or more would touch or overlap.
            var a = i * 360f / Teeth;
            gear.Add(Middle + Poly.Direction(a - 15f, 40f));
            gear.Add(Middle + Poly.Direction(a - 9f, 52f));
            gear.Add(Middle + Poly.Direction(a + 9f, 52f));
            gear.Add(Middle + Poly.Direction(a + 15f, 40f));
        }

        sketch.Body(Poly.RoundCorners(gear, 3f, 3),
            Paint.Radial(Tone.Hex("#e9eef8"), Tone.Hex("#8a97b3"), new Vector2(0.4f, 0.35f)));
        sketch.Detail(Middle, new Vector2(19), Tone.Hex("#5d6a86"), new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Detail(Middle + new Vector2(0, 2), new Vector2(11), Tone.Hex("#3d4763"));
        sketch.Shine(new Vector2(44, 40), new Vector2(10, 4), -40f, 0.7f);
        return sketch;
    }

    public static Sketch Video()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        sketch.Body(Middle, new Vector2(50),
            Paint.Radial(Tone.Hex("#c99bff"), Tone.Hex("#7a3cf0"), new Vector2(0.4f, 0.35f)));
        sketch.Add(new RingShape(Middle, 40, 45, 0, 360) { Fill = Color.White.WithAlpha(0.35f) }, PartRole.Detail);
        // The triangle's box is centred on x 71, but the average of its corners is (64, 64), so it
        // looks centred in the disc.
        sketch.Detail(Poly.RoundCorners([new(50, 36), new(92, 64), new(50, 92)], 7f), Color.White,
            new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Shine(new Vector2(42, 34), new Vector2(12, 4.5f), -35f, 0.6f);
        return sketch;
    }

    public static Sketch Alert()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        sketch.Body(Middle, new Vector2(48),
            Paint.Radial(Tone.Hex("#ff7a8a"), Tone.Hex("#ea2040"), new Vector2(0.4f, 0.35f)));
        sketch.Detail(Poly.Capsule(new Vector2(64, 34), new Vector2(64, 70), 8f), Color.White,
            new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Detail(new Vector2(64, 90), new Vector2(9), Color.White, new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Shine(new Vector2(42, 36), new Vector2(11, 4), -35f, 0.6f);
        return sketch;
    }

    public static Sketch Arrow()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // The corners go round the outline in order, as the rounding needs. The shape points down
        // and is symmetric about x 64: a shaft from 44 to 84 and a head from 16 to 112.
        Vector2[] arrow = [new(44, 12), new(84, 12), new(84, 60), new(112, 60), new(64, 116), new(16, 60), new(44, 60)];
        sketch.Body(Poly.RoundCorners(arrow, 8f), Paint.Vertical(Tone.Hex("#fff27a"), Tone.Hex("#ffb21a")));
        sketch.Shine(new Vector2(54, 34), new Vector2(3.5f, 16), 0f, 0.75f);
        return sketch;
    }

    public static Sketch Hand()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var skin = Paint.Vertical(Tone.Hex("#ffe2c8"), Tone.Hex("#ffb98a"));
        sketch.Body(Poly.Capsule(new Vector2(54, 20), new Vector2(54, 70), 10f), skin);
        // The folded fingers step down from y 62 to 72, away from the pointing one. Only their
        // rounded tops stay visible, since the palm is drawn over the rest.
        foreach (var (x, top) in new[] { (74f, 62f), (90f, 66f), (104f, 72f) })
        {
            sketch.Body(Poly.Capsule(new Vector2(x, top), new Vector2(x, top + 16), 9f), skin);
        }

        sketch.Body(Poly.Capsule(new Vector2(34, 76), new Vector2(46, 92), 9f), skin);
        // The palm goes on after all fingers and the thumb to hide their inner ends and outlines,
        // and the cuff then covers the palm's lower edge.
        sketch.Body(Poly.RoundCorners([new(42, 66), new(112, 70), new(108, 104), new(90, 114), new(56, 112),
            new(42, 96)], 12f), skin);
        sketch.Body(Poly.RoundCorners([new(56, 106), new(102, 104), new(104, 122), new(58, 124)], 4f),
            Paint.Vertical(Tone.Hex("#5ab8ff"), Tone.Hex("#2f7fe0")));
        sketch.Shine(new Vector2(50, 32), new Vector2(2.5f, 9), 0f, 0.7f);
        return sketch;
    }
}
