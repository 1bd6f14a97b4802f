using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Shapes;

/// <summary>Outlines and extents of drawing shapes, for tests and for edits that need the actual geometry.</summary>
public static class ShapeGeometry
{
    /// <summary>The outline of a filled shape as a closed point list (polylines give their points).</summary>
    public static Vector2[] Outline(VectorShape shape, int segments = 48) => shape switch
    {
        PolygonShape polygon => polygon.Points,
        PolylineShape line => line.Points,
        EllipseShape ellipse => Poly.Ellipse(ellipse.Center, ellipse.Radii, 0f, segments),
        RectShape rect => Poly.RoundedRect(new Vector2(rect.Rect.X + (rect.Rect.Width / 2f),
            rect.Rect.Y + (rect.Rect.Height / 2f)), new Vector2(rect.Rect.Width, rect.Rect.Height), rect.CornerRadius),
        RingShape ring => [.. Curve.Arc(ring.Center, new Vector2(ring.OuterRadius), ring.StartDegrees,
            ring.EndDegrees, segments),
            .. Curve.Arc(ring.Center, new Vector2(ring.InnerRadius), ring.EndDegrees, ring.StartDegrees, segments)],
        _ => throw new ArgumentException("Unknown shape " + shape.GetType().Name, nameof(shape)),
    };

    /// <summary>The box the shape paints into, its outline's half width included.</summary>
    public static RectPixels Bounds(VectorShape shape)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in Outline(shape, 96))
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        var grow = (shape.Outline?.Width ?? 0f) / 2f;
        return new RectPixels(min.X - grow, min.Y - grow, max.X - min.X + (2f * grow), max.Y - min.Y + (2f * grow));
    }

    /// <summary>The box around every shape of the drawing.</summary>
    public static RectPixels Bounds(IEnumerable<VectorShape> shapes)
    {
        var boxes = shapes.Select(Bounds).ToList();
        if (boxes.Count == 0)
        {
            return default;
        }

        var x = boxes.Min(b => b.X);
        var y = boxes.Min(b => b.Y);
        return new RectPixels(x, y, boxes.Max(b => b.XMax) - x, boxes.Max(b => b.YMax) - y);
    }

    /// <summary>Whether <paramref name="point"/> lies inside the closed outline (even-odd rule).</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > point.Y) != (b.Y > point.Y)
                && point.X < ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
