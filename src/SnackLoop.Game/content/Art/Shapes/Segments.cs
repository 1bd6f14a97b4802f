using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>Where line segments cross, and whether an outline crosses itself (which polygon filling cannot
/// take).</summary>
public static class Segments
{
    private const float Epsilon = 1e-4f;

    /// <summary>Whether segments ab and cd cross at a point inside both; that point in <paramref name="at"/>.</summary>
    public static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 at)
    {
        at = default;
        var d1 = Side(c, d, a);
        var d2 = Side(c, d, b);
        var d3 = Side(a, b, c);
        var d4 = Side(a, b, d);
        if (!(Opposite(d1, d2) && Opposite(d3, d4)))
        {
            return false;
        }

        at = a + ((b - a) * (d1 / (d1 - d2)));
        return true;
    }

    /// <summary>The first pair of edges of the closed outline that cross, or null when it is a simple
    /// polygon.</summary>
    public static (int First, int Second)? FirstCrossing(IReadOnlyList<Vector2> outline)
    {
        var n = outline.Count;
        for (var i = 0; i < n; i++)
        {
            for (var j = i + 2; j < n; j++)
            {
                if ((j + 1) % n != i && Cross(outline[i], outline[(i + 1) % n], outline[j], outline[(j + 1) % n],
                    out _))
                {
                    return (i, j);
                }
            }
        }

        return null;
    }

    /// <summary>Whether the closed outline never crosses itself.</summary>
    public static bool IsSimple(IReadOnlyList<Vector2> outline) => FirstCrossing(outline) is null;

    /// <summary>
    /// The open path with its small loops cut off: where a segment crosses one a few steps further on, the points
    /// between are replaced by the crossing. The inner side of a tight bend in an offset line makes such loops.
    /// </summary>
    public static List<Vector2> WithoutLoops(IReadOnlyList<Vector2> path, int reach = 14)
    {
        var points = new List<Vector2>(path);
        for (var i = 0; i + 3 < points.Count; i++)
        {
            for (var j = Math.Min(points.Count - 2, i + reach); j >= i + 2; j--)
            {
                if (Cross(points[i], points[i + 1], points[j], points[j + 1], out var at))
                {
                    points.RemoveRange(i + 1, j - i);
                    points.Insert(i + 1, at);
                    break;
                }
            }
        }

        return points;
    }

    private static float Side(Vector2 p, Vector2 q,
        Vector2 r) => ((q.X - p.X) * (r.Y - p.Y)) - ((q.Y - p.Y) * (r.X - p.X));

    private static bool Opposite(float s, float t) => (s > Epsilon && t < -Epsilon) || (s < -Epsilon && t > Epsilon);
}
