/*
 * Paints the bar across the top of the machine and, as separate pictures, the bulbs that fit its
 * sockets. The bar goes through a Sketch and Inker.Ink; the bulbs are painted directly. The two
 * are tied only by their measurements, so a change to the socket size or spacing must be matched
 * wherever bulbs are placed.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>The machine's top bar with its row of light sockets, and the bulbs that chase along it.</summary>
internal static class MachineScenery
{
    public const int BarWidth = 600;
    public const int BarHeight = 120;
    public const int BulbSize = 40;

    public static VectorDrawing TopBar()
    {
        var sketch = new Sketch(BarWidth, BarHeight);
        var berry = Tone.Hex("#ff4f8b");
        sketch.Body(new RectPixels(8, 6, BarWidth - 16, 78), 26,
            Paint.Vertical(Tone.Lighter(berry, 0.3f), Tone.Darker(berry, 0.15f)));
        sketch.Body(new RectPixels(28, 74, BarWidth - 56, 38), 16,
            Paint.Vertical(Tone.Hex("#7a5cff"), Tone.Hex("#4b2fc9")));
        // Sockets run from x = 52 to 52 + 13 × 38.2 = 548.6, nearly equal margins on a 600-pixel
        // bar. Their y of 93 is the middle of the violet strip, which spans 74 to 112.
        for (var i = 0; i < 14; i++)
        {
            var at = new Vector2(52 + (i * 38.2f), 93);
            sketch.Detail(at, new Vector2(9), Tone.Hex("#2a1650"), new Stroke(InkStyle.Fine.Color, 1.6f));
        }

        for (var i = -12; i <= 12; i++)
        {
            var band = Clip.ToConvex(Clip.Band(new Vector2((BarWidth / 2f) + (i * 40f), 40), 60f, 14f),
                Poly.RoundedRect(new Vector2(BarWidth / 2f, 40), new Vector2(BarWidth - 40, 44), 18));
            // The loop deliberately overshoots: the outermost bands are centred at x = -180 and
            // 780, while the area they are clipped to spans 20 to 580. Bands that miss it come
            // back empty and are skipped.
            if (band.Length > 0)
            {
                sketch.Detail(band, Color.White.WithAlpha(0.22f));
            }
        }

        sketch.Shine(new Vector2(120, 16), new Vector2(80, 3.5f), 0f, 0.6f);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    /// <summary>
    /// Both states share one canvas size, centre and glass radius, so swapping them does not shift
    /// the bulb. The lit picture is complete in itself, unlike MachineLightDrawing.Glow, which is
    /// an overlay.
    /// </summary>
    public static VectorDrawing Bulb(bool lit)
    {
        var drawing = new VectorDrawing(BulbSize, BulbSize);
        var center = new Vector2(BulbSize / 2f);
        if (lit)
        {
            drawing.Circle(center, 19,
                Paint.Radial(Tone.Hex("#fff6b0").WithAlpha(0.9f), Tone.Hex("#ffb300").WithAlpha(0f)));
        }

        var glass = lit ? Paint.Radial(Color.White, Tone.Hex("#ffd21a")) : Paint.Radial(Tone.Hex("#c9b8ff"),
            Tone.Hex("#6a55b8"));
        drawing.Circle(center, 8.5f, glass, new Stroke(InkStyle.Fine.Color, 2.4f));
        drawing.Circle(center + new Vector2(-2.6f, -2.8f), 2.4f, Color.White.WithAlpha(lit ? 1f : 0.7f));
        return drawing;
    }
}
