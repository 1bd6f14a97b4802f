/*
 * Composes small vector pictures by chaining shapes, where a later shape covers an earlier one, so
 * the order of calls matters. Each method returns a new drawing in its own coordinate size and
 * shares no state; the gallery's scene and canvas turn them into sprites.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Demo;

/// <summary>The gallery's own little pictures: enough to see fills, gradients, outlines and highlights.</summary>
internal static class GalleryDrawings
{
    /// <summary>
    /// The last ring repeats the first one's radii, 24 and 72, to lay the outline over the finished
    /// colours.
    /// </summary>
    public static VectorDrawing Donut() => new VectorDrawing(160, 160)
        .Ring(new Vector2(80, 80), 24f, 72f, Paint.Radial(Color.Hex("#F2B266"), Color.Hex("#B8641E")))
        .Ring(new Vector2(80, 80), 29f, 64f, Paint.Radial(Color.Hex("#FF9CC8"), Color.Hex("#E2407E")))
        .Ellipse(new Vector2(58, 46), new Vector2(19, 8), Color.White.WithAlpha(0.6f))
        .Add(new RingShape(new Vector2(80, 80), 24f, 72f, 0f, 360f) { Outline = new Stroke(Color.Hex("#4A2410"), 5f) });

    /// <summary>
    /// The wrapper tips at x 34 and 126 reach under the body, which spans 30 to 130, so no gap
    /// shows.
    /// </summary>
    public static VectorDrawing Candy() => new VectorDrawing(160, 120)
        .Polygon([new(4, 30), new(34, 60), new(4, 90)], Color.Hex("#8A5CFF"), new Stroke(Color.Hex("#2E1470"), 5f))
        .Polygon([new(156, 30), new(126, 60), new(156, 90)], Color.Hex("#8A5CFF"), new Stroke(Color.Hex("#2E1470"), 5f))
        .Ellipse(new Vector2(80, 60), new Vector2(50, 38), Paint.Vertical(Color.Hex("#B89CFF"), Color.Hex("#6A3CE0")),
            new Stroke(Color.Hex("#2E1470"), 5f))
        .Ellipse(new Vector2(64, 42), new Vector2(18, 7), Color.White.WithAlpha(0.55f));

    public static VectorDrawing Star()
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points lie on the outer radius and odd ones on the inner; ten steps of 36
            // degrees close the circle. Point 0, at -90 degrees, lands on (60, 4).
            var radius = i % 2 == 0 ? 56f : 24f;
            var angle = (-90f + (i * 36f)) * MathF.PI / 180f;
            points[i] = new Vector2(60f + (MathF.Cos(angle) * radius), 60f + (MathF.Sin(angle) * radius));
        }

        return new VectorDrawing(120, 120).Polygon(points, Paint.Vertical(Color.Hex("#FFE680"), Color.Hex("#FFB020")),
            new Stroke(Color.Hex("#7A4A00"), 5f));
    }

    /// <summary>
    /// The inset of 3 leaves room for the outer half, 2.5, of the edge stroke.
    /// </summary>
    public static VectorDrawing RoundedPanel(Color top, Color bottom, Color edge) => new VectorDrawing(96, 96)
        .Rect(new RectPixels(3, 3, 90, 90), Paint.Vertical(top, bottom), 30f, new Stroke(edge, 5f));
}
