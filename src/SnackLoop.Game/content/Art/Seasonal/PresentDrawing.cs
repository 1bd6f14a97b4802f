/*
 * Stacks box, lid, ribbon, stars and bow in the caller's sketch, all placed around the centre line
 * x = 64 by fixed coordinates that must move together.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Seasonal;

/// <summary>A wrapped present: a berry box with a gold ribbon and a big bow on its lid.</summary>
internal static class PresentDrawing
{
    public static void Draw(Sketch sketch)
    {
        var paper = Tone.Hex("#ff4f8b");
        var ribbon = Tone.Glossy(Tone.Hex("#ffd21a"), 0.3f);
        sketch.Body(new RectPixels(24, 58, 80, 58), 6, Paint.Vertical(paper, Tone.Darker(paper, 0.2f)));
        // The lid overhangs the box by 6 on each side and overlaps its top by 6 (y 58 to 64).
        sketch.Body(new RectPixels(18, 44, 92, 20), 5, Paint.Vertical(Tone.Lighter(paper, 0.2f), paper));
        sketch.Detail(new RectPixels(57, 44, 14, 72), 0, ribbon);
        // With outer radius 5.5, these centres keep the stars clear of the ribbon (x 57 to 71) and
        // below the lid's edge at y = 64.
        foreach (var (x, y) in new[] { (38f, 80f), (88f, 98f), (40f, 104f), (86f, 72f) })
        {
            sketch.Detail(Poly.Star(new Vector2(x, y), 5.5f, 2.4f, 5), Color.White.WithAlpha(0.85f));
        }

        // The loops mirror each other: centres 15 either side of x = 64, with opposite tilts.
        sketch.Body(Poly.Ellipse(new Vector2(49, 34), new Vector2(16, 10), 25f, 24), ribbon);
        sketch.Body(Poly.Ellipse(new Vector2(79, 34), new Vector2(16, 10), -25f, 24), ribbon);
        sketch.Body(new Vector2(64, 40), new Vector2(8, 7), Tone.Darker(Tone.Hex("#ffd21a"), 0.15f));
        sketch.Shine(new Vector2(34, 52), new Vector2(10, 2.4f), 0f, 0.7f);
        sketch.Glint(new Vector2(45, 30), 2.4f);
    }
}
