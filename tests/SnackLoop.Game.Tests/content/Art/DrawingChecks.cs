using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace SnackLoop.Game.Tests.Content.Art;

/// <summary>Checks any drawing of the game must pass: inside its canvas, finite points, simple polygons.</summary>
internal static class DrawingChecks
{
    /// <summary>Problems found in the drawing, one line each; empty when it is sound.</summary>
    public static List<string> Problems(string name, VectorDrawing drawing)
    {
        var problems = new List<string>();
        for (var i = 0; i < drawing.Shapes.Count; i++)
        {
            var shape = drawing.Shapes[i];
            var box = ShapeGeometry.Bounds(shape);
            if (!(box.X >= -0.01f && box.Y >= -0.01f && box.XMax <= drawing.Width + 0.01f
                && box.YMax <= drawing.Height + 0.01f))
            {
                problems.Add($"{name} shape {i} ({shape.GetType().Name}) leaves the canvas: {box}");
            }

            var points = shape switch
            {
                PolygonShape polygon => polygon.Points,
                PolylineShape line => line.Points,
                _ => [],
            };
            if (points.Any(p => !float.IsFinite(p.X) || !float.IsFinite(p.Y)))
            {
                problems.Add($"{name} shape {i} has a point that is not a number");
            }
            else if (shape is PolygonShape && Segments.FirstCrossing(points) is { } crossing)
            {
                problems.Add($"{name} shape {i} is not a simple polygon: edges {crossing} cross");
            }
        }

        return problems;
    }

    /// <summary>A structural fingerprint: shape kinds and rounded geometry, equal for equal drawings.</summary>
    public static string Fingerprint(VectorDrawing drawing) => string.Join(";", drawing.Shapes.Select(s =>
        s.GetType().Name + ":" + ShapeGeometry.Bounds(s) + ":" + s.Fill?.Color + ":"
        + (s is PolygonShape p ? p.Points.Length : 0)));
}
