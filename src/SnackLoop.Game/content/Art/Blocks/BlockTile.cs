using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The back wall of one metre of tank. Painted in light, nearly grey tones because the block's renderer tints it
/// with the depth colour; its top and bottom edges match, so blocks stack without a seam.
/// </summary>
internal static class BlockTile
{
    public const int Width = 580;
    public const int Height = 342;

    public static VectorDrawing Draw()
    {
        var drawing = new VectorDrawing(Width, Height);
        drawing.Rect(new RectPixels(0, 0, Width, Height), Paint.Vertical(Tone.Hex("#f4f8ff"), Tone.Hex("#dfe8f5")));
        foreach (var x in new[] { 96f, 290f, 484f })
        {
            drawing.Rect(new RectPixels(x - 2, 20, 4, Height - 20), Tone.Hex("#c9d4e6").WithAlpha(0.8f));
        }

        foreach (var (x, width) in new[] { (40f, 26f), (78f, 8f), (360f, 40f), (410f, 10f) })
        {
            drawing.Rect(new RectPixels(x, 0, width, Height), Color.White.WithAlpha(0.45f));
        }

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 6; column++)
            {
                var at = new Vector2(48 + (column * 97) + (row % 2 * 48), 90 + (row * 90));
                if (at.X < Width - 10)
                {
                    drawing.Circle(at, 5, Tone.Hex("#d2dcec"));
                }
            }
        }

        drawing.Rect(new RectPixels(0, 0, Width, 18), Paint.Vertical(Tone.Hex("#ffffff"), Tone.Hex("#b7c3d8")));
        drawing.Rect(new RectPixels(0, 18, Width, 4), Tone.Hex("#9eabc4"));
        drawing.Rect(new RectPixels(0, Height - 3, Width, 3), Tone.Hex("#ccd6e6"));
        for (var x = 20f; x < Width; x += 45f)
        {
            drawing.Circle(new Vector2(x, 9), 3.6f, Tone.Rounded(Tone.Hex("#e8edf6"), 0.3f),
                new Stroke(InkStyle.Standard.Color.WithAlpha(0.6f), 1.4f));
        }

        return drawing;
    }
}
