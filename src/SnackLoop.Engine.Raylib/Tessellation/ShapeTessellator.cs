/*
 * Each shape's outline is first laid out in drawing units in a scratch list, then multiplied by
 * the scale into texture pixels, and only then filled and stroked. Fills go through the ear
 * clipper, except rings, which are built as a strip between two arcs; strokes go to StrokeBuilder.
 * Triangles are appended to the caller's mesh, which is not cleared here, so call order is
 * painting order. The scratch lists are shared by all calls, so one instance handles one shape at
 * a time.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Tessellation;

/// <summary>
/// Turns a <see cref="VectorDrawing"/> into coloured triangles in texture pixels (image space, y down) at a
/// baking scale: each shape's fill, then its outline centred on the edge, in painting order.
/// </summary>
internal sealed class ShapeTessellator
{
    /// <summary>
    /// Caps one triangle at 2^14 pieces, and ends the recursion even for NaN coordinates, whose
    /// lengths never compare as short enough.
    /// </summary>
    private const int MaxSplitDepth = 14;

    private readonly List<Vector2> _points = [];
    private readonly List<Vector2> _inner = [];
    private readonly List<int> _indices = [];

    public void Tessellate(VectorDrawing drawing, float scale, TriangleMesh mesh)
    {
        foreach (var shape in drawing.Shapes)
        {
            Add(shape, scale, mesh);
        }
    }

    public void Add(VectorShape shape, float scale, TriangleMesh mesh)
    {
        // The outline builders append, so the previous shape's points must go first.
        _points.Clear();
        switch (shape)
        {
            case RectShape rect:
                // Here the scale only picks the segment count; the points stay in drawing units. A
                // circle of radius 10 at scale 3 has 188.5 pixels of arc, giving 63 segments.
                Outlines.RoundedRect(_points, rect.Rect, rect.CornerRadius, scale);
                FillAndOutline(shape, scale, mesh);
                break;
            case EllipseShape ellipse:
                Outlines.Ellipse(_points, ellipse.Center, ellipse.Radii, scale);
                FillAndOutline(shape, scale, mesh);
                break;
            case PolygonShape polygon:
                // Copied, because scaling works in place and must not alter the drawing's own
                // points.
                _points.AddRange(polygon.Points);
                FillAndOutline(shape, scale, mesh);
                break;
            // A polyline is never filled, and one without an outline adds nothing.
            case PolylineShape line when line.Outline is { } stroke:
                _points.AddRange(line.Points);
                Scale(_points, scale);
                StrokeBuilder.Build(mesh, Span(_points), line.Closed, stroke.Width * scale, stroke.Color);
                break;
            case RingShape ring:
                AddRing(ring, scale, mesh);
                break;
        }
    }

    private void FillAndOutline(VectorShape shape, float scale, TriangleMesh mesh)
    {
        Scale(_points, scale);
        if (shape.Fill is { } fill && _points.Count >= 3)
        {
            // Measured after scaling, since the sampler's split length and the points it is asked
            // about are in pixels.
            var sampler = new PaintSampler(fill, Outlines.Bounds(_points));
            EarClipper.Triangulate(Span(_points), _indices);
            for (var i = 0; i + 2 < _indices.Count; i += 3)
            {
                AddFilled(mesh, sampler, _points[_indices[i]], _points[_indices[i + 1]], _points[_indices[i + 2]]);
            }
        }

        if (shape.Outline is { } stroke)
        {
            StrokeBuilder.Build(mesh, Span(_points), closed: true, stroke.Width * scale, stroke.Color);
        }
    }

    private void AddRing(RingShape ring, float scale, TriangleMesh mesh)
    {
        // A full turn strokes closed loops; a partial ring gets two open arcs with no stroke
        // across its ends.
        var full = MathF.Abs(ring.EndDegrees - ring.StartDegrees) >= 360f;
        Outlines.Arc(_points, ring.Center, new Vector2(ring.OuterRadius), ring.StartDegrees, ring.EndDegrees, scale);

        // The inner arc reuses the outer arc's angles, so the two join as a strip.
        var ratio = ring.OuterRadius > 0f ? Math.Clamp(ring.InnerRadius / ring.OuterRadius, 0f, 1f) : 0f;
        _inner.Clear();
        foreach (var p in _points)
        {
            // Must run before scaling, while the centre and points share drawing units. Radii 20
            // and 15 give a ratio of 0.75.
            _inner.Add(ring.Center + ((p - ring.Center) * ratio));
        }

        Scale(_points, scale);
        Scale(_inner, scale);
        if (ring.Fill is { } fill)
        {
            // The gradient spans the outer arc's bounds, not the full circle's, so a partial ring
            // shifts a radial centre with it.
            var sampler = new PaintSampler(fill, Outlines.Bounds(_points));
            for (var i = 0; i + 1 < _points.Count; i++)
            {
                AddFilled(mesh, sampler, _points[i], _points[i + 1], _inner[i + 1]);
                AddFilled(mesh, sampler, _points[i], _inner[i + 1], _inner[i]);
            }
        }

        if (ring.Outline is { } stroke)
        {
            var width = stroke.Width * scale;
            StrokeBuilder.Build(mesh, Span(_points), full, width, stroke.Color);
            // At radius zero every inner point sits on the centre, leaving no line to stroke.
            if (ring.InnerRadius > 0f)
            {
                StrokeBuilder.Build(mesh, Span(_inner), full, width, stroke.Color);
            }
        }
    }

    private static void AddFilled(TriangleMesh mesh, in PaintSampler sampler, Vector2 a, Vector2 b, Vector2 c,
        int depth = 0)
    {
        // Solid and linear paints are reproduced by blending three corner colours, so size doesn't
        // matter.
        if (!sampler.NeedsSubdivision)
        {
            mesh.AddTriangle(a, b, c, sampler.At(a), sampler.At(b), sampler.At(c));
            return;
        }

        // Split the longest edge until every edge is short enough for per-vertex colours to follow the curve.
        var ab = Vector2.DistanceSquared(a, b);
        var bc = Vector2.DistanceSquared(b, c);
        var ca = Vector2.DistanceSquared(c, a);
        var longest = MathF.Max(ab, MathF.Max(bc, ca));
        // Lengths stay squared to avoid roots. A shape 256 pixels across allows edges of 256 / 32
        // = 8, so the limit is 64.
        if (longest <= sampler.EdgeSquared || depth >= MaxSplitDepth)
        {
            mesh.AddTriangle(a, b, c, sampler.At(a), sampler.At(b), sampler.At(c));
        }
        else if (longest == ab)
        {
            // Both halves keep the winding of a, b, c, as in the other branches.
            var m = (a + b) * 0.5f;
            AddFilled(mesh, sampler, a, m, c, depth + 1);
            AddFilled(mesh, sampler, m, b, c, depth + 1);
        }
        else if (longest == bc)
        {
            var m = (b + c) * 0.5f;
            AddFilled(mesh, sampler, a, b, m, depth + 1);
            AddFilled(mesh, sampler, a, m, c, depth + 1);
        }
        else
        {
            var m = (c + a) * 0.5f;
            AddFilled(mesh, sampler, a, b, m, depth + 1);
            AddFilled(mesh, sampler, m, b, c, depth + 1);
        }
    }

    private static void Scale(List<Vector2> points, float scale)
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i] *= scale;
        }
    }

    /// <summary>
    /// A view of the list's own storage, valid only while nothing is added to the list.
    /// </summary>
    private static ReadOnlySpan<Vector2> Span(List<Vector2> points) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points);
}
