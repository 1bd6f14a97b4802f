/*
 * Draws the bulb and its glow as two separate pictures, so the glow can be faded without redrawing
 * the bulb. Bulb layers base, glass dome, cage wires and shine in a Sketch and inks it; the lit
 * flag changes just the glass colours and the strength of the shine. Glow skips the inking,
 * because an outline would spoil its soft edge.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>The warning bulb on top of the claw (a red dome in a wire cage) and the glow that blinks over it.</summary>
internal static class AlarmBulbDrawing
{
    public const int Size = 64;
    public const int GlowSize = 128;

    public static VectorDrawing Bulb(bool lit)
    {
        var sketch = new Sketch(Size, Size);
        var metal = Paint.Linear(Tone.Hex("#eef2fa"), Tone.Hex("#7f8ca6"), Vector2.UnitX);
        sketch.Body(Poly.RoundedRect(new Vector2(32, 51), new Vector2(36, 12), 4), metal);
        // The arc runs from (15, 44) over the top at y 14 to (49, 44), and short sides carry it
        // down to y 46, one pixel over the base's top at 45.
        var dome = new PathBuilder(15, 46).ArcTo(new Vector2(32, 44), new Vector2(17, 30), 180, 360, 20)
            .LineTo(49, 46).Build();
        var glass = lit
            ? Paint.Radial(Tone.Hex("#fff1c9"), Tone.Hex("#ff2b3a"), new Vector2(0.45f, 0.45f))
            : Paint.Radial(Tone.Hex("#d45a64"), Tone.Hex("#7d1f2c"), new Vector2(0.4f, 0.35f));
        sketch.Body(dome, glass);
        var wire = new Stroke(Tone.Hex("#dfe5ef"), 2.4f);
        foreach (var x in new[] { 24f, 40f })
        {
            // Solves the dome's ellipse for its height at x, so a wire starts 3 pixels inside the
            // glass. For x 24 or 40 the top is about 17.5. An x outside 15 to 49 would give NaN.
            var top = 44 - (30 * MathF.Sqrt(1 - MathF.Pow((x - 32) / 17f, 2)));
            sketch.Add(new PolylineShape([new Vector2(x, top + 3), new Vector2(x, 45)], false) { Outline = wire },
                PartRole.Detail);
        }

        sketch.Shine(new Vector2(25, 28), new Vector2(3.5f, 7), 20f, lit ? 0.95f : 0.6f);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    public static VectorDrawing Glow()
    {
        var drawing = new VectorDrawing(GlowSize, GlowSize);
        var center = new Vector2(GlowSize / 2f);
        // Fades to zero alpha one pixel inside the canvas edge, so no hard border shows.
        drawing.Circle(center, (GlowSize / 2f) - 1f,
            Paint.Radial(Tone.Hex("#ff5a4a").WithAlpha(0.85f), Tone.Hex("#ff2020").WithAlpha(0f)));
        drawing.Circle(center, GlowSize * 0.18f,
            Paint.Radial(Color.White.WithAlpha(0.9f), Tone.Hex("#ffd0c0").WithAlpha(0f)));
        return drawing;
    }
}
