/*
 * Draws one of several props, chosen by name, on a square canvas of fixed size. Draw creates the
 * Sketch, lets one private method add its parts around the centre, and inks the result with the
 * fine style. The parts are added from back to front, so the order of calls inside each method
 * matters. Nothing is kept between calls.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>Props for the middle of a block's back wall: bubbles, a striped sign, a porthole, a starfish, a shell, a
/// fish.</summary>
internal static class MiddleDecorations
{
    public const int Size = 200;

    /// <summary>
    /// These strings must match the cases in Draw exactly; a name listed here without a case makes
    /// Draw throw.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["bubbles", "stripes", "porthole", "starfish", "shell",
        "fish"];

    public static VectorDrawing Draw(string name)
    {
        var sketch = new Sketch(Size, Size);
        var center = new Vector2(Size / 2f);
        switch (name)
        {
            case "bubbles":
                Bubbles(sketch);
                break;
            case "stripes":
                Stripes(sketch, center);
                break;
            case "porthole":
                Porthole(sketch, center);
                break;
            case "starfish":
                Starfish(sketch, center);
                break;
            case "shell":
                Shell(sketch, center);
                break;
            case "fish":
                Fish(sketch, center);
                break;
            default:
                throw new KeyNotFoundException("No middle decoration " + name);
        }

        return Inker.Ink(sketch, InkStyle.Fine);
    }

    private static void Bubbles(Sketch sketch)
    {
        (float X, float Y, float R)[] bubbles = [(96, 150, 26), (130, 96, 17), (84, 84, 13), (112, 44, 10),
            (66, 120, 8), (140, 140, 7), (90, 22, 6)];
        // The highlights are scaled by the radius, so all sizes look alike: for r = 26 the shine
        // is centred about 9 pixels left and 10 up, for r = 6 about 2 left and 2 up. The fill is
        // faint in the middle and denser at the rim, which makes the bubble look hollow.
        foreach (var (x, y, r) in bubbles)
        {
            var at = new Vector2(x, y);
            sketch.Body(at, new Vector2(r),
                Paint.Radial(Color.White.WithAlpha(0.15f), Tone.Hex("#bfefff").WithAlpha(0.75f)));
            sketch.Shine(at + new Vector2(-r * 0.35f, -r * 0.4f), new Vector2(r * 0.32f, r * 0.16f), -40f, 0.9f);
            sketch.Glint(at + new Vector2(r * 0.4f, r * 0.35f), r * 0.09f, 0.7f);
        }
    }

    private static void Stripes(Sketch sketch, Vector2 center)
    {
        var plate = Poly.RoundedRect(center, new Vector2(170, 70), 18);
        sketch.Body(plate, Color.White);
        // The stripes are cut to the plate's own outline, so they follow its rounded corners. A
        // band that falls wholly outside gives an empty polygon and is skipped.
        for (var i = -5; i <= 5; i++)
        {
            var band = Clip.ToConvex(Clip.Band(center + new Vector2(i * 30f, 0), 60f, 14f), plate);
            if (band.Length > 0)
            {
                sketch.Detail(band, Tone.Glossy(Tone.Hex("#ff5a8a"), 0.2f));
            }
        }

        // Retraces the plate's edge, since the stripes run right up to it. The first point is
        // repeated at the end to close the line.
        sketch.Stroke([.. plate, plate[0]], InkStyle.Fine.Color, InkStyle.Fine.InnerWidth);
        sketch.Shine(center + new Vector2(-50, -22), new Vector2(24, 4), -3f, 0.6f);
    }

    private static void Porthole(Sketch sketch, Vector2 center)
    {
        var rim = Paint.Linear(Tone.Hex("#f3f6fb"), Tone.Hex("#7f8ca6"), new Vector2(0.6f, 0.8f));
        sketch.Add(new RingShape(center, 58, 80, 0, 360) { Fill = rim }, PartRole.Body);
        // The radius equals the ring's inner radius of 58, so the glass fills the hole without a
        // gap. Change both together.
        sketch.Detail(center, new Vector2(58),
            Paint.Radial(Tone.Hex("#6fd8ff"), Tone.Hex("#1f6fc4"), new Vector2(0.4f, 0.35f)));
        var fish = Poly.Ellipse(center + new Vector2(-6, 8), new Vector2(22, 12), 0, 24);
        sketch.Detail(fish, Tone.Hex("#175aa6"));
        // The tail starts at x = 14, just inside the body, whose right end is at 22 - 6 = 16. With
        // one shared colour the two read as a single silhouette.
        sketch.Detail([center + new Vector2(14, 8), center + new Vector2(32, -4), center + new Vector2(32, 20)],
            Tone.Hex("#175aa6"));
        for (var i = 0; i < 8; i++)
        {
            // Radius 69 is the middle of the rim, (58 + 80) / 2, and the half step of 22.5 degrees
            // keeps the bolts off the vertical and horizontal axes.
            sketch.Detail(center + Poly.Direction(i * 45f + 22.5f, 69f), new Vector2(4.5f),
                Tone.Rounded(Tone.Hex("#eef2f8"), 0.3f), new Stroke(InkStyle.Fine.Color, 1.6f));
        }

        sketch.Shine(center + new Vector2(-24, -26), new Vector2(22, 8), -40f, 0.55f);
        sketch.Shine(center + new Vector2(22, 30), new Vector2(8, 3), -40f, 0.35f);
    }

    private static void Starfish(Sketch sketch, Vector2 center)
    {
        var star = Poly.RoundCorners(Poly.Star(center, 70, 30, 5, 10f), 10f, 6);
        sketch.Body(star, Paint.Radial(Tone.Hex("#ffc08a"), Tone.Hex("#ff6a3d")));
        for (var i = 0; i < 5; i++)
        {
            for (var k = 1; k <= 3; k++)
            {
                // The -80 is straight up (-90) plus the star's turn of 10 degrees, so each row of
                // dots runs along an arm. Turning the star means changing this angle too.
                sketch.Detail(center + Poly.Direction((i * 72f) - 80f, k * 15f), new Vector2(3.2f),
                    Tone.Hex("#fff1e0"));
            }
        }

        sketch.Shine(center + new Vector2(-20, -20), new Vector2(10, 4), -40f, 0.6f);
    }

    private static void Shell(Sketch sketch, Vector2 center)
    {
        // The line to (-72, 5) meets the arc almost exactly where it begins: at 184 degrees the
        // ellipse gives about (-71.8, 5.3) from the centre. Moving one without the other puts a
        // kink in the outline.
        var fan = new PathBuilder(center + new Vector2(-18, 52)).LineTo(center.X - 72, center.Y + 5)
            .ArcTo(center + new Vector2(0, 10), new Vector2(72, 68), 184, 356, 24).LineTo(center.X + 18, center.Y + 52)
            .Build();
        sketch.Body(fan, Paint.Vertical(Tone.Hex("#fff0f6"), Tone.Hex("#ff9cc6")));
        for (var i = 1; i < 7; i++)
        {
            // The fan's 172 degrees are split into seven equal gaps by six ribs, from about 208.6
            // to 331.4 degrees, symmetrical about straight up. Multiplying the unit direction by
            // (66, 62) ends each rib 6 pixels inside the 72 by 68 rim.
            var angle = 184f + (i * 172f / 7f);
            sketch.Stroke([center + new Vector2(0, 48), center + new Vector2(0, 10) + (Poly.Direction(angle, 1f) *
                new Vector2(66, 62))], Tone.Hex("#e0699e"), 3f);
        }

        sketch.Body(Poly.RoundedRect(center + new Vector2(0, 56), new Vector2(46, 16), 7),
            Tone.Glossy(Tone.Hex("#ffb3d3"), 0.3f));
        sketch.Shine(center + new Vector2(-30, -26), new Vector2(14, 5), -35f, 0.6f);
    }

    private static void Fish(Sketch sketch, Vector2 center)
    {
        var orange = Tone.Hex("#ff8a2a");
        // The tail goes first because its root at x = 40 lies inside the body, which reaches x =
        // 50 and hides the join.
        sketch.Body([center + new Vector2(40, 0), center + new Vector2(78, -34), center + new Vector2(70, 0),
            center + new Vector2(78, 34)], Tone.Glossy(orange, 0.2f));
        sketch.Body(center + new Vector2(-6, 0), new Vector2(56, 40),
            Paint.Radial(Tone.Lighter(orange, 0.45f), Tone.Darker(orange, 0.12f), new Vector2(0.35f, 0.35f)));
        // The ellipse repeats the body's centre and radii so the white band stops at its outline;
        // keep the two in step. The band passes through the body, so no check for an empty result
        // is made.
        sketch.Detail(Clip.ToConvex(Clip.Band(center + new Vector2(6, 0), 90f, 14f),
            Poly.Ellipse(center + new Vector2(-6, 0), new Vector2(56, 40), 0, 40)), Color.White.WithAlpha(0.9f));
        sketch.Body(center + new Vector2(-34, -8), new Vector2(11), Color.White);
        sketch.Detail(center + new Vector2(-32, -8), new Vector2(6), InkStyle.Fine.Color);
        sketch.Glint(center + new Vector2(-34, -11), 2.2f);
        // Angles grow clockwise because y points down, so the arc from 20 to 150 degrees is the
        // lower part of the ellipse and reads as a smile.
        sketch.Stroke([.. Curve.Arc(center + new Vector2(-44, 12), new Vector2(7, 5), 20, 150, 8)],
            InkStyle.Fine.Color, 2.6f);
        sketch.Shine(center + new Vector2(-20, -26), new Vector2(14, 4), -20f, 0.7f);
    }
}
