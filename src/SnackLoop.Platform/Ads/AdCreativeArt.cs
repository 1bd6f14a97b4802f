/*
 * Turns a creative's colours and motif into a square vector drawing and caches the resulting
 * sprite. SpriteOf looks the sprite up by creative Id and calls Draw on a miss, while calling Draw
 * directly makes a new drawing each time. Shapes are layered in call order over the gradient, with
 * y growing downward.
 */
using System.Collections.Concurrent;
using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

/// <summary>The pictures of the creatives, drawn in code on a 600×600 canvas; made once per creative.</summary>
public static class AdCreativeArt
{
    private const int Size = 600;
    /// <summary>
    /// Keyed by Id alone, case-sensitively, so creatives sharing an Id also share whichever picture
    /// was stored first.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    /// <summary>The picture of <paramref name="creative"/> (one per process: every engine draws the same).</summary>
    public static Sprite SpriteOf(AdCreative creative) =>
        Sprites.GetOrAdd(creative.Id, _ => Sprite.FromDrawing("ad-" + creative.Id, Draw(creative)));

    /// <summary>Draws <paramref name="creative"/>'s motif over its sky-to-ground gradient.</summary>
    public static VectorDrawing Draw(AdCreative creative)
    {
        var drawing = new VectorDrawing(Size, Size)
            .Rect(new RectPixels(0, 0, Size, Size), Paint.Vertical(creative.Sky, creative.Ground), 48f);
        var outline = new Stroke(Color.Hex("#1A1026"), 8f);
        switch (creative.Motif)
        {
            case AdMotif.Orbit:
                // The ring goes first so the planet covers its middle, leaving 250 - 150 = 100
                // units showing on each side.
                drawing.Ellipse(new Vector2(300, 320), new Vector2(250, 60),
                    Paint.Solid(creative.Accent.WithAlpha(0.5f)))
                    .Circle(new Vector2(300, 300), 150, Paint.Radial(Color.Hex("#FFE3A3"), creative.Accent), outline)
                    .Circle(new Vector2(250, 250), 30, Paint.Solid(Color.Hex("#C97B2A")))
                    .Polygon([new(470, 120), new(500, 200), new(440, 200)], Paint.Solid(Color.White), outline);
                break;
            case AdMotif.Blocks:
                var colours = new[] { creative.Accent, Color.Hex("#5CC8FF"), Color.Hex("#FFD23F"),
                    Color.Hex("#7AE582") };
                for (var i = 0; i < 4; i++)
                {
                    // Blocks stack upward from y = 440 in steps of 110, leaving 10 between them,
                    // and alternate between x = 160 and 200 for a wobbly look. The loop count must
                    // match the four colours.
                    var x = 160 + ((i % 2) * 40);
                    drawing.Rect(new RectPixels(x, 440 - (i * 110), 240, 100), Paint.Solid(colours[i]), 14f, outline);
                }

                break;
            // Draws the fish for Reef and for any motif without its own case. The tail's tip at x
            // = 130 meets the body's left end, 300 - 170.
            default:
                drawing.Ellipse(new Vector2(300, 330), new Vector2(170, 100), Paint.Solid(creative.Accent), outline)
                    .Polygon([new(130, 330), new(40, 250), new(40, 410)], Paint.Solid(creative.Accent), outline)
                    .Circle(new Vector2(390, 300), 22, Paint.Solid(Color.White), outline)
                    .Line([new(0, 120), new(150, 90), new(300, 120), new(450, 90), new(600, 120)],
                        new Stroke(Color.White.WithAlpha(0.7f), 10f));
                break;
        }

        return drawing;
    }
}
