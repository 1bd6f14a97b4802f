/*
 * Builds each panel as a sketch of three layers, a rim, an inset face and a shine strip, which the
 * inker paints in the order they were added. Only the rim is a body part, so it alone gets the
 * outline.
 */
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Ui;

/// <summary>Rounded nine-slice panels: a cream card with a peach rim and soft shadow, and a dark glass one.</summary>
internal static class PanelDrawing
{
    public const int Size = 192;
    /// <summary>
    /// Must cover the rounded corners: the rim starts at 8 with radius 44, so its curve ends at 52,
    /// inside the 64-pixel border.
    /// </summary>
    public const float Border = 64f;

    public static VectorDrawing Light()
    {
        var sketch = new Sketch(Size, Size);
        sketch.Body(new RectPixels(8, 8, Size - 16, Size - 16), 44,
            Paint.Vertical(UiPalette.PanelEdge, Tone.Darker(UiPalette.PanelEdge, 0.2f)));
        sketch.Detail(new RectPixels(18, 18, Size - 36, Size - 44), 34, Paint.Vertical(Color.White, UiPalette.Cream));
        sketch.Add(new RectShape(new RectPixels(28, 24, Size - 56, 14), 7) { Fill = Color.White.WithAlpha(0.8f) },
            PartRole.Highlight);
        return Inker.Ink(sketch);
    }

    public static VectorDrawing Dark()
    {
        var sketch = new Sketch(Size, Size);
        sketch.Body(new RectPixels(8, 8, Size - 16, Size - 16), 44,
            Paint.Vertical(Tone.Hex("#5a6dd8"), Tone.Hex("#3340a0")));
        // At 0.96 alpha, a little of the blue rim layer shows through the face.
        sketch.Detail(new RectPixels(18, 18, Size - 36, Size - 40), 34, Paint.Vertical(
            Tone.Hex("#2a3577").WithAlpha(0.96f), Tone.Hex("#1c2358").WithAlpha(0.96f)));
        sketch.Add(new RectShape(new RectPixels(28, 24, Size - 56, 12), 6) { Fill = Color.White.WithAlpha(0.18f) },
            PartRole.Highlight);
        return Inker.Ink(sketch);
    }
}
