/*
 * Adds a hooked tube to the caller's sketch, then stripes, dots, a bow and highlights at fixed
 * coordinates with y growing downwards, so moving the cane means moving its decorations too.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Seasonal;

/// <summary>A red-and-white striped candy cane with a green bow on its crook.</summary>
internal static class CandyCaneDrawing
{
    public static void Draw(Sketch sketch)
    {
        var path = new List<Vector2> { new(58, 118), new(58, 52) };
        path.AddRange(Curve.Arc(new Vector2(76, 40), new Vector2(18, 18), 180, 360, 16));
        path.Add(new Vector2(94, 56));
        var cane = Tube.Along(path, 13f);
        sketch.Body(cane, Tone.Rounded(Color.White, 0.2f));
        // Clip.ToConvex needs a convex window, which the hooked cane is not, so this box over the
        // straight part (x 45 to 71, y 52 to 120) bounds the stripes.
        var shaft = Poly.RoundedRect(new Vector2(58, 86), new Vector2(26, 68), 12);
        for (var i = 0; i < 7; i++)
        {
            // At i = 6 the band is centred at y = 122, below the box, but its slant still leaves a
            // piece inside.
            var stripe = Clip.ToConvex(Clip.Band(new Vector2(58, 62 + (i * 10f)), 150f, 5f), shaft);
            if (stripe.Length > 0)
            {
                sketch.Detail(stripe, Tone.Hex("#e8283c"));
            }
        }

        // These dots follow the path's own arc, with the same centre and radius 18.
        foreach (var degrees in new[] { 200f, 240f, 280f, 320f, 350f })
        {
            sketch.Detail(new Vector2(76, 40) + Poly.Direction(degrees, 18f), new Vector2(5f), Tone.Hex("#e8283c"));
        }

        var bow = Tone.Glossy(Tone.Hex("#38c060"), 0.3f);
        sketch.Body(Poly.Ellipse(new Vector2(46, 62), new Vector2(14, 8), -20f, 24), bow);
        sketch.Body(Poly.Ellipse(new Vector2(71, 62), new Vector2(14, 8), 20f, 24), bow);
        sketch.Body(new Vector2(58, 64), new Vector2(6, 6), Tone.Darker(Tone.Hex("#38c060"), 0.15f));
        sketch.Shine(new Vector2(53, 92), new Vector2(2.2f, 16f), 0f, 0.7f);
        sketch.Glint(new Vector2(66, 30), 2.4f);
    }
}
