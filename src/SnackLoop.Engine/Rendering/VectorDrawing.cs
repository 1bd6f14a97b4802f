using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// A picture made of filled and outlined shapes on a canvas of <see cref="Width"/> × <see cref="Height"/>
/// logical pixels (origin top-left, y down, as in an image). Shapes are painted in the order added. The window
/// backend bakes it into a texture at a few times its size, so it stays sharp when scaled.
/// </summary>
public sealed class VectorDrawing
{
    private readonly List<VectorShape> _shapes = [];

    /// <summary>An empty canvas of the given size in logical pixels.</summary>
    public VectorDrawing(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A drawing needs a positive size.");
        }

        Width = width;
        Height = height;
    }

    /// <summary>Canvas width in logical pixels.</summary>
    public int Width { get; }

    /// <summary>Canvas height in logical pixels.</summary>
    public int Height { get; }

    /// <summary>The shapes in painting order.</summary>
    public IReadOnlyList<VectorShape> Shapes => _shapes;

    /// <summary>Adds any shape; returns this drawing so calls chain.</summary>
    public VectorDrawing Add(VectorShape shape)
    {
        _shapes.Add(shape);
        return this;
    }

    /// <summary>A rectangle with optionally rounded corners (radius in pixels).</summary>
    public VectorDrawing Rect(RectPixels rect, Paint fill, float cornerRadius = 0f, Stroke? outline = null) =>
        Add(new RectShape(rect, cornerRadius) { Fill = fill, Outline = outline });

    /// <summary>A circle.</summary>
    public VectorDrawing Circle(Vector2 center, float radius, Paint fill, Stroke? outline = null) =>
        Add(new EllipseShape(center, new Vector2(radius)) { Fill = fill, Outline = outline });

    /// <summary>An axis-aligned ellipse with radii in pixels.</summary>
    public VectorDrawing Ellipse(Vector2 center, Vector2 radii, Paint fill, Stroke? outline = null) =>
        Add(new EllipseShape(center, radii) { Fill = fill, Outline = outline });

    /// <summary>A closed polygon (simple; convex or not).</summary>
    public VectorDrawing Polygon(IReadOnlyList<Vector2> points, Paint fill, Stroke? outline = null) =>
        Add(new PolygonShape([.. points]) { Fill = fill, Outline = outline });

    /// <summary>An open or closed line through the points.</summary>
    public VectorDrawing Line(IReadOnlyList<Vector2> points, Stroke stroke, bool closed = false) =>
        Add(new PolylineShape([.. points], closed) { Outline = stroke });

    /// <summary>A ring or arc between two radii, from <paramref name="startDegrees"/> to <paramref name="endDegrees"/>.</summary>
    public VectorDrawing Ring(Vector2 center, float innerRadius, float outerRadius, Paint fill,
        float startDegrees = 0f, float endDegrees = 360f) =>
        Add(new RingShape(center, innerRadius, outerRadius, startDegrees, endDegrees) { Fill = fill });
}
