using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Sketching;

/// <summary>
/// A drawing in the making: shapes tagged with their role, so the same sketch can be inked plainly, made golden or
/// made spoiled. <see cref="Inker"/> turns it into the finished drawing.
/// </summary>
public sealed class Sketch
{
    private readonly List<SketchPart> _parts = [];

    /// <summary>An empty sketch on a canvas of the given size in logical pixels.</summary>
    public Sketch(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>Canvas width in logical pixels.</summary>
    public int Width { get; }

    /// <summary>Canvas height in logical pixels.</summary>
    public int Height { get; }

    /// <summary>The parts in painting order.</summary>
    public IReadOnlyList<SketchPart> Parts => _parts;

    /// <summary>Adds a part with its role.</summary>
    public Sketch Add(VectorShape shape, PartRole role)
    {
        _parts.Add(new SketchPart(shape, role));
        return this;
    }

    /// <summary>A solid piece outlined by the silhouette and by a thin inner line.</summary>
    public Sketch Body(Vector2[] points, Paint fill) => Add(new PolygonShape(points) { Fill = fill }, PartRole.Body);

    /// <summary>A solid elliptic piece.</summary>
    public Sketch Body(Vector2 center, Vector2 radii, Paint fill) =>
        Add(new EllipseShape(center, radii) { Fill = fill }, PartRole.Body);

    /// <summary>A solid rectangular piece with rounded corners.</summary>
    public Sketch Body(RectPixels rect, float cornerRadius, Paint fill) =>
        Add(new RectShape(rect, cornerRadius) { Fill = fill }, PartRole.Body);

    /// <summary>A painted marking with an optional outline.</summary>
    public Sketch Detail(Vector2[] points, Paint fill, Stroke? outline = null) =>
        Add(new PolygonShape(points) { Fill = fill, Outline = outline }, PartRole.Detail);

    /// <summary>An elliptic marking with an optional outline.</summary>
    public Sketch Detail(Vector2 center, Vector2 radii, Paint fill, Stroke? outline = null) =>
        Add(new EllipseShape(center, radii) { Fill = fill, Outline = outline }, PartRole.Detail);

    /// <summary>A rectangular marking.</summary>
    public Sketch Detail(RectPixels rect, float cornerRadius, Paint fill, Stroke? outline = null) =>
        Add(new RectShape(rect, cornerRadius) { Fill = fill, Outline = outline }, PartRole.Detail);

    /// <summary>A line drawn on top (a crease, a drip edge, a stitch).</summary>
    public Sketch Stroke(Vector2[] points, Color color, float width, bool closed = false) =>
        Add(new PolylineShape(points, closed) { Outline = new Stroke(color, width) }, PartRole.Detail);

    /// <summary>An ink line of the inner-line width or wider, for creases and folds.</summary>
    public Sketch Crease(Vector2[] points, float width = 3.2f) => Stroke(points, InkStyle.Standard.Color, width);

    /// <summary>A white shine: an ellipse turned by <paramref name="rotationDegrees"/>.</summary>
    public Sketch Shine(Vector2 center, Vector2 radii, float rotationDegrees = 0f, float alpha = 0.8f) =>
        Add(new PolygonShape(Poly.Ellipse(center, radii, rotationDegrees, 24))
        {
            Fill = Color.White.WithAlpha(alpha),
        }, PartRole.Highlight);

    /// <summary>A round glint dot.</summary>
    public Sketch Glint(Vector2 center, float radius, float alpha = 0.9f) =>
        Add(new EllipseShape(center, new Vector2(radius)) { Fill = Color.White.WithAlpha(alpha) }, PartRole.Highlight);

    /// <summary>A copy whose parts went through <paramref name="map"/>; parts mapped to null are dropped.</summary>
    public Sketch Select(Func<SketchPart, SketchPart?> map)
    {
        var copy = new Sketch(Width, Height);
        foreach (var part in _parts)
        {
            if (map(part) is { } mapped)
            {
                copy._parts.Add(mapped);
            }
        }

        return copy;
    }

    /// <summary>The shapes of the body parts.</summary>
    public IEnumerable<VectorShape> BodyShapes => _parts.Where(p => p.Role == PartRole.Body).Select(p => p.Shape);
}
