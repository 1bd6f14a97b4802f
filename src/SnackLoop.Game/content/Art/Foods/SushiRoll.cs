/*
 * Draws a short upright cylinder seen from above: the side wall first, then the top ellipse, the
 * rice, the loose grains and the fillings. Most shapes on the top face are placed relative to Top
 * and Radii, but the front patch, the grain spread and the shines use fixed numbers and must be
 * moved by hand if those fields change.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A maki roll: a seaweed-wrapped drum of rice with salmon, cucumber and avocado in the middle.</summary>
internal sealed class SushiRoll : IFoodRecipe
{
    private static readonly Vector2 Top = new(64, 50);
    private static readonly Vector2 Radii = new(46, 28);

    public string Id => "sushi";

    public string Name => "Sushi Roll";

    public void Draw(Sketch sketch)
    {
        // The outline follows the upper ellipse from left over the back to the right, then the
        // same ellipse 34 pixels lower from right round the front to the left. Running the second
        // arc the other way would cross the sides over.
        var side = new List<Vector2>(Curve.Arc(Top, Radii, 180, 360, 20));
        side.AddRange(Curve.Arc(Top + new Vector2(0, 34), Radii, 0, 180, 20));
        sketch.Body([.. side], Paint.Linear(Tone.Lighter(Nori, 0.25f), Nori, Vector2.UnitX));
        sketch.Detail(Poly.RoundedRect(new Vector2(64, 92), new Vector2(20, 22), 3), Tone.Lighter(Nori, 0.15f));
        sketch.Body(Top, Radii, Tone.Darker(Nori, 0.05f));
        sketch.Detail(Top, Radii - new Vector2(6, 5), Paint.Radial(Color.White, Tone.Hex("#eeeadf")),
            new Stroke(InkStyle.Standard.Color, 2.4f));
        // The fixed seed gives the same grains on every draw. Each grain takes its numbers in a
        // set order (reach, direction, tilt), so adding or reordering a call rearranges the rest.
        var random = new Random(5);
        for (var i = 0; i < 26; i++)
        {
            // Reach runs from 0.45 to just under 0.95, so grain centres stay between 16 by 9 and
            // 34 by 19 pixels from Top: clear of the middle, and inside the rice's 40 by 23 radii.
            var reach = 0.45f + (0.5f * (float)random.NextDouble());
            var at = Top + (Poly.Direction(random.Next(360), 1f) * new Vector2(36, 20) * reach);
            sketch.Detail(Poly.Ellipse(at, new Vector2(2.6f, 1.5f), random.Next(180), 8), Tone.Hex("#f6f2e6"),
                new Stroke(Tone.Hex("#d9d3c3"), 0.9f));
        }

        sketch.Detail(Top + new Vector2(-2, 0), new Vector2(15, 10), Tone.Rounded(Salmon, 0.35f),
            new Stroke(InkStyle.Standard.Color, 2f));
        sketch.Detail(Top + new Vector2(-6, -2), new Vector2(5, 1.3f), Tone.Lighter(Salmon, 0.5f));
        sketch.Detail(Poly.RoundedRect(Top + new Vector2(14, -4), new Vector2(7, 9), 2, 20), Tone.Hex("#5fcf4a"),
            new Stroke(InkStyle.Standard.Color, 1.6f));
        sketch.Detail(Poly.Ellipse(Top + new Vector2(10, 8), new Vector2(6, 3.5f), -15, 12), Tone.Hex("#c8e66a"),
            new Stroke(InkStyle.Standard.Color, 1.6f));
        sketch.Shine(new Vector2(30, 76), new Vector2(3, 9), 0f, 0.35f);
        sketch.Shine(new Vector2(44, 38), new Vector2(8, 2.4f), -15f, 0.9f);
    }
}
