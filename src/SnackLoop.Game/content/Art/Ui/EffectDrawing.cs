/*
 * Draws three separate pictures that UiArt turns into cached sprites. The burst is painted
 * straight into a drawing, so it has no outline, while the ring and card are sketches whose body
 * parts the inker outlines. Only the card is given a nine-slice border.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Ui;

/// <summary>
/// Interface effects: the sunburst that pulses behind a prize, the thick ring a countdown empties with a radial
/// fill, and the card that frames one food in the collection.
/// </summary>
internal static class EffectDrawing
{
    public const int BurstSize = 256;
    public const int RingSize = 256;
    public const int CardSize = 192;
    public const float CardBorder = 56f;

    public static VectorDrawing Burst()
    {
        var drawing = new VectorDrawing(BurstSize, BurstSize);
        var center = new Vector2(BurstSize / 2f);
        drawing.Circle(center, (BurstSize / 2f) - 1f,
            Paint.Radial(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)));
        const int Rays = 16;
        for (var i = 0; i < Rays; i++)
        {
            // Sixteen rays sit 22.5 degrees apart. Each widens from 4 degrees at radius 20 to 14
            // at radius 126, leaving 8.5 degrees between neighbours at the tips and 2 pixels to
            // the canvas edge.
            var angle = i * 360f / Rays;
            drawing.Polygon([center + Poly.Direction(angle - 2f, 20f), center + Poly.Direction(angle - 7f, 126f),
                center + Poly.Direction(angle + 7f, 126f), center + Poly.Direction(angle + 2f, 20f)],
                Color.White.WithAlpha(0.45f));
        }

        return drawing;
    }

    public static VectorDrawing Ring()
    {
        var sketch = new Sketch(RingSize, RingSize);
        var center = new Vector2(RingSize / 2f);
        // As a body ring it is inked by growing its radii: the fine 6-pixel outline backs it from
        // 93 to 123, inside the 128-pixel half canvas.
        sketch.Add(new RingShape(center, 96, 120, 0, 360) { Fill = Paint.Vertical(Color.White, Tone.Hex("#dde4f2")) },
            PartRole.Body);
        sketch.Add(new RingShape(center, 108, 116, 200, 250) { Fill = Color.White }, PartRole.Highlight);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    public static VectorDrawing Card()
    {
        var sketch = new Sketch(CardSize, CardSize);
        sketch.Body(new RectPixels(8, 8, CardSize - 16, CardSize - 16), 36,
            Paint.Vertical(Tone.Hex("#7fd6ff"), Tone.Hex("#3a8fe8")));
        // The white face is a detail, so no ink line separates it from the blue rim, which shows
        // 10 pixels wide at the top and sides and 14 at the bottom.
        sketch.Detail(new RectPixels(18, 18, CardSize - 36, CardSize - 40), 28,
            Paint.Vertical(Color.White, Tone.Hex("#e8f2ff")));
        sketch.Add(new RectShape(new RectPixels(26, 24, CardSize - 52, 12), 6) { Fill = Color.White.WithAlpha(0.7f) },
            PartRole.Highlight);
        return Inker.Ink(sketch);
    }
}
