using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>
/// The outline of a thick stroke along a path, with round ends, as one polygon. Strands drawn this way (pretzel
/// dough, straws, drizzles) get fills and outlines like any other part.
/// </summary>
public static class Tube
{
    /// <summary>
    /// The polygon around <paramref name="path"/> at <paramref name="radius"/> on both sides. Where the path bends
    /// tighter than the radius, the loop the inner side would make is cut off.
    /// </summary>
    public static Vector2[] Along(IReadOnlyList<Vector2> path, float radius, int capSegments = 8) =>
        Tapered(path, radius, radius, capSegments);

    /// <summary>
    /// Like <see cref="Along"/>, with the radius changing evenly from <paramref name="startRadius"/> at the first
    /// point to <paramref name="endRadius"/> at the last (claw prongs, horns, drips).
    /// </summary>
    public static Vector2[] Tapered(IReadOnlyList<Vector2> path, float startRadius, float endRadius,
        int capSegments = 8)
    {
        if (path.Count < 2)
        {
            throw new ArgumentException("A tube needs at least two points.", nameof(path));
        }

        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (var i = 0; i < path.Count; i++)
        {
            var normal = Normal(path, i);
            var radius = startRadius + ((endRadius - startRadius) * i / (path.Count - 1));
            left.Add(path[i] + (normal * radius));
            right.Add(path[i] - (normal * radius));
        }

        var points = Segments.WithoutLoops(left);
        points.AddRange(Cap(path[^1], Normal(path, path.Count - 1), endRadius, capSegments));
        right.Reverse();
        points.AddRange(Segments.WithoutLoops(right));
        points.AddRange(Cap(path[0], -Normal(path, 0), startRadius, capSegments));
        return [.. points];
    }

    private static Vector2 Normal(IReadOnlyList<Vector2> path, int i)
    {
        var before = path[Math.Max(0, i - 1)];
        var after = path[Math.Min(path.Count - 1, i + 1)];
        var along = Vector2.Normalize(after - before);
        return new Vector2(-along.Y, along.X);
    }

    private static IEnumerable<Vector2> Cap(Vector2 end, Vector2 normal, float radius, int segments)
    {
        var start = MathF.Atan2(normal.Y, normal.X) * 180f / MathF.PI;
        return Curve.Arc(end, new Vector2(radius), start, start - 180f, segments).Skip(1).SkipLast(1);
    }
}
