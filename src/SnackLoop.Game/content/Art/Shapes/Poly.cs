using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>Ready-made outlines as point lists, and moves of point lists (turn, shift, scale, mirror).</summary>
public static class Poly
{
    /// <summary>An ellipse turned by <paramref name="rotationDegrees"/>, as a closed outline.</summary>
    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, float rotationDegrees = 0f, int segments = 36) =>
        [.. Curve.Arc(center, radii, 0f, 360f, segments, rotationDegrees).Take(segments)];

    /// <summary>A rectangle with rounded corners, turned by <paramref name="rotationDegrees"/> about its
    /// centre.</summary>
    public static Vector2[] RoundedRect(Vector2 center, Vector2 size, float radius, float rotationDegrees = 0f,
        int cornerSegments = 6)
    {
        var half = size / 2f;
        var r = Math.Min(radius, Math.Min(half.X, half.Y));
        var inner = half - new Vector2(r);
        var points = new List<Vector2>();
        Vector2[] corners = [new(inner.X, inner.Y), new(-inner.X, inner.Y), new(-inner.X, -inner.Y),
            new(inner.X, -inner.Y)];
        for (var c = 0; c < 4; c++)
        {
            points.AddRange(Curve.Arc(corners[c], new Vector2(r), c * 90f, (c + 1) * 90f, cornerSegments));
        }

        return Rotate([.. points.Select(p => p + center)], center, rotationDegrees);
    }

    /// <summary>A bar of width 2 × <paramref name="radius"/> with round ends, from <paramref name="a"/> to <paramref
    /// name="b"/>.</summary>
    public static Vector2[] Capsule(Vector2 a, Vector2 b, float radius, int capSegments = 10)
    {
        var along = b - a;
        var angle = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        var points = new List<Vector2>();
        points.AddRange(Curve.Arc(b, new Vector2(radius), angle - 90f, angle + 90f, capSegments));
        points.AddRange(Curve.Arc(a, new Vector2(radius), angle + 90f, angle + 270f, capSegments));
        return [.. points];
    }

    /// <summary>The polygon with every corner rounded off by about <paramref name="radius"/> pixels.</summary>
    public static Vector2[] RoundCorners(IReadOnlyList<Vector2> corners, float radius, int segments = 5)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            var previous = corners[(i + corners.Count - 1) % corners.Count];
            var corner = corners[i];
            var next = corners[(i + 1) % corners.Count];
            var cut = Math.Min(radius,
                Math.Min(Vector2.Distance(previous, corner), Vector2.Distance(corner, next)) / 2f);
            var from = corner + (Vector2.Normalize(previous - corner) * cut);
            var to = corner + (Vector2.Normalize(next - corner) * cut);
            points.Add(from);
            points.AddRange(Curve.Quadratic(from, corner, to, segments));
        }

        return [.. points];
    }

    /// <summary>A star with <paramref name="tips"/> points between two radii; the first tip points up.</summary>
    public static Vector2[] Star(Vector2 center, float outer, float inner, int tips, float rotationDegrees = 0f)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = ((i * 180f / tips) - 90f + rotationDegrees) * MathF.PI / 180f;
            var radius = i % 2 == 0 ? outer : inner;
            points[i] = center + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }

        return points;
    }

    /// <summary>A four-pointed twinkle with curved-in sides, the classic sparkle mark.</summary>
    public static Vector2[] Twinkle(Vector2 center, float size)
    {
        var points = new List<Vector2>();
        for (var tip = 0; tip < 4; tip++)
        {
            var from = center + Direction((tip * 90f) - 90f, size);
            var to = center + Direction((tip * 90f), size);
            points.Add(from);
            points.AddRange(Curve.Quadratic(from, center, to, 6).SkipLast(1));
        }

        return [.. points];
    }

    /// <summary>A unit step in the direction of <paramref name="degrees"/> (0 = +x, clockwise on screen),
    /// scaled.</summary>
    public static Vector2 Direction(float degrees, float length = 1f)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(cos, sin) * length;
    }

    /// <summary>The points turned about <paramref name="pivot"/> (degrees, clockwise on screen).</summary>
    public static Vector2[] Rotate(Vector2[] points, Vector2 pivot, float degrees)
    {
        if (degrees == 0f)
        {
            return points;
        }

        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return [.. points.Select(p =>
        {
            var d = p - pivot;
            return pivot + new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
        })];
    }

    /// <summary>The points moved by <paramref name="offset"/>.</summary>
    public static Vector2[] Shift(Vector2[] points, Vector2 offset) => [.. points.Select(p => p + offset)];

    /// <summary>The points scaled about <paramref name="pivot"/>.</summary>
    public static Vector2[] Scale(Vector2[] points, Vector2 pivot, Vector2 factor) =>
        [.. points.Select(p => pivot + ((p - pivot) * factor))];

    /// <summary>The points mirrored across the vertical line x = <paramref name="axisX"/>, order reversed.</summary>
    public static Vector2[] MirrorX(Vector2[] points, float axisX) =>
        [.. points.Reverse().Select(p => new Vector2((2f * axisX) - p.X, p.Y))];

    /// <summary>A path and its mirror image joined into one outline symmetric about x = <paramref
    /// name="axisX"/>.</summary>
    public static Vector2[] Symmetric(Vector2[] halfPath, float axisX)
    {
        // Ends lying on the axis would appear twice; a polygon with repeated points confuses triangulation.
        var mirrored = MirrorX(halfPath, axisX).AsEnumerable();
        if (MathF.Abs(halfPath[^1].X - axisX) < 0.01f)
        {
            mirrored = mirrored.Skip(1);
        }

        if (MathF.Abs(halfPath[0].X - axisX) < 0.01f)
        {
            mirrored = mirrored.SkipLast(1);
        }

        return [.. halfPath, .. mirrored];
    }

    /// <summary>The closed outline with points added so no edge is longer than <paramref name="maxStep"/>.</summary>
    public static Vector2[] Densify(IReadOnlyList<Vector2> outline, float maxStep)
    {
        var dense = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / maxStep));
            for (var s = 0; s < steps; s++)
            {
                dense.Add(Vector2.Lerp(a, b, s / (float)steps));
            }
        }

        return [.. dense];
    }

    /// <summary>
    /// The closed outline with its edge made of round bumps about <paramref name="step"/> pixels apart, each
    /// bulging <paramref name="depth"/> pixels away from the middle (lettuce, frosting, clouds).
    /// </summary>
    public static Vector2[] Scallop(IReadOnlyList<Vector2> outline, float step, float depth)
    {
        var dense = Densify(outline, step);
        var middle = Centroid(outline);
        var points = new List<Vector2>();
        for (var i = 0; i < dense.Length; i++)
        {
            var a = dense[i];
            var b = dense[(i + 1) % dense.Length];
            var half = (a + b) / 2f;
            points.Add(a);
            points.AddRange(Curve.Quadratic(a, half + (Vector2.Normalize(half - middle) * depth * 2f), b, 5)
                .SkipLast(1));
        }

        return [.. points];
    }

    /// <summary>The average of the points (a good enough middle for convex outlines).</summary>
    public static Vector2 Centroid(IReadOnlyList<Vector2> points)
    {
        var sum = Vector2.Zero;
        foreach (var p in points)
        {
            sum += p;
        }

        return sum / points.Count;
    }
}
