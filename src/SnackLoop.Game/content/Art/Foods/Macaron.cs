/*
 * Builds the macaron upwards from the lower shell: shell, ruffled foot, filling, upper foot, upper
 * shell. Dome and Foot return outlines placed by a y value, so the same two helpers serve both
 * halves. The upper foot is drawn after the filling, and its ruffle hangs over the cream's top
 * edge.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A pink macaron from the side: two domed shells with ruffled feet around a cream filling.</summary>
internal sealed class Macaron : IFoodRecipe
{
    private static readonly Color Shell = Tone.Hex("#ff8cc6");

    public string Id => "macaron";

    public string Name => "Macaron";

    public void Draw(Sketch sketch)
    {
        var shell = Paint.Vertical(Tone.Lighter(Shell, 0.3f), Tone.Darker(Shell, 0.06f));
        sketch.Body(Dome(92, 1f), Paint.Vertical(Tone.Darker(Shell, 0.02f), Tone.Darker(Shell, 0.14f)));
        sketch.Body(Foot(82), Tone.Darker(Shell, 0.1f));
        sketch.Body(Poly.RoundedRect(new Vector2(64, 66), new Vector2(90, 16), 8),
            Paint.Vertical(Color.White, Tone.Hex("#fff0d6")));
        sketch.Body(Foot(54), Tone.Darker(Shell, 0.1f));
        sketch.Body(Dome(44, -1f), shell);
        sketch.Shine(new Vector2(44, 30), new Vector2(13, 4.5f), -12f);
        sketch.Glint(new Vector2(68, 24), 2.4f);
        sketch.Shine(new Vector2(40, 66), new Vector2(10, 2), 0f, 0.6f);
    }

    /// <summary>A shell: flat towards the filling, domed away from it (<paramref name="up"/> -1 domes
    /// upwards).</summary>
    private static Vector2[] Dome(float flatY, float up)
    {
        // Only the sign of the argument counts, and zero falls in the downward case. With y
        // growing downwards, 180 to 360 is the upper half, so Dome(44, -1) peaks at y 16 and
        // Dome(92, 1) reaches down to 120.
        var start = up < 0 ? 180f : 0f;
        var end = up < 0 ? 360f : 180f;
        return [.. Curve.Arc(new Vector2(64, flatY), new Vector2(47, 28), start, end, 28)];
    }

    private static Vector2[] Foot(float y)
    {
        var points = new List<Vector2> { new(18, y - 5), new(110, y - 5) };
        for (var i = 0; i <= 18; i++)
        {
            // Steps from right to left, 111 down to 17, to carry on from the last top corner
            // without crossing the outline.
            var x = 111 - (i * 94 / 18f);
            // Even points hang lower than odd ones. For Foot(54) they alternate between y 61.5 and
            // 58, and both ends are low.
            points.Add(new Vector2(x, y + 5 + (i % 2 == 0 ? 2.5f : -1f)));
        }

        return [.. points];
    }
}
