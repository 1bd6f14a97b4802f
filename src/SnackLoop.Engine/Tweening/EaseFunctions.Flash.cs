namespace SnackLoop.Engine.Tweening;

public static partial class EaseFunctions
{
    /// <summary>
    /// A zigzag that reaches the end <paramref name="flashes"/> times: up, back down, up again... ending up.
    /// Each return falls back to the start, or with <paramref name="damping"/> (0-1) to a level that rises with
    /// time, so the flashes fade into the end value.
    /// </summary>
    private static float Flash(float t, float flashes, float damping)
    {
        var count = Math.Max(1, (int)MathF.Round(flashes));
        var legs = (2 * count) - 1;
        var damp = Math.Clamp(damping, 0f, 1f);
        var u = Math.Clamp(t, 0f, 1f) * legs;
        var leg = Math.Min((int)u, legs - 1);
        var f = u - leg;

        // Even legs rise from the previous low to the end; odd legs fall from the end to their low.
        if ((leg & 1) == 0)
        {
            var low = leg == 0 ? 0f : damp * leg / legs;
            return low + ((1f - low) * f);
        }

        var target = damp * (leg + 1) / legs;
        return 1f - ((1f - target) * f);
    }
}
