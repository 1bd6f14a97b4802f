using System.Numerics;

namespace SnackLoop.Engine.Raylib.Tessellation;

/// <summary>
/// Splits a simple polygon, convex or concave, into triangles by cutting off "ears" one at a time: a corner
/// that turns the polygon's way and holds no other corner inside it.
/// </summary>
internal static class EarClipper
{
    /// <summary>Writes index triples into <paramref name="triangles"/>; returns how many were written.</summary>
    public static int Triangulate(ReadOnlySpan<Vector2> points, List<int> triangles)
    {
        triangles.Clear();
        var n = points.Length;
        if (n < 3)
        {
            return 0;
        }

        var remaining = new List<int>(n);
        for (var i = 0; i < n; i++)
        {
            remaining.Add(i);
        }

        var orientation = MathF.Sign(SignedArea(points));
        var guard = 0;
        while (remaining.Count > 3 && guard < n * n)
        {
            guard++;
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                var prev = remaining[(i + remaining.Count - 1) % remaining.Count];
                var cur = remaining[i];
                var next = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, prev, cur, next, orientation))
                {
                    continue;
                }

                triangles.Add(prev);
                triangles.Add(cur);
                triangles.Add(next);
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }

            if (!clipped)
            {
                // Self-touching outlines have no ear left: close the rest as a fan rather than drop it.
                break;
            }
        }

        for (var i = 1; i + 1 < remaining.Count; i++)
        {
            triangles.Add(remaining[0]);
            triangles.Add(remaining[i]);
            triangles.Add(remaining[i + 1]);
        }

        return triangles.Count;
    }

    /// <summary>Twice the signed area; its sign tells the winding.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> remaining, int prev, int cur, int next,
        float orientation)
    {
        var a = p[prev];
        var b = p[cur];
        var c = p[next];
        if (Cross(b - a, c - b) * orientation <= 0f)
        {
            return false;
        }

        foreach (var other in remaining)
        {
            if (other != prev && other != cur && other != next && p[other] != a && p[other] != b
                && p[other] != c && InTriangle(p[other], a, b, c, orientation))
            {
                return false;
            }
        }

        return true;
    }

    private static bool InTriangle(Vector2 q, Vector2 a, Vector2 b, Vector2 c, float orientation) =>
        Cross(b - a, q - a) * orientation >= 0f
        && Cross(c - b, q - b) * orientation >= 0f
        && Cross(a - c, q - c) * orientation >= 0f;

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}
