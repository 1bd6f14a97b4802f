using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Tessellation;

/// <summary>
/// The outlines of the drawing shapes as point lists, with as many segments as their size at the baking
/// scale needs to look round (about one segment per 3 pixels of arc).
/// </summary>
internal static class Outlines
{
    private const float PixelsPerSegment = 3f;

    /// <summary>Points of an arc around <paramref name="center"/>, angles in degrees clockwise (image space).</summary>
    public static void Arc(List<Vector2> points, Vector2 center, Vector2 radii, float fromDegrees, float toDegrees,
        float scale, bool includeEnd = true)
    {
        var sweep = toDegrees - fromDegrees;
        var segments = Segments(MathF.Max(radii.X, radii.Y) * scale, MathF.Abs(sweep));
        var last = includeEnd ? segments : segments - 1;
        for (var i = 0; i <= last; i++)
        {
            var angle = (fromDegrees + (sweep * i / segments)) * MathF.PI / 180f;
            points.Add(center + new Vector2(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y));
        }
    }

    /// <summary>A closed ellipse outline (the first point is not repeated).</summary>
    public static void Ellipse(List<Vector2> points, Vector2 center, Vector2 radii, float scale) =>
        Arc(points, center, radii, 0f, 360f, scale, includeEnd: false);

    /// <summary>A closed outline of a rectangle whose corners are rounded by <paramref name="radius"/>.</summary>
    public static void RoundedRect(List<Vector2> points, RectPixels rect, float radius, float scale)
    {
        var r = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) * 0.5f);
        if (r * scale < 0.5f)
        {
            points.Add(new Vector2(rect.X, rect.Y));
            points.Add(new Vector2(rect.XMax, rect.Y));
            points.Add(new Vector2(rect.XMax, rect.YMax));
            points.Add(new Vector2(rect.X, rect.YMax));
            return;
        }

        // Clockwise on screen (image space, y down): top-right, bottom-right, bottom-left, top-left corners.
        var radii = new Vector2(r);
        Arc(points, new Vector2(rect.XMax - r, rect.Y + r), radii, -90f, 0f, scale);
        Arc(points, new Vector2(rect.XMax - r, rect.YMax - r), radii, 0f, 90f, scale);
        Arc(points, new Vector2(rect.X + r, rect.YMax - r), radii, 90f, 180f, scale);
        Arc(points, new Vector2(rect.X + r, rect.Y + r), radii, 180f, 270f, scale);
    }

    /// <summary>Bounds of a point list as (x, y, width, height).</summary>
    public static RectPixels Bounds(List<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return new RectPixels(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static int Segments(float radiusPixels, float sweepDegrees)
    {
        var length = radiusPixels * sweepDegrees * MathF.PI / 180f;
        var minimum = Math.Max(2, (int)MathF.Ceiling(sweepDegrees / 30f));
        return Math.Clamp((int)MathF.Ceiling(length / PixelsPerSegment), minimum, 512);
    }
}
