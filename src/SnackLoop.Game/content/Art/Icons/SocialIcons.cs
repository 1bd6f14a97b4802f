/*
 * Draws the heart, camera and thumb pictures, each on a new sketch of the icon size that the
 * caller receives. Every picture is built from back to front, with large bodies first and then
 * details, creases and highlights. Positions are fixed canvas units, so parts that touch or
 * overlap have to be moved together.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>The follow-us pictures: the heart of the drawer's button and the two social pages' badges.</summary>
internal static class SocialIcons
{
    private static readonly Vector2 Middle = new(64, 64);

    public static Sketch Heart()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // The path starts and ends at the lower tip and goes up the left side to the notch at (64,
        // 36), then down the right. The halves mirror each other about x 64, where x on one side
        // is 128 - x on the other (12 and 116), so edit the points in pairs.
        var heart = new PathBuilder(64, 114).CubicTo(30, 92, 8, 68, 12, 42).CubicTo(16, 16, 50, 10, 64, 36)
            .CubicTo(78, 10, 112, 16, 116, 42).CubicTo(120, 68, 98, 92, 64, 114).Build();
        sketch.Body(heart, Paint.Radial(Tone.Hex("#ff8aa6"), Tone.Hex("#e81e4c"), new Vector2(0.35f, 0.3f)));
        sketch.Shine(new Vector2(36, 38), new Vector2(11, 6), -40f, 0.75f);
        sketch.Glint(new Vector2(50, 30), 3.5f);
        return sketch;
    }

    /// <summary>A camera: the maker's photo page.</summary>
    public static Sketch Camera()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var body = Paint.Vertical(Tone.Hex("#ff9a5a"), Tone.Hex("#f0406e"));
        // The raised top is drawn before the case, which starts at y 38 and covers its lowest 4
        // units. Both use one paint, so they look like a single shell.
        sketch.Body(Poly.RoundCorners([new(42, 28), new(86, 28), new(94, 42), new(34, 42)], 5f), body);
        sketch.Body(new RectPixels(12, 38, 104, 76), 18, body);
        // The lens is three discs on one centre, (64, 76), which is also the middle of the case.
        // They must go from large to small: radii 31, 22 and 9 leave a white ring 9 units wide and
        // a blue one of 13.
        sketch.Detail(Middle + new Vector2(0, 12), new Vector2(31), Color.White,
            new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Detail(Middle + new Vector2(0, 12), new Vector2(22),
            Paint.Radial(Tone.Hex("#8fe0ff"), Tone.Hex("#2f6fe0"), new Vector2(0.35f, 0.3f)));
        sketch.Detail(Middle + new Vector2(0, 12), new Vector2(9), Tone.Hex("#1d2a5a"));
        sketch.Glint(new Vector2(57, 68), 4.5f);
        sketch.Detail(new Vector2(98, 54), new Vector2(6), Tone.Hex("#fff27a"),
            new Stroke(InkStyle.Standard.Color, 2f));
        sketch.Shine(new Vector2(30, 52), new Vector2(8, 3), -20f, 0.6f);
        return sketch;
    }

    /// <summary>A raised thumb: the maker's community page.</summary>
    public static Sketch ThumbsUp()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var skin = Paint.Vertical(Tone.Hex("#ffe2c8"), Tone.Hex("#ffb98a"));
        sketch.Body(new RectPixels(12, 56, 26, 60), 7, Paint.Vertical(Tone.Hex("#5ab8ff"), Tone.Hex("#2f7fe0")));
        sketch.Body(Poly.Capsule(new Vector2(52, 62), new Vector2(66, 20), 12f), skin);
        // Three equal fingers lie 16 units apart; the fourth, below them, is shorter and thinner.
        // Their left ends at x 52 are hidden by the palm, which is drawn after them and covers x
        // 38 to 68.
        foreach (var y in new[] { 64f, 80f, 96f })
        {
            sketch.Body(Poly.Capsule(new Vector2(52, y), new Vector2(104, y), 9f), skin);
        }

        sketch.Body(Poly.Capsule(new Vector2(52, 110), new Vector2(96, 110), 8f), skin);
        sketch.Body(new RectPixels(38, 56, 30, 62), 8, skin);
        // Each crease lies halfway between two neighbouring fingers: 72 between 64 and 80, 88
        // between 80 and 96, 103 between 96 and 110. They start at x 80, clear of the palm.
        foreach (var y in new[] { 72f, 88f, 103f })
        {
            sketch.Crease([new(80, y), new(102, y)], 2.6f);
        }

        sketch.Detail(new Vector2(25, 104), new Vector2(4), Color.White.WithAlpha(0.8f));
        sketch.Shine(new Vector2(60, 30), new Vector2(2.5f, 9), 18f, 0.7f);
        return sketch;
    }
}
