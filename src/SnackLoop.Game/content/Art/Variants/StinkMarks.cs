/*
 * Fumes and Fly each yield loose shapes for the caller to lay over a drawing, and keep no state
 * between calls. The order of the shapes matters, because later ones are meant to cover earlier
 * ones. Y grows downward, so rising means subtracting from it.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Variants;

/// <summary>The cartoon signs of a bad smell: wavy fumes rising from the food and a fly buzzing round it.</summary>
public static class StinkMarks
{
    private static readonly Color Fume = Tone.Hex("#a8d443");
    private static readonly Color FlyBody = Tone.Hex("#2d2d3a");

    /// <summary>Three fumes rising from <paramref name="top"/> (the middle of the food's top edge).</summary>
    public static IEnumerable<VectorShape> Fumes(Vector2 top, float spread)
    {
        // The same wave is stroked twice, wide ink first and narrower green second, which leaves a
        // dark rim of 1.95 on each side.
        var ink = new Stroke(InkStyle.Standard.Color, 7.5f);
        var fume = new Stroke(Fume, 3.6f);
        float[] offsets = [-spread, 0f, spread];
        for (var i = 0; i < offsets.Length; i++)
        {
            var rise = i == 1 ? 26f : 20f;
            var from = top + new Vector2(offsets[i], 8f);
            // Side fumes lean outward by a fifth of their offset, while the middle one stays
            // upright. The end never goes above y = 6: from a top at 10, the middle fume starts at
            // 18 and would end at -8, so it stops at 6.
            var to = new Vector2(from.X + (offsets[i] * 0.2f), Math.Max(6f, from.Y - rise));
            var line = Curve.Wave(from, to, 3.4f, 1.5f, 18).ToArray();
            yield return new PolylineShape(line, false) { Outline = ink };
            yield return new PolylineShape(line, false) { Outline = fume };
        }
    }

    /// <summary>A fly at <paramref name="at"/> with a dashed flight trail behind it.</summary>
    public static IEnumerable<VectorShape> Fly(Vector2 at, float size)
    {
        var ink = InkStyle.Standard.Color;
        var trail = Curve.Arc(at + new Vector2(size * 1.6f, size * 1.2f), new Vector2(size * 1.5f, size * 1.1f), 200f,
            470f, 27).ToArray();
        // Each dash joins three points and the next begins two points later, so 0-1-2 is drawn, 2
        // to 4 is left open, then 4-5-6. The bound drops a last dash that lacks points.
        for (var i = 0; i + 2 < trail.Length; i += 4)
        {
            yield return new PolylineShape([trail[i], trail[i + 1], trail[i + 2]], false)
            {
                Outline = new Stroke(ink.WithAlpha(0.75f), 1.8f),
            };
        }

        // Wings come before the body so that it covers their roots.
        var wing = new Stroke(ink, 1.6f);
        yield return new PolygonShape(Poly.Ellipse(at + new Vector2(-size * 0.45f, -size * 0.7f),
            new Vector2(size * 0.42f, size * 0.7f), -25f, 16)) { Fill = Color.White.WithAlpha(0.9f), Outline = wing };
        yield return new PolygonShape(Poly.Ellipse(at + new Vector2(size * 0.45f, -size * 0.7f),
            new Vector2(size * 0.42f, size * 0.7f), 25f, 16)) { Fill = Color.White.WithAlpha(0.9f), Outline = wing };
        yield return new EllipseShape(at, new Vector2(size * 0.62f, size * 0.5f))
        {
            Fill = FlyBody,
            Outline = new Stroke(ink, 1.6f),
        };
        yield return new EllipseShape(at + new Vector2(size * 0.3f, -size * 0.12f), new Vector2(size * 0.16f))
        {
            Fill = Tone.Hex("#ff5a5a"),
        };
    }
}
