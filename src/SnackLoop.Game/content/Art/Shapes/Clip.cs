using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>
/// Cuts one outline to the inside of a convex one (Sutherland–Hodgman), which is how stripes, bands and shading
/// stay within the part they decorate.
/// </summary>
public static class Clip
{
    /// <summary>The part of <paramref name="subject"/> inside the convex <paramref name="window"/>; empty if
    /// none.</summary>
    public static Vector2[] ToConvex(IReadOnlyList<Vector2> subject, IReadOnlyList<Vector2> window)
    {
        var sign = SignedArea(window) >= 0f ? 1f : -1f;
        var output = new List<Vector2>(subject);
        for (var i = 0; i < window.Count && output.Count > 0; i++)
        {
            var a = window[i];
            var b = window[(i + 1) % window.Count];
            var input = output;
            output = [];
            for (var j = 0; j < input.Count; j++)
            {
                var current = input[j];
                var previous = input[(j + input.Count - 1) % input.Count];
                var currentIn = Side(a, b, current) * sign >= 0f;
                var previousIn = Side(a, b, previous) * sign >= 0f;
                if (currentIn != previousIn)
                {
                    output.Add(Cross(a, b, previous, current));
                }

                if (currentIn)
                {
                    output.Add(current);
                }
            }
        }

        return output.Count >= 3 ? [.. output] : [];
    }

    /// <summary>A straight band across everything, <paramref name="width"/> wide, through <paramref
    /// name="center"/>.</summary>
    public static Vector2[] Band(Vector2 center, float degrees, float width, float length = 400f)
    {
        var along = Poly.Direction(degrees, length / 2f);
        var side = Poly.Direction(degrees + 90f, width / 2f);
        return [center - along - side, center + along - side, center + along + side, center - along + side];
    }

    /// <summary>Twice the signed area; positive for clockwise outlines on screen (y down).</summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    private static float Side(Vector2 a, Vector2 b,
        Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    private static Vector2 Cross(Vector2 a, Vector2 b, Vector2 p, Vector2 q)
    {
        var d = ((a.X - b.X) * (p.Y - q.Y)) - ((a.Y - b.Y) * (p.X - q.X));
        var t = (((a.X - p.X) * (p.Y - q.Y)) - ((a.Y - p.Y) * (p.X - q.X))) / d;
        return a + (t * (b - a));
    }
}
