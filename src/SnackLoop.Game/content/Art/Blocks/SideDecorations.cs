/*
 * Draws a tall, narrow piece for a block's edge, chosen by name, on a canvas exactly as high as
 * BlockTile. Draw picks the parts, and some pieces combine them: the valve and the gauge are laid
 * over a plain pipe, so the pipe must be added first. The metal parts share one steel gradient,
 * and the finished Sketch is inked with the fine style. No state is kept between calls.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// Pieces pinned to the left and right edges of a block: pipe sections (ending in flanges at the block's edges,
/// so sections of neighbouring blocks meet flange to flange), a valve, a gauge, riveted strips, bolted plates and
/// kelp on a rock.
/// </summary>
internal static class SideDecorations
{
    public const int Width = 80;
    /// <summary>
    /// Follows the wall tile, but some positions in Draw are plain numbers, such as the valve's y
    /// of 171, half of 342, and do not move if the height changes.
    /// </summary>
    public const int Height = BlockTile.Height;

    private static readonly Color Metal = Tone.Hex("#b9c6da");

    /// <summary>
    /// Must stay in step with the cases in Draw, which throws KeyNotFoundException for a name it
    /// does not know.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["pipe", "pipe_valve", "pipe_gauge", "rivets", "bolt_plates",
        "kelp"];

    public static VectorDrawing Draw(string name)
    {
        var sketch = new Sketch(Width, Height);
        switch (name)
        {
            case "pipe":
                Pipe(sketch, [Height / 2f]);
                break;
            case "pipe_valve":
                Pipe(sketch, []);
                Valve(sketch, new Vector2(40, 171));
                break;
            case "pipe_gauge":
                Pipe(sketch, []);
                Gauge(sketch, new Vector2(40, 160));
                break;
            case "rivets":
                Strip(sketch);
                break;
            case "bolt_plates":
                Plate(sketch, new Vector2(40, 100));
                Plate(sketch, new Vector2(40, 240));
                break;
            case "kelp":
                Kelp(sketch);
                break;
            default:
                throw new KeyNotFoundException("No side decoration " + name);
        }

        return Inker.Ink(sketch, InkStyle.Fine);
    }

    /// <summary>
    /// Runs light to dark from left to right, so upright parts look round and lit from the left;
    /// the highlight in Pipe sits left of centre to agree with it.
    /// </summary>
    private static Paint Steel => Paint.Linear(Tone.Lighter(Metal, 0.6f), Tone.Darker(Metal, 0.2f), Vector2.UnitX);

    /// <summary>
    /// Takes the heights of extra flanges only; the two end flanges are added here. The plain pipe
    /// passes 171 and gets three, while an empty array leaves the middle free for a valve or gauge.
    /// </summary>
    private static void Pipe(Sketch sketch, float[] flanges)
    {
        sketch.Body(new RectPixels(26, 12, 28, Height - 24), 0, Steel);
        sketch.Add(new PolylineShape([new Vector2(33, 16), new Vector2(33, Height - 16)], false)
        {
            Outline = new Stroke(Color.White.WithAlpha(0.7f), 3f),
        }, PartRole.Highlight);
        // Flanges come after the tube so that they cover its ends: the tube runs from 12 to 330,
        // and the end flanges span 5 to 23 and 319 to 337.
        foreach (var y in flanges.Append(14f).Append(Height - 14f))
        {
            sketch.Body(new RectPixels(18, y - 9, 44, 18), 4, Steel);
            sketch.Detail(new Vector2(24, y), new Vector2(2.6f), Tone.Darker(Metal, 0.3f));
            sketch.Detail(new Vector2(56, y), new Vector2(2.6f), Tone.Darker(Metal, 0.3f));
        }
    }

    private static void Valve(Sketch sketch, Vector2 at)
    {
        var red = Tone.Hex("#ff4d5e");
        sketch.Add(new RingShape(at, 18, 25, 0, 360) { Fill = Tone.Glossy(red, 0.3f) }, PartRole.Body);
        for (var i = 0; i < 4; i++)
        {
            // The capsule runs through the hub to both sides. Its ends lie 19 pixels out, just
            // past the ring's inner radius of 18, so the spokes join the wheel without poking
            // through its outer edge at 25.
            var d = Poly.Direction((i * 90f) + 45f, 19f);
            sketch.Body(Poly.Capsule(at - d, at + d, 3.2f), Tone.Glossy(red, 0.2f));
        }

        sketch.Body(at, new Vector2(7), Tone.Rounded(Tone.Hex("#ffd84d"), 0.3f));
    }

    private static void Gauge(Sketch sketch, Vector2 at)
    {
        sketch.Body(at, new Vector2(27), Steel);
        sketch.Detail(at, new Vector2(20), Paint.Radial(Color.White, Tone.Hex("#e6ecf5")),
            new Stroke(InkStyle.Standard.Color, 2f));
        for (var i = 0; i <= 6; i++)
        {
            // The scale sweeps 240 degrees over the top, from 150 to 390, leaving the gap at the
            // bottom. The last two marks, at 350 and 390, are red.
            var angle = 150f + (i * 40f);
            sketch.Stroke([at + Poly.Direction(angle, 14f), at + Poly.Direction(angle, 18f)],
                i >= 5 ? Tone.Hex("#ff3b4e") : InkStyle.Standard.Color, 2f);
        }

        // At 300 degrees the needle points between the marks at 270 and 310, short of the red
        // ones. The hub is added afterwards to cover its root.
        sketch.Stroke([at, at + Poly.Direction(300f, 15f)], Tone.Hex("#ff3b4e"), 3f);
        sketch.Detail(at, new Vector2(3.5f), InkStyle.Standard.Color);
        sketch.Shine(at + new Vector2(-8, -9), new Vector2(6, 2.5f), -40f, 0.7f);
    }

    private static void Strip(Sketch sketch)
    {
        sketch.Body(new RectPixels(22, 12, 36, Height - 24), 10, Steel);
        // Gives seven rivets, at 36, 82 and so on to 312; the next would be 358, past the limit of
        // 318.
        for (var y = 36f; y < Height - 24; y += 46f)
        {
            sketch.Detail(new Vector2(40, y), new Vector2(5.5f), Tone.Rounded(Tone.Lighter(Metal, 0.4f), 0.4f),
                new Stroke(InkStyle.Standard.Color, 1.8f));
        }
    }

    private static void Plate(Sketch sketch, Vector2 at)
    {
        sketch.Body(Poly.RoundedRect(at, new Vector2(56, 70), 10), Steel);
        foreach (var corner in new Vector2[] { new(-17, -24), new(17, -24), new(-17, 24), new(17, 24) })
        {
            var bolt = at + corner;
            // A six-pointed star with radii 6 and 5.2 is practically a regular hexagon, because
            // the middle of a hexagon's side lies at 6 × cos 30° ≈ 5.2. That makes the bolt head.
            sketch.Detail(Poly.Star(bolt, 6, 5.2f, 6, 0), Tone.Rounded(Tone.Lighter(Metal, 0.4f), 0.3f),
                new Stroke(InkStyle.Standard.Color, 1.6f));
            sketch.Detail(bolt, new Vector2(2), Tone.Darker(Metal, 0.35f));
        }

        // The band passes through the middle of the 40 by 26 area, so the clip cannot come back
        // empty and is not checked.
        sketch.Detail(Clip.ToConvex(Clip.Band(at, -40f, 10f), Poly.RoundedRect(at, new Vector2(40, 26), 4)),
            Tone.Hex("#ffd84d"));
    }

    private static void Kelp(Sketch sketch)
    {
        var green = Tone.Hex("#3fcf7a");
        foreach (var (x, phase, top) in new[] { (30f, 0f, 40f), (50f, 1.6f, 110f) })
        {
            var path = new List<Vector2>();
            // The path is built from root to tip, which makes the stalk 9 at the sand end and 3 at
            // the top. Steps of 6 from 318 stop at the last height not above the limit, so the
            // taller frond ends at 42, not 40.
            for (var y = Height - 24f; y >= top; y -= 6f)
            {
                path.Add(new Vector2(x + (8f * MathF.Sin((y / 40f) + phase)), y));
            }

            sketch.Body(Tube.Tapered(path, 9f, 3f),
                Paint.Linear(Tone.Lighter(green, 0.3f), Tone.Darker(green, 0.2f), Vector2.UnitX));
        }

        // The rock is added last to hide the roots: the fronds start at y = 318, inside its span
        // of 302 to 334.
        sketch.Body(Poly.RoundCorners([new(10, Height - 8), new(18, Height - 34), new(44, Height - 40),
            new(68, Height - 26), new(70, Height - 8)], 8f), Tone.Glossy(Tone.Hex("#8f9bb3"), 0.25f));
    }
}
