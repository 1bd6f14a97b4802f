/*
 * Draws the pleated paper cup, then a bumpy golden top whose skirt hangs over the cup's edge, then
 * berries, sugar and a highlight. The top is a single outline: a scalloped half ellipse from left
 * to right, closed by three curves running back from right to left. Their end points must match
 * the ends of the arc, or the outline gets a step.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A blueberry muffin: a big bumpy golden top over a striped paper cup.</summary>
internal sealed class Muffin : IFoodRecipe
{
    private static readonly Color Top = Tone.Hex("#d98b3a");
    private static readonly Color Paper = Tone.Hex("#ff8fb1");

    public string Id => "muffin";

    public string Name => "Muffin";

    public void Draw(Sketch sketch)
    {
        var cup = new PathBuilder(30, 70).LineTo(98, 70).LineTo(89, 112).QuadTo(88, 117, 82, 117).LineTo(46, 117)
            .QuadTo(40, 117, 39, 112).Build();
        sketch.Body(cup, Tone.Glossy(Paper, 0.2f));
        for (var i = 0; i < 7; i++)
        {
            // Pleats start 9.7 apart at the top and 7.1 apart at the bottom, so they lean in with
            // the cup's sides.
            var top = 31 + (i * 68 / 7f);
            var bottom = 40 + (i * 50 / 7f);
            Vector2[] pleat = [new(top, 70), new(top + 4.5f, 70), new(bottom + 3.2f, 117), new(bottom, 117)];
            // The first pleat's lower corner at (40, 117) falls outside the cup's rounded corner,
            // so clipping is needed to trim it.
            sketch.Detail(Clip.ToConvex(pleat, cup), Tone.Darker(Paper, 0.15f));
        }

        var dome = new List<Vector2>();
        for (var i = 0; i <= 40; i++)
        {
            var angle = 180f + (i * 180f / 40f);
            // The sine is zero at every fifth step, which gives eight bumps over 40 steps. It is
            // also zero at both ends, so the arc starts at (16, 72) and ends at (112, 72), right
            // where the skirt curves join.
            var bump = 2.8f * MathF.Abs(MathF.Sin(i * MathF.PI / 5f));
            dome.Add(new Vector2(64, 72) + (Poly.Direction(angle, 1f) * new Vector2(48 + bump, 52 + bump)));
        }

        dome.AddRange(Curve.Quadratic(new Vector2(112, 72), new Vector2(110, 82), new Vector2(98, 80), 5));
        dome.AddRange(Curve.Quadratic(new Vector2(98, 80), new Vector2(64, 86), new Vector2(30, 80), 8));
        // The last point is dropped because this curve ends at (16, 72), which is already the
        // first point of the outline.
        dome.AddRange(Curve.Quadratic(new Vector2(30, 80), new Vector2(18, 82), new Vector2(16, 72), 5).SkipLast(1));
        sketch.Body([.. dome], Paint.Radial(Tone.Lighter(Top, 0.4f), Tone.Darker(Top, 0.12f), new Vector2(0.4f, 0.3f)));
        (float X, float Y, float R)[] berries = [(40, 56, 6.5f), (64, 40, 7), (88, 54, 6.5f), (54, 70, 5.5f),
            (78, 72, 6), (72, 56, 5), (48, 38, 4.5f), (96, 70, 4.5f)];
        foreach (var (x, y, r) in berries)
        {
            sketch.Detail(new Vector2(x, y), new Vector2(r), Tone.Rounded(Berry, 0.3f),
                new Stroke(InkStyle.Standard.Color, 2f));
            // Offset and size scale with the berry: for r = 7 at (64, 40) the glint sits near
            // (61.6, 37.6) with a radius of 1.75.
            sketch.Glint(new Vector2(x - (r * 0.35f), y - (r * 0.35f)), r * 0.25f, 0.8f);
        }

        (float X, float Y)[] sugar = [(56, 28), (80, 36), (32, 68), (60, 56), (86, 42), (100, 60)];
        foreach (var (x, y) in sugar)
        {
            // The x position doubles as the rotation in degrees, so the grains lie at different
            // angles without a separate list.
            sketch.Detail(Poly.RoundedRect(new Vector2(x, y), new Vector2(3.6f, 3), 0.8f, x), Tone.Hex("#fff4dc"));
        }

        sketch.Shine(new Vector2(40, 40), new Vector2(10, 4.5f), -40f, 0.6f);
    }
}
