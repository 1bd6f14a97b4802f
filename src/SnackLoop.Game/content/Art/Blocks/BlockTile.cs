using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The back wall of one metre of tank: two glass panels with rounded frames, light streaks and a few bubbles,
/// under a riveted ledge. Painted in light, nearly grey tones because the block's renderer tints it with the depth
/// colour; its top and bottom edges match, so blocks stack without a seam.
/// </summary>
internal static class BlockTile
{
    public const int Width = 580;
    public const int Height = 342;

    private static readonly Color Frame = Tone.Hex("#c3cfe3");

    public static VectorDrawing Draw()
    {
        var drawing = new VectorDrawing(Width, Height);
        drawing.Rect(new RectPixels(0, 0, Width, Height), Paint.Vertical(Tone.Hex("#e9f0fb"), Tone.Hex("#d6e0f0")));
        foreach (var left in new[] { 22f, 298f })
        {
            Panel(drawing, new RectPixels(left, 40, 260, 284));
        }

        (float X, float Y, float R)[] bubbles = [(120, 120, 7), (136, 96, 4), (420, 230, 8), (402, 262, 4.5f),
            (444, 200, 3.5f), (230, 270, 5)];
        foreach (var (x, y, r) in bubbles)
        {
            drawing.Circle(new Vector2(x, y), r, Color.White.WithAlpha(0.35f),
                new Stroke(Color.White.WithAlpha(0.8f), 1.6f));
            drawing.Circle(new Vector2(x - (r * 0.35f), y - (r * 0.35f)), r * 0.28f, Color.White.WithAlpha(0.9f));
        }

        Ledge(drawing);
        return drawing;
    }

    /// <summary>The riveted ledge across the top 27 pixels of a wall piece.</summary>
    public static void Ledge(VectorDrawing drawing)
    {
        drawing.Rect(new RectPixels(0, 0, Width, 22), Paint.Vertical(Tone.Hex("#ffffff"), Tone.Hex("#b4c1d8")));
        drawing.Rect(new RectPixels(0, 22, Width, 5), Tone.Hex("#98a6c2"));
        drawing.Rect(new RectPixels(0, 4, Width, 4), Color.White.WithAlpha(0.9f));
        for (var x = 22f; x < Width; x += 48f)
        {
            drawing.Circle(new Vector2(x, 13), 4f, Tone.Rounded(Tone.Hex("#eef2f8"), 0.3f),
                new Stroke(InkStyle.Standard.Color.WithAlpha(0.55f), 1.4f));
        }
    }

    /// <summary>One framed glass panel with its light streaks and corner screws.</summary>
    public static void Panel(VectorDrawing drawing, RectPixels box)
    {
        drawing.Rect(box, Paint.Vertical(Tone.Hex("#f2f7ff"), Tone.Hex("#e0e9f7")), 26, new Stroke(Frame, 5f));
        var glass = Poly.RoundedRect(new Vector2(box.X + (box.Width / 2f), box.Y + (box.Height / 2f)),
            new Vector2(box.Width - 14, box.Height - 14), 20);
        foreach (var (offset, width) in new[] { (-70f, 34f), (-30f, 12f) })
        {
            var streak = Clip.ToConvex(Clip.Band(new Vector2(box.X + (box.Width / 2f) + offset, box.Y + 140), 62f,
                width), glass);
            if (streak.Length > 0)
            {
                drawing.Polygon(streak, Color.White.WithAlpha(0.45f));
            }
        }

        foreach (var corner in new Vector2[] { new(16, 16), new(box.Width - 16, 16), new(16, box.Height - 16),
                     new(box.Width - 16, box.Height - 16) })
        {
            drawing.Circle(new Vector2(box.X, box.Y) + corner, 3.5f, Frame);
        }
    }
}
