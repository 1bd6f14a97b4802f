using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>Small markings several foods share: sprinkles, seeds, crumbs, drips.</summary>
internal static class FoodMarks
{
    private static readonly Color Ink = InkStyle.Standard.Color;

    /// <summary>A sprinkle: a tiny rounded stick.</summary>
    public static void Sprinkle(Sketch sketch, Vector2 at, float degrees, Color color, float length = 8f)
    {
        var half = Poly.Direction(degrees, length / 2f);
        sketch.Detail(Poly.Capsule(at - half, at + half, 2.2f, 5), color, new Stroke(Ink, 1.4f));
    }

    /// <summary>A row of sprinkles at the given spots, colours taken in turn.</summary>
    public static void Sprinkles(Sketch sketch, IEnumerable<(float X, float Y, float Degrees)> spots)
    {
        var i = 0;
        foreach (var (x, y, degrees) in spots)
        {
            Sprinkle(sketch, new Vector2(x, y), degrees, FoodPalette.Sprinkles[i++ % FoodPalette.Sprinkles.Length]);
        }
    }

    /// <summary>A seed or grain: a small turned ellipse.</summary>
    public static void Seed(Sketch sketch, Vector2 at, float degrees, Color color, Vector2? size = null)
    {
        var radii = size ?? new Vector2(3.4f, 1.9f);
        sketch.Detail(Poly.Ellipse(at, radii, degrees, 12), color, new Stroke(Tone.Darker(color, 0.45f), 1f));
    }

    /// <summary>A lumpy blob (a chocolate chip, a crumb, a berry) of roughly the given radius.</summary>
    public static Vector2[] Lump(Vector2 at, float radius, int seed, int lobes = 7)
    {
        var random = new Random(seed);
        var points = new Vector2[lobes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var r = radius * (0.82f + (0.3f * (float)random.NextDouble()));
            points[i] = at + Poly.Direction(i * 360f / points.Length, r);
        }

        return points;
    }

    /// <summary>
    /// A band whose lower edge hangs in rounded drips (icing, cheese, syrup): top edge from
    /// <paramref name="left"/> to <paramref name="right"/> at their heights, drips of the given lengths spread evenly.
    /// </summary>
    public static Vector2[] DripBand(Vector2 left, Vector2 right, float thickness, float[] drips)
    {
        var path = new PathBuilder(left);
        path.LineTo(right.X, right.Y);
        var steps = drips.Length;
        var width = right.X - left.X;
        var prev = new Vector2(right.X, right.Y + thickness);
        path.LineTo(prev.X, prev.Y);
        for (var i = steps - 1; i >= 0; i--)
        {
            var cx = left.X + (width * (i + 0.5f) / steps);
            var baseY = left.Y + ((right.Y - left.Y) * (cx - left.X) / width) + thickness;
            var dripWidth = Math.Min(9f, width / steps * 0.36f);
            path.LineTo(cx + dripWidth, baseY);
            path.CubicTo(cx + dripWidth, baseY + drips[i], cx - dripWidth, baseY + drips[i], cx - dripWidth, baseY, 8);
        }

        path.LineTo(left.X, left.Y + thickness);
        return path.Build();
    }
}
