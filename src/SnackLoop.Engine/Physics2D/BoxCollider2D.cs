/*
 * Turns the size and inherited offset into the rectangle outline the base class asks for when it
 * creates a fixture, and tells it when the size changes.
 */
using System.Numerics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace SnackLoop.Engine.Physics2D;

/// <summary>A rectangle collider, axis-aligned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in the object's local units (default 1 × 1), before the object's scale.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            // An equal size keeps the shape already built.
            if (_size != value)
            {
                _size = value;
                OnShapeChanged();
            }
        }
    }

    /// <inheritdoc />
    private protected override Vertices BuildOutline(Vector2 scale, Vector2 center, float angle)
    {
        // Abs allows mirrored (negative) scales; the minimum applies to the half extent, so zero
        // width becomes 0.002.
        var halfWidth = Math.Max(AetherMath.MinExtent, MathF.Abs(_size.X * scale.X) * 0.5f);
        var halfHeight = Math.Max(AetherMath.MinExtent, MathF.Abs(_size.Y * scale.Y) * 0.5f);
        // Scaled before rotating, because the offset follows the object's own axes.
        var middle = center + AetherMath.Rotate(Offset * scale, angle);
        return PolygonTools.CreateRectangle(halfWidth, halfHeight, AetherMath.ToAether(middle), angle);
    }
}
