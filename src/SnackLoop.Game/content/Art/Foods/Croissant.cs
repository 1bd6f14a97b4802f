/*
 * Arranges seven ellipses on an arc around Hub, a point near the bottom of the canvas, to form a
 * crescent. Angles grow clockwise on screen, so 270 points straight up, and the left and right
 * segments mirror each other about it.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A flaky croissant: a crescent of rolled segments, biggest in the middle.</summary>
internal sealed class Croissant : IFoodRecipe
{
    private static readonly Vector2 Hub = new(64, 106);
    private static readonly Color Baked = Tone.Hex("#eb9b3d");

    public string Id => "croissant";

    public string Name => "Croissant";

    public void Draw(Sketch sketch)
    {
        (float Angle, float Along, float Across)[] segments = [(206, 11, 8), (334, 11, 8), (222, 15, 13),
            (318, 15, 13), (243, 18, 19), (297, 18, 19), (270, 20, 24)];
        // The list goes from the ends to the middle, so larger segments overlap smaller ones and
        // the one at 270 lies on top.
        foreach (var (angle, along, across) in segments)
        {
            // Wider segments sit slightly closer to the hub: across = 24 gives 45.2, across = 8
            // gives 48.4.
            var distance = 50f - (across * 0.2f);
            var at = Hub + Poly.Direction(angle, distance);
            // Turning by angle - 90 points the across radius away from the hub and the along
            // radius along the arc.
            var outline = Poly.Ellipse(at, new Vector2(along + 2, across), angle - 90f, 32);
            sketch.Body(outline,
                Paint.Radial(Tone.Lighter(Baked, 0.4f), Tone.Darker(Baked, 0.15f), new Vector2(0.45f, 0.3f)));
            var shine = at + Poly.Direction(angle, across * 0.35f) + Poly.Direction(angle - 90f, along * 0.2f);
            sketch.Shine(shine, new Vector2(across * 0.35f, 2.2f), angle - 90f, 0.55f);
        }

        // These angles lie 10 degrees beyond the outermost segments' centres, which puts the dark
        // dots near the crescent's two ends.
        foreach (var angle in new[] { 196f, 344f })
        {
            var tip = Hub + Poly.Direction(angle, 50f);
            sketch.Detail(tip + Poly.Direction(angle, 2f), new Vector2(2.2f), Tone.Darker(Baked, 0.25f));
        }
    }
}
