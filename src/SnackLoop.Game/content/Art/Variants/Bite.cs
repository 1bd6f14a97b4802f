using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Variants;

/// <summary>
/// Takes a scalloped bite out of a sketch's silhouette: three overlapping circles are cut from every part they
/// touch. The circles' centres lie outside the body, so pushing the outline points that fall inside a circle out
/// onto its rim gives the shape minus the circles.
/// </summary>
public static class Bite
{
    private const float MaxStep = 1.5f;

    /// <summary>The circles of a bite into the silhouette from <paramref name="direction"/>.</summary>
    public static (Vector2 Center, float Radius)[] Circles(Sketch sketch, Vector2 direction, float radius)
    {
        direction = Vector2.Normalize(direction);
        var tangent = new Vector2(-direction.Y, direction.X);
        var extreme = sketch.BodyShapes.SelectMany(s => ShapeGeometry.Outline(s, 96))
            .MaxBy(p => Vector2.Dot(p, direction));
        return
        [
            (extreme + (direction * (radius * 0.3f)), radius),
            (extreme + (direction * (radius * 0.6f)) + (tangent * (radius * 1.15f)), radius * 0.9f),
            (extreme + (direction * (radius * 0.6f)) - (tangent * (radius * 1.15f)), radius * 0.9f),
        ];
    }

    /// <summary>The sketch with the circles cut out of every part.</summary>
    public static Sketch Cut(Sketch sketch, (Vector2 Center, float Radius)[] circles)
    {
        var cut = new Sketch(sketch.Width, sketch.Height);
        foreach (var part in sketch.Parts)
        {
            foreach (var shape in CutShape(part.Shape, circles))
            {
                cut.Add(shape, part.Role);
            }
        }

        return cut;
    }

    private static IEnumerable<VectorShape> CutShape(VectorShape shape, (Vector2 Center, float Radius)[] circles)
    {
        var outline = ShapeGeometry.Outline(shape, 64);
        if (!outline.Any(p => Inside(p, circles, 2f)) && !circles.Any(c => ShapeGeometry.Contains(outline, c.Center)))
        {
            return [shape];
        }

        if (shape is PolylineShape line)
        {
            return SplitLine(line, circles);
        }

        var dense = Densify(outline, closed: true);
        var kept = new List<Vector2>();
        foreach (var point in dense)
        {
            var moved = Inside(point, circles, 0f) ? PushOut(point, circles) : point;
            if (moved is { } keep && (kept.Count == 0 || Vector2.Distance(kept[^1], keep) > 0.4f))
            {
                kept.Add(keep);
            }
        }

        return dense.All(p => Inside(p, circles, 0f)) || kept.Count < 3
            ? []
            : [new PolygonShape([.. kept]) { Fill = shape.Fill, Outline = shape.Outline }];
    }

    private static IEnumerable<VectorShape> SplitLine(PolylineShape line, (Vector2 Center, float Radius)[] circles)
    {
        var run = new List<Vector2>();
        foreach (var point in Densify(line.Points, line.Closed))
        {
            if (Inside(point, circles, 0f))
            {
                if (run.Count >= 2)
                {
                    yield return new PolylineShape([.. run], false) { Outline = line.Outline };
                }

                run.Clear();
            }
            else
            {
                run.Add(point);
            }
        }

        if (run.Count >= 2)
        {
            yield return new PolylineShape([.. run], false) { Outline = line.Outline };
        }
    }

    private static bool Inside(Vector2 point, (Vector2 Center, float Radius)[] circles, float margin) =>
        circles.Any(c => Vector2.Distance(point, c.Center) < c.Radius + margin);

    private static Vector2? PushOut(Vector2 point, (Vector2 Center, float Radius)[] circles)
    {
        Vector2? best = null;
        foreach (var (center, radius) in circles)
        {
            var away = point - center;
            if (away.LengthSquared() < 1e-6f)
            {
                continue;
            }

            var rim = center + (Vector2.Normalize(away) * (radius + 0.01f));
            if (!Inside(rim, circles, 0f)
                && (best is null || Vector2.Distance(rim, point) < Vector2.Distance(best.Value, point)))
            {
                best = rim;
            }
        }

        return best;
    }

    private static List<Vector2> Densify(IReadOnlyList<Vector2> points, bool closed)
    {
        var dense = new List<Vector2>();
        var count = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / MaxStep));
            for (var s = 0; s < steps; s++)
            {
                dense.Add(Vector2.Lerp(a, b, s / (float)steps));
            }
        }

        if (!closed)
        {
            dense.Add(points[^1]);
        }

        return dense;
    }
}
