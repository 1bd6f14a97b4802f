using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Sketching;

/// <summary>
/// Centres a sketch on its canvas and shrinks it when its body would reach past a margin, so every drawing of a
/// family sits the same way in its canvas and leaves room for outlines and glows.
/// </summary>
public static class SketchFit
{
    /// <summary>
    /// The sketch moved so its body's box is centred, and scaled down (never up) so the box stays
    /// <paramref name="margin"/> pixels inside every edge.
    /// </summary>
    public static Sketch Fit(Sketch sketch, float margin) =>
        Into(sketch, sketch.Width, sketch.Height, margin, grow: false);

    /// <summary>
    /// The sketch moved onto a canvas of <paramref name="width"/> × <paramref name="height"/>, its body centred and
    /// scaled to fill the canvas less <paramref name="margin"/> (only shrunk unless <paramref name="grow"/>).
    /// </summary>
    public static Sketch Into(Sketch sketch, int width, int height, float margin, bool grow = true)
    {
        var box = ShapeGeometry.Bounds(sketch.BodyShapes.Select(s => s with { Outline = null }));
        var room = new Vector2(width - (2f * margin), height - (2f * margin));
        var scale = Math.Min(room.X / box.Width, room.Y / box.Height);
        scale = grow ? scale : Math.Min(1f, scale);
        var from = new Vector2(box.X + (box.Width / 2f), box.Y + (box.Height / 2f));
        var to = new Vector2(width / 2f, height / 2f);
        var moved = new Sketch(width, height);
        foreach (var part in sketch.Parts)
        {
            moved.Add(Move(part.Shape, p => to + ((p - from) * scale), scale), part.Role);
        }

        return moved;
    }

    /// <summary>The shape with every point sent through <paramref name="map"/>; lengths scaled by <paramref
    /// name="scale"/>.</summary>
    public static VectorShape Move(VectorShape shape, Func<Vector2, Vector2> map, float scale) => shape switch
    {
        PolygonShape polygon => polygon with { Points = [.. polygon.Points.Select(map)] },
        PolylineShape line => line with { Points = [.. line.Points.Select(map)] },
        EllipseShape ellipse => ellipse with { Center = map(ellipse.Center), Radii = ellipse.Radii * scale },
        RectShape rect => rect with { Rect = MoveRect(rect.Rect, map, scale),
            CornerRadius = rect.CornerRadius * scale },
        RingShape ring => ring with
        {
            Center = map(ring.Center),
            InnerRadius = ring.InnerRadius * scale,
            OuterRadius = ring.OuterRadius * scale,
        },
        _ => shape,
    };

    private static RectPixels MoveRect(RectPixels rect, Func<Vector2, Vector2> map, float scale)
    {
        var corner = map(new Vector2(rect.X, rect.Y));
        return new RectPixels(corner.X, corner.Y, rect.Width * scale, rect.Height * scale);
    }
}
