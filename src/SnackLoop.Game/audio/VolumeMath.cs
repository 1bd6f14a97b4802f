namespace Tidepool.Audio;

/// <summary>Volume steps of the fades.</summary>
internal static class VolumeMath
{
    // Steps are sums of float fractions: a remainder this close to the step is the last step, so a fade of n
    // steps lands on its target at step n instead of leaving a rounding crumb for step n + 1.
    private const float Slack = 1e-5f;

    /// <summary><paramref name="current"/> moved toward <paramref name="target"/> by at most
    /// <paramref name="maxDelta"/>.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        var remaining = target - current;
        if (Math.Abs(remaining) <= maxDelta + Slack)
        {
            return target;
        }

        return current + (Math.Sign(remaining) * maxDelta);
    }
}
