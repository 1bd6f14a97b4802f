namespace SnackLoop.Engine.Rendering;

/// <summary>
/// A colour that changes over a 0-1 span, such as a particle's life: from <see cref="Start"/> through an
/// optional <see cref="Middle"/> (at <see cref="MiddleTime"/>) to <see cref="End"/>, blending linearly.
/// </summary>
/// <param name="Start">The colour at 0.</param>
/// <param name="End">The colour at 1.</param>
/// <param name="Middle">The colour at <paramref name="MiddleTime"/>, or null for a two-key gradient.</param>
/// <param name="MiddleTime">Where the middle key sits, 0-1.</param>
public readonly record struct ColorGradient(Color Start, Color End, Color? Middle = null, float MiddleTime = 0.5f)
{
    /// <summary>A gradient that stays <paramref name="color"/>.</summary>
    public static ColorGradient Constant(Color color) => new(color, color);

    /// <summary>The colour at <paramref name="t"/> (clamped to 0-1).</summary>
    public Color Evaluate(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        if (Middle is not { } middle)
        {
            return Color.Lerp(Start, End, t);
        }

        var split = Math.Clamp(MiddleTime, 0.0001f, 0.9999f);
        return t <= split
            ? Color.Lerp(Start, middle, t / split)
            : Color.Lerp(middle, End, (t - split) / (1f - split));
    }
}
