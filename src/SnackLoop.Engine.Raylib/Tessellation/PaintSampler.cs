using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Tessellation;

/// <summary>The colour of a <see cref="Paint"/> at a point of a shape with the given bounds.</summary>
internal readonly struct PaintSampler
{
    // Radial gradients use per-vertex colours: triangles are split until no edge is longer than this.
    private const float MinEdgePixels = 4f;
    private const float EdgesAcross = 32f;

    private readonly Paint _paint;
    private readonly Vector2 _origin;
    private readonly Vector2 _halfSize;
    private readonly float _from;
    private readonly float _span;

    public PaintSampler(Paint paint, RectPixels bounds)
    {
        _paint = paint;
        var size = new Vector2(MathF.Max(bounds.Width, 0.001f), MathF.Max(bounds.Height, 0.001f));
        _halfSize = size * 0.5f;
        var edge = MathF.Max(MinEdgePixels, MathF.Max(size.X, size.Y) / EdgesAcross);
        EdgeSquared = edge * edge;
        if (paint.Kind == GradientKind.Radial)
        {
            _origin = new Vector2(bounds.X, bounds.Y) + (paint.Direction * size);
            return;
        }

        // Linear: project the bounds' corners on the direction to find where the gradient starts and ends.
        var direction = paint.Direction == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(paint.Direction);
        _origin = direction;
        var corners = new[]
        {
            new Vector2(bounds.X, bounds.Y), new Vector2(bounds.XMax, bounds.Y),
            new Vector2(bounds.X, bounds.YMax), new Vector2(bounds.XMax, bounds.YMax),
        };
        _from = corners.Min(c => Vector2.Dot(c, direction));
        _span = MathF.Max(0.001f, corners.Max(c => Vector2.Dot(c, direction)) - _from);
    }

    /// <summary>Squared length in pixels above which a triangle edge is split for a non-linear paint.</summary>
    public float EdgeSquared { get; }

    /// <summary>Whether the colour varies so non-linearly that large triangles must be split to show it.</summary>
    public bool NeedsSubdivision => _paint.Kind == GradientKind.Radial;

    public Color At(Vector2 point) => _paint.Kind switch
    {
        GradientKind.Linear => Color.Lerp(_paint.Color, _paint.To, (Vector2.Dot(point, _origin) - _from) / _span),
        GradientKind.Radial => Color.Lerp(_paint.Color, _paint.To, ((point - _origin) / _halfSize).Length()),
        GradientKind.None => _paint.Color,
    };
}
