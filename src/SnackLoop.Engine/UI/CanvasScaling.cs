using System.Numerics;

namespace SnackLoop.Engine.UI;

/// <summary>The scale factor of a root canvas: screen pixels per canvas unit.</summary>
public static class CanvasScaling
{
    /// <summary>
    /// Screen pixels per canvas unit for a screen of <paramref name="screen"/> pixels and a layout made for
    /// <paramref name="reference"/> units, by <paramref name="mode"/> (<paramref name="match"/> 0-1 is used by
    /// <see cref="CanvasScaleMode.MatchWidthOrHeight"/> only).
    /// </summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, CanvasScaleMode mode, float match)
    {
        if (reference.X <= 0f || reference.Y <= 0f)
        {
            return 1f;
        }

        var byWidth = screen.X / reference.X;
        var byHeight = screen.Y / reference.Y;
        var factor = mode switch
        {
            CanvasScaleMode.ConstantPixelSize => 1f,
            CanvasScaleMode.Expand => MathF.Min(byWidth, byHeight),
            CanvasScaleMode.Shrink => MathF.Max(byWidth, byHeight),
            CanvasScaleMode.MatchWidthOrHeight =>
                MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), Math.Clamp(match, 0f, 1f))),
        };
        return factor > 0f ? factor : 1f;
    }
}
