using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>How a shape is filled: a flat colour, or a gradient between two colours.</summary>
/// <param name="Color">The flat colour, or the gradient's first colour.</param>
/// <param name="To">The gradient's last colour; ignored for <see cref="GradientKind.None"/>.</param>
/// <param name="Kind">Flat, linear or radial.</param>
/// <param name="Direction">For linear gradients, the direction from the first colour to the last
/// (image space, y down; (0, 1) runs top to bottom). For radial ones, the centre as a fraction of the shape's
/// bounds ((0.5, 0.5) = middle).</param>
public readonly record struct Paint(Color Color, Color To, GradientKind Kind, Vector2 Direction)
{
    /// <summary>A flat colour.</summary>
    public static Paint Solid(Color color) => new(color, color, GradientKind.None, Vector2.Zero);

    /// <summary>A top-to-bottom gradient.</summary>
    public static Paint Vertical(Color top, Color bottom) => new(top, bottom, GradientKind.Linear, Vector2.UnitY);

    /// <summary>A linear gradient along <paramref name="direction"/>.</summary>
    public static Paint Linear(Color from, Color to, Vector2 direction) =>
        new(from, to, GradientKind.Linear, direction);

    /// <summary>A radial gradient from <paramref name="center"/> colour outwards to <paramref name="edge"/>.</summary>
    public static Paint Radial(Color center, Color edge, Vector2? focus = null) =>
        new(center, edge, GradientKind.Radial, focus ?? new Vector2(0.5f));

    /// <summary>A flat colour, written as a plain colour.</summary>
    public static implicit operator Paint(Color color) => Solid(color);
}

/// <summary>The kinds of fill a <see cref="Paint"/> can be.</summary>
public enum GradientKind
{
    /// <summary>A flat colour.</summary>
    None,

    /// <summary>A straight blend along a direction across the shape's bounds.</summary>
    Linear,

    /// <summary>A blend from a centre point out to the shape's edge.</summary>
    Radial,
}

/// <summary>An outline: colour and width in logical pixels.</summary>
public readonly record struct Stroke(Color Color, float Width);
