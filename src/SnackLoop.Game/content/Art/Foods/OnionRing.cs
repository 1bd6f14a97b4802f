/*
 * Draws one batter ring, a pale sliver of onion along its upper inner edge, a scatter of crumbs
 * and two highlights. The hole is left open by the ring shape itself, not painted over. The crumbs
 * are jittered with a random generator but look the same on every draw.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A crunchy battered onion ring with crumbs all over and a glimpse of onion inside.</summary>
internal sealed class OnionRing : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);
    private static readonly Color Batter = Tone.Hex("#f0a83a");

    public string Id => "onion_ring";

    public string Name => "Onion Ring";

    /// <summary>
    /// Replaces the interface's default of true, so the spoiled look leaves the ring whole.
    /// </summary>
    public bool CanBeBitten => false;

    public void Draw(Sketch sketch)
    {
        sketch.Add(new RingShape(Middle, 24, 49, 0, 360)
        {
            Fill = Paint.Vertical(Tone.Lighter(Batter, 0.3f), Tone.Darker(Batter, 0.1f)),
        }, PartRole.Body);
        sketch.Add(new RingShape(Middle, 24, 28, 200, 340) { Fill = Tone.Hex("#fdf3d8") }, PartRole.Detail);
        // The fixed seed makes the crumbs repeatable. Each one takes its angle, radius and size in
        // that order, so adding or moving a call reshuffles those after it.
        var random = new Random(7);
        for (var i = 0; i < 34; i++)
        {
            var angle = i * 360f / 34 + random.Next(-4, 5);
            // The upper bound is exclusive, so centres fall from 31 to 44, inside the batter's 24
            // to 49.
            var radius = 31 + (random.Next(0, 14));
            var at = Middle + Poly.Direction(angle, radius);
            var size = 1.6f + ((float)random.NextDouble() * 1.6f);
            var color = i % 3 == 0 ? Tone.Lighter(Batter, 0.5f) : Tone.Darker(Batter, 0.25f);
            sketch.Detail(Poly.Ellipse(at, new Vector2(size * 1.3f, size), angle, 8), color);
        }

        sketch.Add(new RingShape(Middle, 40, 45, 200, 250) { Fill = Color.White.WithAlpha(0.7f) }, PartRole.Highlight);
        sketch.Glint(Middle + Poly.Direction(262, 42), 2.4f);
    }
}
