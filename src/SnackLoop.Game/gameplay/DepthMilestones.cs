namespace Tumble;

/// <summary>
/// The depths that are reported as milestones: every 10 m from 500 m to 1,609 m, where players spend most of
/// their time, and every 50 m elsewhere.
/// </summary>
public static class DepthMilestones
{
    /// <summary>Whether reaching <paramref name="depth"/> is reported.</summary>
    public static bool IsMilestone(int depth)
    {
        var dense = depth is >= 500 and <= 1_609;
        return depth % (dense ? 10 : 50) == 0;
    }
}
