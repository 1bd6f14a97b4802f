/*
 * Draws the bauble onto the caller's sketch from back to front: loop and cap first, then the ball
 * over the cap's lower edge, and the decoration on top.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Seasonal;

/// <summary>A shiny tree bauble with a gold cap, a wavy band and a loop to hang it by.</summary>
internal static class BaubleDrawing
{
    /// <summary>
    /// The centre of the ball, which spans y 34 to 114 and leaves room above for the cap and loop.
    /// </summary>
    private static readonly Vector2 Middle = new(64, 74);

    public static void Draw(Sketch sketch)
    {
        sketch.Stroke([.. Curve.Arc(new Vector2(64, 22), new Vector2(7, 8), 180, 360, 10)], Tone.Hex("#c9a23a"), 3f);
        sketch.Body(new RectPixels(54, 26, 20, 14), 3,
            Paint.Linear(Tone.Hex("#fff0a0"), Tone.Hex("#c9921a"), Vector2.UnitX));
        var ball = Poly.Ellipse(Middle, new Vector2(40, 40), 0f, 48);
        sketch.Body(ball, Paint.Radial(Tone.Hex("#7ad8ff"), Tone.Hex("#2f5fd0"), new Vector2(0.35f, 0.3f)));
        var wave = new List<Vector2>();
        for (var i = 0; i <= 24; i++)
        {
            // Spreads 25 points over the ball's full width, x 24 to 104. A wave takes six steps,
            // so four waves fit, swinging 5 units around y 76.
            var x = 24f + (i * 80f / 24f);
            wave.Add(new Vector2(x, 76f + (5f * MathF.Sin(i * MathF.PI / 3f))));
        }

        // Cutting the band to the ball keeps its ends from sticking out; an empty result is not
        // drawn.
        var band = Clip.ToConvex(Tube.Along(wave, 6f), ball);
        if (band.Length > 0)
        {
            sketch.Detail(band, Tone.Hex("#ffd21a"));
        }

        foreach (var (x, y) in new[] { (44f, 58f), (64f, 54f), (84f, 58f), (50f, 96f), (78f, 96f) })
        {
            sketch.Detail(new Vector2(x, y), new Vector2(3.2f), Color.White.WithAlpha(0.9f));
        }

        sketch.Shine(new Vector2(46, 56), new Vector2(12, 6), -40f, 0.75f);
        sketch.Glint(new Vector2(38, 70), 3f);
    }
}
