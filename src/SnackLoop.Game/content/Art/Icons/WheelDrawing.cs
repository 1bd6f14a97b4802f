/*
 * Draws the prize wheel and its pointer as two separate sketches, so the wheel can turn while the
 * pointer stays still. Wheel works from back to front: gold disc, coloured wedges, bulbs on the
 * rim that is left showing, then the hub over the point where the wedges meet. Angles are in
 * degrees and grow clockwise from the right, because y points down.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>
/// The reward wheel: eight bright segments (the first centred at the top, going clockwise) in a gold rim with
/// bulbs, and the red pointer that sits over the top of it. The game writes the prizes on the segments.
/// </summary>
internal static class WheelDrawing
{
    /// <summary>
    /// Size moves the centre, but the radii in Wheel are fixed numbers, so a new size needs them
    /// scaled as well. The disc's radius of 246 leaves 10 units of margin.
    /// </summary>
    public const int Size = 512;
    public const int Segments = 8;
    public const int PointerSize = 128;

    private static readonly Vector2 Middle = new(Size / 2f);

    /// <summary>
    /// Indexed by segment, so there must be at least as many colours as Segments.
    /// </summary>
    private static readonly string[] Colors =
        ["#ff4d6d", "#ffd23a", "#3ab8ff", "#7be04a", "#ff9a1f", "#b36bff", "#ff6fc8", "#2fd8c4"];

    public static Sketch Wheel()
    {
        var sketch = new Sketch(Size, Size);
        sketch.Body(Middle, new Vector2(246), Paint.Vertical(Tone.Hex("#ffe27a"), Tone.Hex("#f0a51a")));
        var step = 360f / Segments;
        for (var i = 0; i < Segments; i++)
        {
            // Half a step is taken off so that a segment's middle, not its edge, is at the top:
            // with 45-degree steps, segment 0 runs from -112.5 to -67.5 and segment 1 from there
            // to -22.5.
            var from = -90f - (step / 2f) + (i * step);
            var color = Tone.Hex(Colors[i]);
            sketch.Body([Middle, .. Curve.Arc(Middle, new Vector2(212), from, from + step, 12)],
                Paint.Radial(Tone.Lighter(color, 0.35f), color, new Vector2(0.5f, 0.5f)));
        }

        for (var i = 0; i < Segments * 2; i++)
        {
            // Sixteen bulbs stand 22.5 degrees apart at radius 229, halfway between the wedges'
            // edge at 212 and the rim's at 246. Even ones, the whiter ones, fall on the middle of
            // a segment and odd ones on a border.
            var at = Middle + Poly.Direction(i * step / 2f, 229f);
            sketch.Detail(at, new Vector2(8), i % 2 == 0 ? Paint.Radial(Color.White, Tone.Hex("#fff27a"))
                : Paint.Radial(Tone.Hex("#fff6d0"), Tone.Hex("#ffb21a")), new Stroke(InkStyle.Standard.Color, 2.4f));
        }

        sketch.Body(Middle, new Vector2(40),
            Paint.Radial(Tone.Hex("#fff3b0"), Tone.Hex("#e8961a"), new Vector2(0.4f, 0.35f)));
        sketch.Detail(Middle, new Vector2(14), Tone.Hex("#ff4d6d"), new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Shine(new Vector2(150, 120), new Vector2(60, 18), -40f, 0.3f);
        return sketch;
    }

    public static Sketch Pointer()
    {
        var sketch = new Sketch(PointerSize, PointerSize);
        // The drop begins and ends at its tip, (64, 116), and so points down. Its sides mirror
        // each other about x 64.
        var drop = new PathBuilder(64, 116).CubicTo(50, 90, 26, 70, 26, 46).CubicTo(26, 24, 44, 10, 64, 10)
            .CubicTo(84, 10, 102, 24, 102, 46).CubicTo(102, 70, 78, 90, 64, 116).Build();
        sketch.Body(drop, Paint.Radial(Tone.Hex("#ff8a9a"), Tone.Hex("#e01f3d"), new Vector2(0.4f, 0.3f)));
        sketch.Detail(new Vector2(64, 44), new Vector2(14), Tone.Hex("#ffe27a"),
            new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Shine(new Vector2(46, 30), new Vector2(8, 4), -40f, 0.75f);
        return sketch;
    }
}
