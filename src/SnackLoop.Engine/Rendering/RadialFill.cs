using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The outline of a radially filled quad: a pie slice of the unit square swept around its centre, as a
/// triangle fan (centre first) in unit coordinates (0-1, y up). Backends draw it; hit tests may use it.
/// </summary>
public static class RadialFill
{
    /// <summary>The most points <see cref="Build"/> writes.</summary>
    public const int MaxPoints = 8;

    // Edge the sweep starts from: 0 bottom, 1 right, 2 top, 3 left (angles counter-clockwise from +x).
    private static readonly float[] OriginAngles = [-90f, 0f, 90f, 180f];

    /// <summary>
    /// Writes the fan for <paramref name="amount"/> (0-1) of a sweep starting at edge <paramref name="origin"/>,
    /// clockwise or not, into <paramref name="points"/> (at least <see cref="MaxPoints"/> long). Returns the
    /// number of points; fewer than 3 means nothing is visible.
    /// </summary>
    public static int Build(float amount, int origin, bool clockwise, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return 0;
        }

        var start = OriginAngles[Math.Clamp(origin, 0, 3)];
        var sweep = amount * 360f * (clockwise ? -1f : 1f);
        var count = 0;
        points[count++] = new Vector2(0.5f);
        points[count++] = OnSquare(start);

        // Corners lie at 45° + k·90°; every corner strictly inside the sweep bends the outline.
        var step = clockwise ? -90f : 90f;
        var corner = NextCorner(start, clockwise);
        while (Math.Abs(corner - start) < Math.Abs(sweep) && count < MaxPoints - 1)
        {
            points[count++] = OnSquare(corner);
            corner += step;
        }

        points[count++] = OnSquare(start + sweep);
        return count;
    }

    private static float NextCorner(float angle, bool clockwise)
    {
        var k = (angle - 45f) / 90f;
        var next = clockwise ? MathF.Floor(k) : MathF.Ceiling(k);
        if (next == k)
        {
            next += clockwise ? -1f : 1f;
        }

        return 45f + (next * 90f);
    }

    private static Vector2 OnSquare(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f) + (direction * reach);
    }
}
