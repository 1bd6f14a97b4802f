/*
 * Apply first recolours the parts according to their role, then hands the warmed sketch to the
 * inker together with shapes to go under and over it. Halo and Sparkles take their positions from
 * the sketch's width and height, not from the food's silhouette, so they land in the same places
 * for every food drawn at one size.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Variants;

/// <summary>
/// The look of a special food: a golden halo with rays behind it, a gold band around the outline, warmer colours,
/// brighter shines and sparkle marks. The rays and sparkles make it stand out by shape as well as by colour.
/// </summary>
public static class GoldenTreatment
{
    private static readonly Color Gold = Tone.Hex("#ffc21a");
    private static readonly Color PaleGold = Tone.Hex("#fff3a6");
    private static readonly Color DeepGold = Tone.Hex("#e07b00");

    /// <summary>The sketch inked as a golden variant.</summary>
    public static VectorDrawing Apply(Sketch sketch, InkStyle? style = null)
    {
        // A new PartRole needs its own arm here, because a switch expression throws on a value it
        // doesn't match.
        var warm = sketch.Select(part => part.Role switch
        {
            PartRole.Highlight => part with { Shape = Highlights.Fade(part.Shape, 1.25f) },
            PartRole.Body or PartRole.Detail => part with { Shape = Recolor(part.Shape, Warm) },
        });
        var center = new Vector2(sketch.Width / 2f, sketch.Height / 2f);
        // Half the shorter side less a margin of 1: a 200 by 160 sketch gives 79.
        var radius = (Math.Min(sketch.Width, sketch.Height) / 2f) - 1f;
        return Inker.Ink(warm, style, new InkExtras
        {
            Under = [.. Halo(center, radius)],
            Glow = new Stroke(Gold, 9f),
            InnerLine = Tone.Hex("#6b2f00"),
            Over = [.. Sparkles(sketch.Width, sketch.Height)],
        });
    }

    /// <summary>
    /// The gold takes the source colour's alpha before blending, so the mix shifts the hue by 24%
    /// without changing opacity.
    /// </summary>
    private static Color Warm(Color color) =>
        Color.Lerp(color, Tone.Lighter(Gold, 0.1f).WithAlpha(color.A), 0.24f);

    /// <summary>
    /// Lines in the standard ink colour stay as they are, so only coloured outlines turn warm; a
    /// missing fill or outline stays missing.
    /// </summary>
    private static VectorShape Recolor(VectorShape shape, Func<Color, Color> map) => shape with
    {
        Fill = shape.Fill is { } fill ? Tone.Map(fill, map) : null,
        Outline = shape.Outline is { } line && line.Color != InkStyle.Standard.Color
            ? line with { Color = map(line.Color) } : shape.Outline,
    };

    private static IEnumerable<VectorShape> Halo(Vector2 center, float radius)
    {
        yield return new EllipseShape(center, new Vector2(radius))
        {
            Fill = Paint.Radial(PaleGold, Gold.WithAlpha(0f)),
        };
        const int Rays = 12;
        for (var i = 0; i < Rays; i++)
        {
            // Rays point at 8, 38, 68 degrees and so on. Each widens from 8 degrees near the
            // centre to 14 at the outer end, leaving 16 degrees clear between neighbours.
            var angle = (i * 360f / Rays) + 8f;
            yield return new PolygonShape([
                center + Poly.Direction(angle - 4f, radius * 0.25f),
                center + Poly.Direction(angle - 7f, radius * 0.97f),
                center + Poly.Direction(angle + 7f, radius * 0.97f),
                center + Poly.Direction(angle + 4f, radius * 0.25f),
            ])
            {
                Fill = PaleGold.WithAlpha(0.42f),
            };
        }
    }

    private static IEnumerable<VectorShape> Sparkles(int width, int height)
    {
        (float X, float Y, float Size)[] marks = [(0.15f, 0.2f, 13f), (0.86f, 0.3f, 10f), (0.82f, 0.85f, 12f),
            (0.13f, 0.8f, 8f)];
        foreach (var (x, y, size) in marks)
        {
            // Positions are fractions of the canvas, but sizes are absolute: on a 200 by 100
            // sketch the first mark lies at (30, 20) and is still size 13.
            var at = new Vector2(x * width, y * height);
            yield return new PolygonShape(Poly.Twinkle(at, size))
            {
                Fill = Paint.Radial(Color.White, PaleGold),
                Outline = new Stroke(DeepGold, 2.2f),
            };
        }
    }
}
