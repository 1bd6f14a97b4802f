/*
 * Sandwiches the filling between two copies of one half-ellipse from Half. The back copy is
 * shifted up and right and drawn first, then come lettuce, tomato, meat and cheese, and the front
 * copy goes on last. That order lets the filling's lower parts run below y 60 untrimmed, because
 * the front shell hides them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A crunchy taco shell overflowing with lettuce, tomato, meat and cheese.</summary>
internal sealed class Taco : IFoodRecipe
{
    private static readonly Color Shell = Tone.Hex("#ffcb47");

    public string Id => "taco";

    public string Name => "Taco";

    public void Draw(Sketch sketch)
    {
        var back = Poly.Shift(Half(), new Vector2(4, -7));
        sketch.Body(back, Tone.Darker(Shell, 0.12f));
        var leaf = new PathBuilder(16, 62).LineTo(16, 50);
        const int Bumps = 8;
        for (var i = 0; i < Bumps; i++)
        {
            var x0 = 16 + (i * 96f / Bumps);
            var x1 = x0 + (96f / Bumps);
            // The lift follows half a sine wave, so the lettuce is highest in the middle: about
            // 2.3 pixels for the first and last bump and 11.8 for the two central ones, whose
            // control points rise to about y 20.
            var lift = 12f * MathF.Sin((i + 0.5f) * MathF.PI / Bumps);
            leaf.QuadTo((x0 + x1) / 2f, 32 - lift, x1, 46 - (lift * 0.5f), 6);
        }

        leaf.LineTo(112, 62);
        sketch.Body(leaf.Build(), Tone.Glossy(Lettuce, 0.3f));
        (float X, float Y, float A)[] dice = [(34, 44, 10), (58, 36, -15), (82, 38, 20), (96, 50, -5)];
        foreach (var (x, y, a) in dice)
        {
            sketch.Body(Poly.RoundedRect(new Vector2(x, y), new Vector2(12, 10), 3, a), Tone.Glossy(Tomato, 0.3f));
        }

        for (var i = 0; i < 5; i++)
        {
            // Centres step 18 pixels from x 26 to 98 and alternate between y 54 and 50, so the
            // meat does not form a straight row.
            sketch.Body(FoodMarks.Lump(new Vector2(26 + (i * 18), 54 - (i % 2 * 4)), 6, 40 + i, 5),
                Tone.Glossy(Patty, 0.25f));
        }

        (float X, float Y, float A)[] shreds = [(44, 46, -30), (70, 44, 25), (88, 46, -50), (52, 54, 60)];
        foreach (var (x, y, a) in shreds)
        {
            var half = Poly.Direction(a, 6);
            sketch.Body(Poly.Capsule(new Vector2(x, y) - half, new Vector2(x, y) + half, 2.2f), Cheese);
        }

        var shell = Half();
        sketch.Body(shell, Paint.Vertical(Tone.Lighter(Shell, 0.3f), Tone.Darker(Shell, 0.1f)));
        (float X, float Y)[] spots = [(34, 74), (54, 90), (80, 84), (94, 70), (66, 104), (44, 100), (70, 72)];
        // Nothing trims these spots, so each centre has to lie inside the front shell's ellipse,
        // below its straight edge at y 60.
        foreach (var (x, y) in spots)
        {
            sketch.Detail(new Vector2(x, y), new Vector2(2.6f, 2f), Tone.Darker(Shell, 0.2f));
        }

        sketch.Shine(new Vector2(36, 82), new Vector2(3, 10), 30f, 0.6f);
    }

    /// <summary>
    /// Sweeping from 180 down to 0 degrees passes through 90, which points down on this canvas, so
    /// the bowl bottoms out at y 112 and its straight edge lies on top. The explicit corner (17,
    /// 60) takes the place of the arc's first point.
    /// </summary>
    private static Vector2[] Half() =>
        [new Vector2(17, 60), .. Curve.Arc(new Vector2(64, 60), new Vector2(47, 52), 180, 0, 28).Skip(1)];
}
