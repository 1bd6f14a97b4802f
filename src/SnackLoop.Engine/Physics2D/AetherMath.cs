using System.Numerics;
using SnackLoop.Engine.Core;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace SnackLoop.Engine.Physics2D;

/// <summary>Conversions between engine values (System.Numerics, degrees) and Aether's (own Vector2, radians).</summary>
internal static class AetherMath
{
    public const float DegToRad = MathF.PI / 180f;

    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Shapes thinner than this (world units) are widened to it: the library rejects empty polygons.</summary>
    public const float MinExtent = 0.001f;

    public static AetherVector2 ToAether(Vector2 value) => new(value.X, value.Y);

    public static AetherVector2 ToAether(Vector3 value) => new(value.X, value.Y);

    public static Vector2 ToNumerics(AetherVector2 value) => new(value.X, value.Y);

    /// <summary>The rotation drawn on screen (about z), in radians, of a world rotation.</summary>
    public static float ZRadians(Quaternion rotation) => EulerMath.ToEuler(rotation).Z * DegToRad;

    public static Vector2 Rotate(Vector2 value, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2((value.X * cos) - (value.Y * sin), (value.X * sin) + (value.Y * cos));
    }
}
