using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Variants;

/// <summary>
/// The look of a bad food: sickly olive-grey colours and dull shines, and, so that it reads without colour, a
/// bite out of the top corner, fuzzy mould patches, wavy fumes and a fly.
/// </summary>
public static class SpoiledTreatment
{
    private static readonly Color Sick = Tone.Hex("#7b8c34");

    /// <summary>
    /// The sketch inked as a spoiled variant; <paramref name="seed"/> places the mould, and <paramref name="bite"/>
    /// says whether a bite is taken out of it.
    /// </summary>
    public static VectorDrawing Apply(Sketch sketch, string seed, bool bite = true, InkStyle? style = null)
    {
        var radius = sketch.Width * 0.105f;
        var bitten = bite ? Bite.Cut(sketch, Bite.Circles(sketch, new Vector2(0.8f, -0.6f), radius)) : sketch;
        var rotten = bitten.Select(part => part.Role switch
        {
            PartRole.Highlight => part with { Shape = Highlights.Fade(part.Shape, 0.35f) },
            PartRole.Body or PartRole.Detail => part with { Shape = Recolor(part.Shape) },
        });
        var random = StableSeed.Random(seed);
        var outlines = rotten.BodyShapes.Where(s => s is not PolylineShape)
            .Select(s => ShapeGeometry.Outline(s, 48)).ToList();
        var spotRadius = sketch.Width * 0.06f;
        var over = new List<VectorShape>();
        foreach (var place in MouldSpots.Places(outlines, spotRadius, 3, random))
        {
            over.AddRange(MouldSpots.Patch(place, spotRadius, random));
        }

        var box = ShapeGeometry.Bounds(rotten.BodyShapes);
        over.AddRange(StinkMarks.Fumes(new Vector2(box.X + (box.Width * 0.42f), box.Y), sketch.Width * 0.13f));
        over.AddRange(StinkMarks.Fly(new Vector2(sketch.Width * 0.16f, sketch.Height * 0.2f), sketch.Width * 0.075f));
        return Inker.Ink(rotten, style, new InkExtras { Over = over });
    }

    private static Color Rot(Color color) =>
        Tone.Darker(Color.Lerp(Tone.Desaturate(color, 0.55f), Sick.WithAlpha(color.A), 0.4f), 0.08f);

    private static VectorShape Recolor(VectorShape shape) => shape with
    {
        Fill = shape.Fill is { } fill ? Tone.Map(fill, Rot) : null,
        Outline = shape.Outline is { } line && line.Color != InkStyle.Standard.Color
            ? line with { Color = Rot(line.Color) } : shape.Outline,
    };
}
