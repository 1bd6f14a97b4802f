using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Conversions between screen points, world points and the local space of UI rectangles, for overlay canvases
/// (no camera): the world of an overlay canvas is the screen, in pixels of the drawing area, y up.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The screen point of a world point on an overlay canvas (its x and y).</summary>
    public static Vector2 WorldToScreenPoint(Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);

    /// <summary>
    /// Where the screen point <paramref name="screenPoint"/> meets the plane of <paramref name="rect"/>, in world
    /// space. False when the rectangle is seen edge-on.
    /// </summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint,
        out Vector3 worldPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);

        // The screen looks down the z axis: intersect that line with the rectangle's plane.
        var normal = Vector3.Transform(Vector3.UnitZ, rect.Rotation);
        var origin = rect.Position;
        if (MathF.Abs(normal.Z) < 1e-6f)
        {
            worldPoint = default;
            return false;
        }

        var along = ((screenPoint.X - origin.X) * normal.X) + ((screenPoint.Y - origin.Y) * normal.Y);
        var z = origin.Z - (along / normal.Z);
        worldPoint = new Vector3(screenPoint, z);
        return true;
    }

    /// <summary>
    /// The point of <paramref name="rect"/>'s local space (pivot at the origin) under the screen point
    /// <paramref name="screenPoint"/>. False when the rectangle is seen edge-on.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint,
        out Vector2 localPoint)
    {
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, out var world))
        {
            localPoint = default;
            return false;
        }

        var local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>Whether the screen point <paramref name="screenPoint"/> lies inside <paramref name="rect"/>.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.Rect.Contains(local);

    /// <summary>The screen-aligned box around <paramref name="rect"/>'s world corners, in screen pixels.</summary>
    public static Rendering.RectPixels ScreenBounds(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var box = BoxOf(rect.Rect, rect.LocalToWorldMatrix);
        return new Rendering.RectPixels(box.X, box.Y, box.Width, box.Height);
    }

    /// <summary>
    /// The axis-aligned box around <paramref name="rect"/>'s corners in the local space of
    /// <paramref name="space"/>, in its units with its pivot at the origin: where a scaled, turned or nested
    /// rectangle lies as <paramref name="space"/> sees it.
    /// </summary>
    public static Rect BoundsIn(RectTransform rect, Transform space)
    {
        ArgumentNullException.ThrowIfNull(rect);
        ArgumentNullException.ThrowIfNull(space);
        return BoxOf(rect.Rect, rect.LocalToWorldMatrix * space.WorldToLocalMatrix);
    }

    private static Rect BoxOf(Rect local, Matrix4x4 matrix)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Span<Vector2> corners =
        [
            local.Min, new(local.X, local.YMax), local.Max, new(local.XMax, local.Y),
        ];
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, matrix);
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.FromMinMax(min, max);
    }
}
