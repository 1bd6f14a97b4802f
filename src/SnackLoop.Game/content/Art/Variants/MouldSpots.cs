using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Variants;

/// <summary>
/// Fuzzy mould patches placed where they fit on a drawing's body: each is a lumpy pale blot with dark specks, a
/// texture that reads as "gone off" even in grey.
/// </summary>
public static class MouldSpots
{
    private static readonly Color Mould = Tone.Hex("#e3efb4");
    private static readonly Color MouldRim = Tone.Hex("#5e7d1f");
    private static readonly Color Speck = Tone.Hex("#4a6419");

    /// <summary>Up to <paramref name="count"/> spot centres inside the outlines, well apart, chosen by the
    /// seed.</summary>
    public static List<Vector2> Places(IReadOnlyList<Vector2[]> outlines, float radius, int count, Random random)
    {
        var bounds = ShapeGeometry.Bounds(outlines.Select(o => new PolygonShape(o)));
        var candidates = new List<Vector2>();
        for (var y = bounds.Y + radius; y < bounds.YMax - radius; y += 5f)
        {
            for (var x = bounds.X + radius; x < bounds.XMax - radius; x += 5f)
            {
                var at = new Vector2(x, y);
                if (Fits(outlines, at, radius + 4f))
                {
                    candidates.Add(at);
                }
            }
        }

        var chosen = new List<Vector2>();
        foreach (var candidate in candidates.OrderBy(_ => random.Next()))
        {
            if (chosen.Count < count && chosen.All(c => Vector2.Distance(c, candidate) > radius * 3.4f))
            {
                chosen.Add(candidate);
            }
        }

        return chosen;
    }

    /// <summary>The shapes of one patch at <paramref name="center"/>.</summary>
    public static IEnumerable<VectorShape> Patch(Vector2 center, float radius, Random random)
    {
        var blot = new List<Vector2>();
        const int Points = 20;
        for (var i = 0; i < Points; i++)
        {
            var wobble = i % 2 == 0 ? 1f : 0.78f + (0.1f * (float)random.NextDouble());
            blot.Add(center + Poly.Direction(i * 360f / Points, radius * wobble));
        }

        yield return new PolygonShape([.. blot])
        {
            Fill = Paint.Radial(Mould, Tone.Hex("#b9cf6e")),
            Outline = new Stroke(MouldRim, 1.8f),
        };
        for (var i = 0; i < 3; i++)
        {
            var at = center + Poly.Direction(random.Next(360), radius * 0.45f);
            yield return new EllipseShape(at, new Vector2(radius * 0.17f)) { Fill = Speck };
        }
    }

    private static bool Fits(IReadOnlyList<Vector2[]> outlines, Vector2 at, float radius)
    {
        for (var angle = 0; angle < 360; angle += 45)
        {
            var probe = at + Poly.Direction(angle, radius);
            if (!outlines.Any(o => ShapeGeometry.Contains(o, probe)))
            {
                return false;
            }
        }

        return outlines.Any(o => ShapeGeometry.Contains(o, at));
    }
}
