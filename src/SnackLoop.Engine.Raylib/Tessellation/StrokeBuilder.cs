using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Tessellation;

/// <summary>
/// Turns a polyline into triangles of a given width centred on the line, with mitred joins (clamped at
/// <see cref="MiterLimit"/> widths so very sharp corners do not spike) and square-cut ends; with a feather, the
/// sides fade out over that width, smoothing them where nothing multisamples (the ends stay cut).
/// </summary>
internal static class StrokeBuilder
{
    private const float MiterLimit = 3f;

    public static void Build(TriangleMesh mesh, ReadOnlySpan<Vector2> input, bool closed, float width, Color color,
        float feather = 0f)
    {
        Span<Vector2> points = input.Length <= 512 ? stackalloc Vector2[input.Length] : new Vector2[input.Length];
        var n = Deduplicate(input, points, closed);
        if (n < 2 || width <= 0f)
        {
            return;
        }

        var half = width * 0.5f;
        if (feather <= 0f)
        {
            Band(mesh, points[..n], closed, half, -half, color, color);
            return;
        }

        // Sides fading out over a pixel on either edge stand in for multisampling: the stroke as a one-pixel box
        // filter sees it. The core keeps full colour, or, for a line thinner than the fade, the share of a pixel it
        // covers over the width where the whole line is under the filter; the sides fade to nothing.
        var inner = MathF.Abs(half - feather);
        var core = color.WithAlpha(color.A * MathF.Min(1f, half / feather));
        var clear = color.WithAlpha(0f);
        if (inner > 0f)
        {
            Band(mesh, points[..n], closed, inner, -inner, core, core);
        }

        Band(mesh, points[..n], closed, half + feather, inner, clear, core);
        Band(mesh, points[..n], closed, -inner, -(half + feather), core, clear);
    }

    // The strip between two offsets from the line (in units of its normal: positive to the left), coloured
    // from one side to the other.
    private static void Band(TriangleMesh mesh, ReadOnlySpan<Vector2> points, bool closed, float leftOffset,
        float rightOffset, Color leftColor, Color rightColor)
    {
        var n = points.Length;
        var segments = closed ? n : n - 1;
        var prevLeft = Vector2.Zero;
        var prevRight = Vector2.Zero;
        var firstLeft = Vector2.Zero;
        var firstRight = Vector2.Zero;
        for (var i = 0; i <= segments; i++)
        {
            var offset = JoinOffset(points, i % n, closed);
            var p = points[i % n];
            var left = p + (offset * leftOffset);
            var right = p + (offset * rightOffset);
            if (i == 0)
            {
                firstLeft = left;
                firstRight = right;
            }
            else
            {
                if (closed && i == segments)
                {
                    left = firstLeft;
                    right = firstRight;
                }

                mesh.AddTriangle(prevLeft, left, right, leftColor, leftColor, rightColor);
                mesh.AddTriangle(prevLeft, right, prevRight, leftColor, rightColor, rightColor);
            }

            prevLeft = left;
            prevRight = right;
        }
    }

    // The offset of the stroke's left edge at point i, in units of half the width.
    private static Vector2 JoinOffset(ReadOnlySpan<Vector2> p, int i, bool closed)
    {
        var n = p.Length;
        var hasPrev = closed || i > 0;
        var hasNext = closed || i < n - 1;
        var incoming = hasPrev ? Normal(p[(i + n - 1) % n], p[i]) : Normal(p[i], p[(i + 1) % n]);
        var outgoing = hasNext ? Normal(p[i], p[(i + 1) % n]) : incoming;
        var sum = incoming + outgoing;
        if (sum.LengthSquared() < 1e-6f)
        {
            return outgoing;
        }

        var miter = Vector2.Normalize(sum);
        var length = 1f / MathF.Max(Vector2.Dot(miter, outgoing), 1f / MiterLimit);
        return miter * length;
    }

    private static Vector2 Normal(Vector2 from, Vector2 to)
    {
        var d = Vector2.Normalize(to - from);
        return new Vector2(-d.Y, d.X);
    }

    private static int Deduplicate(ReadOnlySpan<Vector2> input, Span<Vector2> output, bool closed)
    {
        var n = 0;
        foreach (var p in input)
        {
            if (n == 0 || Vector2.DistanceSquared(output[n - 1], p) > 1e-8f)
            {
                output[n++] = p;
            }
        }

        if (closed && n > 1 && Vector2.DistanceSquared(output[0], output[n - 1]) <= 1e-8f)
        {
            n--;
        }

        return n;
    }
}
