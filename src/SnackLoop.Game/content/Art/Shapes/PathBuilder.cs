using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>
/// Builds an outline from straight and curved pieces, each starting where the last one ended, and hands it out
/// as the point list a polygon or polyline takes.
/// </summary>
public sealed class PathBuilder
{
    private readonly List<Vector2> _points = [];

    /// <summary>A path starting at <paramref name="start"/>.</summary>
    public PathBuilder(Vector2 start) => _points.Add(start);

    /// <summary>A path starting at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public PathBuilder(float x, float y) : this(new Vector2(x, y))
    {
    }

    private Vector2 Last => _points[^1];

    /// <summary>A straight piece to (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public PathBuilder LineTo(float x, float y)
    {
        _points.Add(new Vector2(x, y));
        return this;
    }

    /// <summary>A quadratic curve bending towards (cx, cy) and ending at (x, y).</summary>
    public PathBuilder QuadTo(float cx, float cy, float x, float y, int segments = 10)
    {
        _points.AddRange(Curve.Quadratic(Last, new Vector2(cx, cy), new Vector2(x, y), segments));
        return this;
    }

    /// <summary>A cubic curve with two control points, ending at (x, y).</summary>
    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y, int segments = 14)
    {
        _points.AddRange(Curve.Cubic(Last, new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y), segments));
        return this;
    }

    /// <summary>Points of an arc appended after the current end (the arc's first point is skipped).</summary>
    public PathBuilder ArcTo(Vector2 center, Vector2 radii, float startDegrees, float endDegrees, int segments = 12)
    {
        _points.AddRange(Curve.Arc(center, radii, startDegrees, endDegrees, segments).Skip(1));
        return this;
    }

    /// <summary>The points so far.</summary>
    public Vector2[] Build() => [.. _points];
}
