using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Ui;

/// <summary>
/// A big candy button: a face with a glossy band on a darker lip, in a thick outline. Everything that must not
/// stretch lies in the nine-slice borders; the middle row and column are plain colour.
/// </summary>
internal static class ButtonDrawing
{
    public const int Width = 240;
    public const int Height = 128;
    public const float Border = 58f;

    public static VectorDrawing Draw(ButtonStyle style, bool pressed)
    {
        var face = UiPalette.Face(style);
        var lip = UiPalette.Lip(style);
        var drop = pressed ? 8f : 0f;
        var sketch = new Sketch(Width, Height);
        sketch.Body(new RectPixels(8, 14, Width - 16, Height - 22), 44, Paint.Vertical(lip, Tone.Darker(lip, 0.2f)));
        sketch.Body(new RectPixels(8, 8 + drop, Width - 16, Height - 30 - (drop * 0.5f)), 44,
            Paint.Vertical(Tone.Lighter(face, 0.25f), Tone.Darker(face, 0.06f)));
        sketch.Add(new RectShape(new RectPixels(24, 16 + drop, Width - 48, 30), 15)
        {
            Fill = Paint.Vertical(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.12f)),
        }, PartRole.Highlight);
        sketch.Glint(new(30, 26 + drop), 4.5f, 0.9f);
        return Inker.Ink(sketch);
    }
}
