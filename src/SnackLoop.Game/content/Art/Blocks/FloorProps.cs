using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The things lying on the tank's sand: a treasure chest sunk in a drift with coins spilled round it, a starfish, a
/// fan shell, pebbles and swaying weeds.
/// </summary>
internal static class FloorProps
{
    private static readonly Color Gold = Tone.Hex("#ffd84d");
    private static readonly Color Wood = Tone.Hex("#c06a32");
    
    /// <summary>A weed rooted in the sand at <paramref name="x"/>, its tip at height <paramref name="top"/>.</summary>
    public static void Weed(Sketch sketch, float x, float top, Color color, float phase)
    {
        var path = new List<Vector2>();
        for (var y = 130f; y >= top; y -= 6f)
        {
            path.Add(new Vector2(x + (7f * MathF.Sin((y / 28f) + phase)), y));
        }

        sketch.Body(Tube.Tapered(path, 8f, 2.6f),
            Paint.Linear(Tone.Lighter(color, 0.3f), Tone.Darker(color, 0.2f), Vector2.UnitX));
    }

    /// <summary>A closed chest, 140 pixels wide, the top of its lid's rim at <paramref name="at"/>.</summary>
    public static void Chest(Sketch sketch, Vector2 at)
    {
        sketch.Body(new RectPixels(at.X - 66, at.Y + 6, 132, 64), 6,
            Paint.Vertical(Tone.Lighter(Wood, 0.1f), Tone.Darker(Wood, 0.3f)))
            .Stroke([at + new Vector2(-62, 40), at + new Vector2(62, 40)], Tone.Darker(Wood, 0.45f), 2.6f);
        var lid = Curve.Arc(at + new Vector2(0, 4), new Vector2(68, 40), 180f, 360f, 24).ToArray();
        sketch.Body(lid, Paint.Vertical(Tone.Lighter(Wood, 0.3f), Wood));
        foreach (var dx in new[] { -46f, 34f })
        {
            sketch.Detail(new RectPixels(at.X + dx, at.Y + 12, 12, 58), 0, Tone.Glossy(Gold, 0.3f));
            Vector2[] strap = [new(at.X + dx, at.Y - 40), new(at.X + dx + 12, at.Y - 40),
                new(at.X + dx + 12, at.Y + 4), new(at.X + dx, at.Y + 4)];
            var onLid = Clip.ToConvex(strap, lid);
            if (onLid.Length > 0)
            {
                sketch.Detail(onLid, Tone.Glossy(Gold, 0.3f));
            }
        }

        sketch.Body(new RectPixels(at.X - 71, at.Y, 142, 13), 5, Tone.Glossy(Gold, 0.35f));
        sketch.Body(Poly.RoundedRect(at + new Vector2(0, 22), new Vector2(26, 30), 6), Tone.Rounded(Gold, 0.3f));
        sketch.Detail(at + new Vector2(0, 18), new Vector2(4.2f), InkStyle.Fine.Color);
        sketch.Detail(new RectPixels(at.X - 1.8f, at.Y + 18, 3.6f, 11), 1, InkStyle.Fine.Color);
        sketch.Shine(at + new Vector2(-32, -20), new Vector2(18, 5), -18f, 0.55f);
    }

    /// <summary>
    /// A drift of sand across <paramref name="x"/> ± <paramref name="halfWidth"/>, its crest at
    /// <paramref name="top"/>, hiding the foot of whatever stands behind it; painted with the sand's own colour there.
    /// </summary>
    public static void Mound(Sketch sketch, float x, float top, float halfWidth, Paint sand)
    {
        var crest = Curve.Arc(new Vector2(x, top + 18), new Vector2(halfWidth, 18), 180f, 360f, 20).ToArray();
        var foot = Curve.Arc(new Vector2(x, top + 18), new Vector2(halfWidth, 5), 0f, 180f, 20).ToArray();
        sketch.Add(new PolygonShape([.. crest, .. foot[1..^1]]) { Fill = sand }, PartRole.Detail);
        sketch.Stroke(crest[3..^3], InkStyle.Fine.Color, InkStyle.Fine.InnerWidth);
        sketch.Stroke([.. crest[5..^5].Select(p => p + new Vector2(0, 4))], Color.White.WithAlpha(0.5f), 2.6f);
    }

    /// <summary>A gold coin lying tilted by <paramref name="rotationDegrees"/>.</summary>
    public static void Coin(Sketch sketch, Vector2 at, float rotationDegrees)
    {
        sketch.Body(Poly.Ellipse(at, new Vector2(10, 7), rotationDegrees, 20), Tone.Rounded(Gold, 0.35f));
        sketch.Detail(Poly.Ellipse(at, new Vector2(5.5f, 3.6f), rotationDegrees, 16), Tone.Darker(Gold, 0.15f));
        sketch.Glint(at + new Vector2(-4, -2.5f), 1.8f);
    }

    /// <summary>A starfish lying on the sand, turned by <paramref name="rotationDegrees"/>.</summary>
    public static void Starfish(Sketch sketch, Vector2 at, float rotationDegrees)
    {
        var star = Poly.RoundCorners(Poly.Star(at, 34, 14, 5, rotationDegrees), 5f, 4);
        sketch.Body(star, Paint.Radial(Tone.Hex("#ffc08a"), Tone.Hex("#ff6a3d")));
        for (var i = 0; i < 5; i++)
        {
            for (var k = 1; k <= 2; k++)
            {
                sketch.Detail(at + Poly.Direction((i * 72f) - 90f + rotationDegrees, k * 10f), new Vector2(2.2f),
                    Tone.Hex("#fff1e0"));
            }
        }

        sketch.Shine(at + new Vector2(-8, -8), new Vector2(5, 2), -40f, 0.6f);
    }

    /// <summary>A pink fan shell, hinge down, about 80 pixels wide.</summary>
    public static void Shell(Sketch sketch, Vector2 at)
    {
        const float s = 0.56f;
        var fan = new PathBuilder(at + (new Vector2(-18, 52) * s)).LineTo(at.X - (72 * s), at.Y + (5 * s))
            .ArcTo(at + (new Vector2(0, 10) * s), new Vector2(72, 68) * s, 184, 356, 20)
            .LineTo(at.X + (18 * s), at.Y + (52 * s)).Build();
        sketch.Body(fan, Paint.Vertical(Tone.Hex("#fff0f6"), Tone.Hex("#ff9cc6")));
        for (var i = 1; i < 7; i++)
        {
            var angle = 184f + (i * 172f / 7f);
            sketch.Stroke([at + (new Vector2(0, 46) * s), at + (new Vector2(0, 10) * s)
                + (Poly.Direction(angle, 1f) * new Vector2(64, 60) * s)], Tone.Hex("#e0699e"), 2f);
        }

        sketch.Body(Poly.RoundedRect(at + (new Vector2(0, 56) * s), new Vector2(46, 16) * s, 3),
            Tone.Glossy(Tone.Hex("#ffb3d3"), 0.3f));
        sketch.Shine(at + (new Vector2(-30, -26) * s), new Vector2(6, 2.2f), -35f, 0.6f);
    }

    /// <summary>A smooth pebble of radius <paramref name="radius"/>, a little flattened.</summary>
    public static void Pebble(Sketch sketch, Vector2 at, float radius, Color color)
    {
        sketch.Body(at, new Vector2(radius, radius * 0.72f), Tone.Rounded(color, 0.4f));
        sketch.Shine(at + new Vector2(-radius * 0.35f, -radius * 0.3f), new Vector2(radius * 0.3f, radius * 0.14f),
            -20f, 0.7f);
    }
}
