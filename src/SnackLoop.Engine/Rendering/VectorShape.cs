using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>One shape of a <see cref="VectorDrawing"/>: its fill and its outline, either of which may be absent.</summary>
public abstract record VectorShape
{
    /// <summary>How the inside is painted; null leaves it empty.</summary>
    public Paint? Fill { get; init; }

    /// <summary>The outline; null draws none.</summary>
    public Stroke? Outline { get; init; }
}

/// <summary>A rectangle with corners rounded by <paramref name="CornerRadius"/> pixels.</summary>
public sealed record RectShape(RectPixels Rect, float CornerRadius) : VectorShape;

/// <summary>An axis-aligned ellipse (a circle when both radii are equal).</summary>
public sealed record EllipseShape(Vector2 Center, Vector2 Radii) : VectorShape;

/// <summary>A closed simple polygon.</summary>
public sealed record PolygonShape(Vector2[] Points) : VectorShape;

/// <summary>A line through points, closed back to the first when <paramref name="Closed"/>.</summary>
public sealed record PolylineShape(Vector2[] Points, bool Closed) : VectorShape;

/// <summary>A ring sector between two radii and two angles (degrees, clockwise from +x in image space).</summary>
public sealed record RingShape(Vector2 Center, float InnerRadius, float OuterRadius, float StartDegrees,
    float EndDegrees) : VectorShape;
