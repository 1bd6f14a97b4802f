using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Ui;

/// <summary>
/// The banner across the top of a screen: a red ribbon with folded, notched tails. The tails lie in the
/// nine-slice borders, so the banner stretches to its title.
/// </summary>
internal static class RibbonDrawing
{
    public const int Width = 512;
    public const int Height = 160;
    public const float SideBorder = 128f;
    public const float EdgeBorder = 60f;

    public static VectorDrawing Draw()
    {
        var red = Tone.Hex("#ff3d5a");
        var sketch = new Sketch(Width, Height);
        foreach (var side in new[] { -1f, 1f })
        {
            float X(float x) => side < 0 ? x : Width - x;
            Vector2[] tail = [new(X(10), 62), new(X(100), 62), new(X(100), 132), new(X(10), 132), new(X(40), 97)];
            sketch.Body(side < 0 ? tail : [.. tail.Reverse()],
                Paint.Vertical(Tone.Darker(red, 0.15f), Tone.Darker(red, 0.3f)));
            Vector2[] fold = [new(X(72), 112), new(X(100), 132), new(X(100), 112)];
            sketch.Body(side < 0 ? fold : [.. fold.Reverse()], Tone.Darker(red, 0.5f));
        }

        var band = new PathBuilder(72, 36).QuadTo(Width / 2f, 22, Width - 72, 36).LineTo(Width - 72, 112)
            .QuadTo(Width / 2f, 98, 72, 112).Build();
        sketch.Body(band, Paint.Vertical(Tone.Lighter(red, 0.25f), Tone.Darker(red, 0.1f)));
        // The shine hugs the band's upper edge, clear of the title's capitals below it.
        sketch.Add(new PolylineShape([.. Curve.Quadratic(new Vector2(90, 42), new Vector2(Width / 2f, 27),
            new Vector2(Width - 90, 42))], false) { Outline = new Stroke(Color.White.WithAlpha(0.5f), 4f) },
            PartRole.Highlight);
        return Inker.Ink(sketch);
    }
}
