using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The plate behind a block's depth label ("35m—"): a dark rounded plate with a bright rim and a screw at each
/// end. The screws sit in the nine-slice borders, so the plate stretches to any text width without distorting.
/// </summary>
internal static class DepthLabelDrawing
{
    public const int Width = 256;
    public const int Height = 96;
    public const float Border = 44f;

    public static VectorDrawing Draw()
    {
        var sketch = new Sketch(Width, Height);
        sketch.Body(new RectPixels(6, 6, Width - 12, Height - 12), 30,
            Paint.Vertical(Tone.Hex("#7fe0ff"), Tone.Hex("#2f8fe0")));
        sketch.Detail(new RectPixels(14, 14, Width - 28, Height - 28), 22,
            Paint.Vertical(Tone.Hex("#243a7a").WithAlpha(0.94f), Tone.Hex("#152456").WithAlpha(0.94f)));
        sketch.Detail(new RectPixels(24, 18, Width - 48, 10), 5, Color.White.WithAlpha(0.16f));
        foreach (var x in new[] { 28f, Width - 28f })
        {
            var at = new Vector2(x, Height / 2f);
            sketch.Detail(at, new Vector2(7), Tone.Rounded(Tone.Hex("#e8eef7"), 0.3f),
                new Stroke(InkStyle.Fine.Color, 1.8f));
            sketch.Stroke([at + new Vector2(-4, -4), at + new Vector2(4, 4)], Tone.Hex("#6d7a94"), 1.8f);
        }

        sketch.Shine(new Vector2(60, 12), new Vector2(26, 2.6f), 0f, 0.6f);
        return Inker.Ink(sketch, InkStyle.Fine);
    }
}
