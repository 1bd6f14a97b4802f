using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>Cuts a circle out of a polygon whose outline dips into it (a bite, a notch).</summary>
public static class CircleCut
{
    /// <summary>
    /// The polygon minus the circle: each run of the outline inside the circle becomes the circle's arc through
    /// the polygon. Null when the polygon lies wholly inside the circle; unchanged when the outline never enters it
    /// (a circle wholly inside would make a hole, which one outline cannot hold).
    /// </summary>
    public static List<Vector2>? Subtract(IReadOnlyList<Vector2> polygon, Vector2 center, float radius)
    {
        var n = polygon.Count;
        var start = -1;
        for (var i = 0; i < n && start < 0; i++)
        {
            if (Vector2.Distance(polygon[i], center) >= radius)
            {
                start = i;
            }
        }

        if (start < 0)
        {
            return null;
        }

        var output = new List<Vector2>();
        Vector2? entry = null;
        for (var k = 0; k < n; k++)
        {
            var a = polygon[(start + k) % n];
            var b = polygon[(start + k + 1) % n];
            if (entry is null)
            {
                output.Add(a);
            }

            foreach (var t in Crossings(a, b, center, radius))
            {
                var at = a + ((b - a) * t);
                if (entry is { } from)
                {
                    output.AddRange(Arc(polygon, center, radius, from, at));
                    entry = null;
                }
                else
                {
                    entry = at;
                }

                output.Add(at);
            }
        }

        if (entry is { } open)
        {
            output.AddRange(Arc(polygon, center, radius, open, output[0]));
        }

        return output.Count >= 3 ? output : null;
    }

    private static IEnumerable<float> Crossings(Vector2 a, Vector2 b, Vector2 center, float radius)
    {
        var d = b - a;
        var f = a - center;
        var qa = Vector2.Dot(d, d);
        var qb = 2f * Vector2.Dot(f, d);
        var qc = Vector2.Dot(f, f) - (radius * radius);
        var discriminant = (qb * qb) - (4f * qa * qc);
        if (qa < 1e-9f || discriminant <= 1e-6f)
        {
            yield break;
        }

        var root = MathF.Sqrt(discriminant);
        var t1 = (-qb - root) / (2f * qa);
        var t2 = (-qb + root) / (2f * qa);
        if (t1 > 0f && t1 <= 1f)
        {
            yield return t1;
        }

        if (t2 > 0f && t2 <= 1f)
        {
            yield return t2;
        }
    }

    private static IEnumerable<Vector2> Arc(IReadOnlyList<Vector2> polygon, Vector2 center, float radius,
        Vector2 from, Vector2 to)
    {
        var start = MathF.Atan2(from.Y - center.Y, from.X - center.X);
        var end = MathF.Atan2(to.Y - center.Y, to.X - center.X);
        var sweep = end - start;
        while (sweep <= 0f)
        {
            sweep += 2f * MathF.PI;
        }

        // Of the two ways round, the arc that runs through the polygon is the new edge.
        var middle = center + (radius * new Vector2(MathF.Cos(start + (sweep / 2f)), MathF.Sin(start + (sweep / 2f))));
        if (!ShapeGeometry.Contains(polygon, middle))
        {
            sweep -= 2f * MathF.PI;
        }

        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) * radius / 2f));
        for (var i = 1; i < steps; i++)
        {
            var angle = start + (sweep * i / steps);
            yield return center + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }
}
