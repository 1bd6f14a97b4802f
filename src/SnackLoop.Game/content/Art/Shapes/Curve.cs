using System.Numerics;

namespace Tumble.Content.Art.Shapes;

/// <summary>Samples curves into points, so smooth outlines can be drawn as polygons and polylines.</summary>
public static class Curve
{
    /// <summary>A quadratic Bézier from <paramref name="from"/> to <paramref name="to"/>, start point
    /// excluded.</summary>
    public static IEnumerable<Vector2> Quadratic(Vector2 from, Vector2 control, Vector2 to, int segments = 12)
    {
        for (var i = 1; i <= segments; i++)
        {
            var t = i / (float)segments;
            var u = 1f - t;
            yield return (u * u * from) + (2f * u * t * control) + (t * t * to);
        }
    }

    /// <summary>A cubic Bézier from <paramref name="from"/> to <paramref name="to"/>, start point excluded.</summary>
    public static IEnumerable<Vector2> Cubic(Vector2 from, Vector2 c1, Vector2 c2, Vector2 to, int segments = 16)
    {
        for (var i = 1; i <= segments; i++)
        {
            var t = i / (float)segments;
            var u = 1f - t;
            yield return (u * u * u * from) + (3f * u * u * t * c1) + (3f * u * t * t * c2) + (t * t * t * to);
        }
    }

    /// <summary>
    /// Points on an ellipse arc from <paramref name="startDegrees"/> to <paramref name="endDegrees"/> (clockwise on
    /// screen, 0 = +x), both ends included, with the ellipse turned by <paramref name="rotationDegrees"/>.
    /// </summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, Vector2 radii, float startDegrees, float endDegrees,
        int segments = 16, float rotationDegrees = 0f)
    {
        var turn = rotationDegrees * MathF.PI / 180f;
        var (sinTurn, cosTurn) = MathF.SinCos(turn);
        for (var i = 0; i <= segments; i++)
        {
            var angle = (startDegrees + ((endDegrees - startDegrees) * i / segments)) * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            var local = new Vector2(cos * radii.X, sin * radii.Y);
            yield return center + new Vector2((local.X * cosTurn) - (local.Y * sinTurn),
                (local.X * sinTurn) + (local.Y * cosTurn));
        }
    }

    /// <summary>A wavy line from <paramref name="from"/> to <paramref name="to"/>, swinging sideways.</summary>
    public static IEnumerable<Vector2> Wave(Vector2 from, Vector2 to, float amplitude, float waves, int segments = 24)
    {
        var along = to - from;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            yield return from + (along * t) + (side * (amplitude * MathF.Sin(t * waves * 2f * MathF.PI)));
        }
    }
}
