/*
 * Circles picks where the bite goes and Cut applies it, so a caller normally passes the result of
 * the first to the second. Cut builds a new sketch of the same size and sends each part through
 * CutShape, which may return the shape untouched, a polygon with the circles removed, several open
 * lines, or nothing. Part order and roles carry over to whatever remains.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Variants;

/// <summary>
/// Takes a scalloped bite out of a sketch's silhouette: three overlapping circles are cut from every part they
/// touch. Where an outline runs into a circle, the run inside is replaced by the circle's arc through the part.
/// </summary>
public static class Bite
{
    /// <summary>
    /// Longest gap between the samples of a stroked line, so a cut end lies within this distance of
    /// the circle's rim.
    /// </summary>
    private const float LineStep = 1.5f;

    /// <summary>The circles of a bite into the silhouette from <paramref name="direction"/>.</summary>
    public static (Vector2 Center, float Radius)[] Circles(Sketch sketch, Vector2 direction, float radius)
    {
        // The direction must not be zero, since normalizing a zero vector gives NaN and every
        // centre would inherit it.
        direction = Vector2.Normalize(direction);
        var tangent = new Vector2(-direction.Y, direction.X);
        // The body must yield at least one outline point, because MaxBy throws on an empty
        // sequence of structs.
        var extreme = sketch.BodyShapes.SelectMany(s => ShapeGeometry.Outline(s, 96))
            .MaxBy(p => Vector2.Dot(p, direction));
        // With radius 10 the middle centre sits 3 beyond the extreme point and cuts 7 deep; the
        // side centres sit 6 beyond and 11.5 to either side with radius 9, cutting 3 deep.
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
        if (!Touches(outline, circles))
        {
            return [shape];
        }

        // Strokes are split rather than subtracted, as the polygon path below would turn an open
        // line into a closed shape.
        if (shape is PolylineShape line)
        {
            return SplitLine(line, circles);
        }

        List<Vector2>? points = [.. outline];
        foreach (var (center, radius) in circles)
        {
            // Each circle cuts what the previous one left; once null, the result stays null and
            // the part vanishes.
            points = points is null ? null : CircleCut.Subtract(points, center, radius);
        }

        if (points is null)
        {
            return [];
        }

        if (Segments.IsSimple(points))
        {
            return [new PolygonShape([.. points]) { Fill = shape.Fill, Outline = shape.Outline }];
        }

        // A thin piece cut right through falls apart; most of it was inside the bite, so it goes.
        var inside = outline.Count(p => circles.Any(c => Vector2.Distance(p, c.Center) < c.Radius));
        // Of 64 outline points, 33 inside drop the piece, while 32 keep the original shape uncut.
        return inside * 2 > outline.Length ? [] : [shape];
    }

    private static bool Touches(Vector2[] outline, (Vector2 Center, float Radius)[] circles)
    {
        var box = ShapeGeometry.Bounds(new PolygonShape(outline));
        return circles.Any(c => c.Center.X + c.Radius > box.X && c.Center.X - c.Radius < box.XMax
            && c.Center.Y + c.Radius > box.Y && c.Center.Y - c.Radius < box.YMax);
    }

    /// <summary>
    /// Collects consecutive points outside the circles and emits a run when it is broken or the
    /// line ends. Single points are dropped, and pieces of a closed line come out open.
    /// </summary>
    private static IEnumerable<VectorShape> SplitLine(PolylineShape line, (Vector2 Center, float Radius)[] circles)
    {
        var run = new List<Vector2>();
        foreach (var point in Dense(line.Points, line.Closed))
        {
            if (circles.Any(c => Vector2.Distance(point, c.Center) < c.Radius))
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

    private static List<Vector2> Dense(IReadOnlyList<Vector2> points, bool closed)
    {
        var dense = new List<Vector2>();
        var count = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            // A segment of length 4 gives 3 steps, at 0, 1/3 and 2/3; its end comes from the next
            // segment or the final Add. The minimum of 1 keeps the start of a zero-length segment.
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / LineStep));
            for (var s = 0; s < steps; s++)
            {
                dense.Add(Vector2.Lerp(a, b, s / (float)steps));
            }
        }

        dense.Add(closed ? points[0] : points[^1]);
        return dense;
    }
}
