/*
 * Draws the filled and empty stars, the crown, the trophy and the calendar, each method returning
 * a new sketch of the icon size. Shapes are stacked from back to front, so small gems, stars and
 * shines come after the bodies they sit on. The gold pictures share one base colour and the
 * GoldFill gradient, which means that a change to either recolours several icons at once.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>The reward icons: star, crown, trophy and the daily calendar.</summary>
internal static class RewardIcons
{
    private static readonly Color Gold = Tone.Hex("#ffc83a");

    /// <summary>
    /// A property, so the paint is built again on each use from Gold. The last argument moves the
    /// bright spot up and left of the middle, on the side where the shines are placed.
    /// </summary>
    private static Paint GoldFill => Paint.Radial(Tone.Lighter(Gold, 0.5f), Tone.Darker(Gold, 0.12f),
        new Vector2(0.4f, 0.3f));

    public static Sketch Star()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var star = Poly.RoundCorners(Poly.Star(new Vector2(64, 68), 56, 25, 5), 6f, 4);
        sketch.Body(star, GoldFill);
        // The inner star sits 2 units lower than the outer one, which leaves a slightly wider rim
        // at the top.
        sketch.Detail(Poly.RoundCorners(Poly.Star(new Vector2(64, 70), 30, 14, 5), 3f, 3), Tone.Lighter(Gold, 0.3f));
        sketch.Shine(new Vector2(50, 50), new Vector2(8, 3.5f), -35f, 0.8f);
        return sketch;
    }

    public static Sketch StarEmpty()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // These are the same numbers as in Star, so a filled and an empty star line up when shown
        // side by side or swapped. Change both methods together.
        var star = Poly.RoundCorners(Poly.Star(new Vector2(64, 68), 56, 25, 5), 6f, 4);
        sketch.Body(star, Paint.Vertical(Tone.Hex("#8a93b8"), Tone.Hex("#5d6690")));
        sketch.Detail(Poly.RoundCorners(Poly.Star(new Vector2(64, 70), 30, 14, 5), 3f, 3), Tone.Hex("#4a5278"));
        return sketch;
    }

    public static Sketch Crown()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // The outline runs from the lower left over three peaks at y 40, 28 and 40, with valleys
        // at y 66 between them. The balls below are centred 4 units above these peaks, so move
        // them along with the points.
        Vector2[] top = [new(16, 96), new(20, 40), new(44, 66), new(64, 28), new(84, 66), new(108, 40), new(112, 96)];
        sketch.Body(Poly.RoundCorners(top, 4f), GoldFill);
        foreach (var tip in new Vector2[] { new(20, 36), new(64, 24), new(108, 36) })
        {
            sketch.Body(tip, new Vector2(7.5f), Tone.Rounded(Tone.Hex("#fff0a0"), 0.3f));
        }

        // The band hides the crown's lower edge at y 96. It spans y 88 to 110, so its middle is y
        // 99, the height on which the gems are centred.
        sketch.Body(new RectPixels(14, 88, 100, 22), 7, Paint.Vertical(Tone.Hex("#ffd94a"), Tone.Hex("#e09a10")));
        (float X, string Color)[] gems = [(36, "#ff3d5a"), (64, "#3ab8ff"), (92, "#4fdc3c")];
        foreach (var (x, color) in gems)
        {
            sketch.Detail(Poly.RoundCorners([new(x, 91), new(x + 8, 99), new(x, 107), new(x - 8, 99)], 2f),
                Tone.Rounded(Tone.Hex(color), 0.4f), new Stroke(InkStyle.Standard.Color, 2f));
        }

        sketch.Detail(new Vector2(64, 70), new Vector2(8), Tone.Rounded(Tone.Hex("#ff3d5a"), 0.4f),
            new Stroke(InkStyle.Standard.Color, 2f));
        sketch.Shine(new Vector2(30, 70), new Vector2(3, 12), 10f, 0.6f);
        return sketch;
    }

    public static Sketch Trophy()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        foreach (var side in new[] { -1f, 1f })
        {
            // With y pointing down, 90 to 270 degrees passes through the left side and -90 to 90
            // through the right, so each handle bulges away from the cup. They are drawn first and
            // the cup goes over them.
            var handle = Curve.Arc(new Vector2(64 + (side * 34), 40), new Vector2(14, 16), side < 0 ? 90 : -90,
                side < 0 ? 270 : 90, 14).ToArray();
            sketch.Body(Tube.Along(handle, 5f), GoldFill);
        }

        // The trophy is stacked upwards, each piece overlapping the one below it: the foot covers
        // 4 units of the plinth, the stem 2 of the foot and the cup 6 of the stem. Keep these
        // overlaps when moving a piece, or gaps will show.
        sketch.Body(new RectPixels(30, 100, 68, 18), 6, Paint.Vertical(Tone.Hex("#a0532a"), Tone.Hex("#6e3418")));
        sketch.Body(new RectPixels(40, 90, 48, 14), 5, GoldFill);
        sketch.Body(Poly.RoundCorners([new(56, 72), new(72, 72), new(76, 92), new(52, 92)], 3f), GoldFill);
        var cup = new PathBuilder(30, 20).LineTo(98, 20).CubicTo(98, 60, 84, 78, 64, 78).CubicTo(44, 78, 30, 60, 30, 20)
            .Build();
        sketch.Body(cup, GoldFill);
        sketch.Detail(Poly.RoundCorners(Poly.Star(new Vector2(64, 44), 15, 7, 5), 2f, 3), Tone.Lighter(Gold, 0.4f),
            new Stroke(Tone.Darker(Gold, 0.35f), 2f));
        sketch.Shine(new Vector2(42, 36), new Vector2(3.5f, 12), 8f, 0.75f);
        return sketch;
    }

    public static Sketch Calendar()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        sketch.Body(new RectPixels(16, 24, 96, 90), 14, Paint.Vertical(Color.White, Tone.Hex("#e7ecf6")));
        sketch.Body(new RectPixels(16, 24, 96, 28), 14, Paint.Vertical(Tone.Hex("#ff6a7e"), Tone.Hex("#ff3d5a")));
        // The red header has rounded corners at the bottom too. This square strip fills them in to
        // give a straight lower edge at y 52, and stays 1 unit inside the page on both sides.
        sketch.Detail(new RectPixels(17, 40, 94, 12), 0, Tone.Hex("#ff3d5a"));
        foreach (var x in new[] { 40f, 88f })
        {
            sketch.Body(Poly.Capsule(new Vector2(x, 14), new Vector2(x, 32), 5f),
                Paint.Linear(Tone.Hex("#eef2f8"), Tone.Hex("#8592ab"), Vector2.UnitX));
        }

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Day cells start at x 28, 48, 68 and 88 and at y 60, 76 and 92. The star drawn
                // afterwards covers some of those at the lower right.
                sketch.Detail(new RectPixels(28 + (column * 20), 60 + (row * 16), 12, 9), 3, Tone.Hex("#cdd5e6"));
            }
        }

        sketch.Detail(Poly.RoundCorners(Poly.Star(new Vector2(86, 92), 22, 10, 5), 3f, 3), GoldFill,
            new Stroke(InkStyle.Standard.Color, 2.6f));
        return sketch;
    }
}
