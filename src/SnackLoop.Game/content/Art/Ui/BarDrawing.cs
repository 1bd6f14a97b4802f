/*
 * Draws the two layers of a progress bar on canvases of equal size, so the fill lines up inside
 * the frame. The frame goes through a sketch and the inker, which adds the outline; the fill is
 * built directly as a drawing and has no ink. UiArt gives only the frame a nine-slice border.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Ui;

/// <summary>
/// The progress bar: a sunken frame (nine-slice) and a striped glossy fill the same size, to be cut by a
/// horizontal image fill.
/// </summary>
internal static class BarDrawing
{
    public const int Width = 256;
    public const int Height = 64;
    public const float Border = 30f;

    public static VectorDrawing Frame()
    {
        var sketch = new Sketch(Width, Height);
        sketch.Body(new RectPixels(6, 6, Width - 12, Height - 12), 26,
            Paint.Vertical(Tone.Hex("#2a2f5e"), Tone.Hex("#474f8f")));
        sketch.Add(new RectShape(new RectPixels(14, Height - 20, Width - 28, 6),
            3) { Fill = Color.White.WithAlpha(0.2f) }, PartRole.Highlight);
        return Inker.Ink(sketch);
    }

    public static VectorDrawing Fill()
    {
        var drawing = new VectorDrawing(Width, Height);
        var inner = Poly.RoundedRect(new Vector2(Width / 2f, Height / 2f), new Vector2(Width - 24, Height - 24), 20);
        drawing.Polygon(inner, Paint.Vertical(Tone.Hex("#b6ff5a"), Tone.Hex("#34c93a")));
        // Stripes start left of the canvas and run past its right edge, from -20 to 266 in steps
        // of 26. Each is cut to the rounded fill, and one that misses it comes back empty and is
        // skipped.
        for (var x = -20f; x < Width + 20; x += 26f)
        {
            var band = Clip.ToConvex(Clip.Band(new Vector2(x, Height / 2f), 60f, 10f), inner);
            if (band.Length > 0)
            {
                drawing.Polygon(band, Color.White.WithAlpha(0.22f));
            }
        }

        drawing.Rect(new RectPixels(22, 16, Width - 44, 8), Color.White.WithAlpha(0.55f), 4);
        return drawing;
    }
}
