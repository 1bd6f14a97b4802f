using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Sketching;

/// <summary>
/// Turns a sketch into a finished drawing: every body part is first painted in ink with a thick stroke (together
/// they make one outline around the whole silhouette), then every part is painted in order, the body parts with a
/// thin ink line where they meet.
/// </summary>
public static class Inker
{
    /// <summary>The sketch inked plainly.</summary>
    public static VectorDrawing Ink(Sketch sketch, InkStyle? style = null) => Ink(sketch, style, new InkExtras());

    /// <summary>The sketch inked with extra layers under and over it and an optional glow around the
    /// silhouette.</summary>
    public static VectorDrawing Ink(Sketch sketch, InkStyle? style, InkExtras extras)
    {
        style ??= InkStyle.Standard;
        var drawing = new VectorDrawing(sketch.Width, sketch.Height);
        foreach (var shape in extras.Under)
        {
            drawing.Add(shape);
        }

        if (extras.Glow is { } glow)
        {
            foreach (var body in sketch.BodyShapes)
            {
                drawing.Add(Backing(body, glow.Color, style.OuterWidth + glow.Width));
            }
        }

        foreach (var body in sketch.BodyShapes)
        {
            drawing.Add(Backing(body, style.Color, style.OuterWidth));
        }

        var inner = new Stroke(extras.InnerLine ?? style.Color, style.InnerWidth);
        foreach (var part in sketch.Parts)
        {
            if (part.Role != PartRole.Body)
            {
                drawing.Add(part.Shape);
            }
            else if (part.Shape is RingShape ring)
            {
                drawing.Add(Backing(ring, inner.Color, style.InnerWidth)).Add(ring);
            }
            else
            {
                drawing.Add(part.Shape with { Outline = part.Shape.Outline ?? inner });
            }
        }

        foreach (var shape in extras.Over)
        {
            drawing.Add(shape);
        }

        return drawing;
    }

    /// <summary>
    /// The shape filled with <paramref name="color"/> and grown by half of <paramref name="width"/> all round.
    /// Rings are grown through their radii, since a ring's edge is two circles that one stroke cannot follow.
    /// </summary>
    private static VectorShape Backing(VectorShape shape, Color color, float width) => shape switch
    {
        RingShape ring => ring with
        {
            InnerRadius = Math.Max(0f, ring.InnerRadius - (width / 2f)),
            OuterRadius = ring.OuterRadius + (width / 2f),
            Fill = color,
            Outline = null,
        },
        _ => shape with { Fill = color, Outline = new Stroke(color, width) },
    };
}
