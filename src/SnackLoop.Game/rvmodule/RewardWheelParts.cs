using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Scripts.RVModule;

/// <summary>The scene pieces of a reward wheel.</summary>
internal sealed record RewardWheelParts
{
    /// <summary>Takes the reward under the arrow.</summary>
    public required Button TakeRewardButton { get; init; }

    /// <summary>Closes the wheel without a reward; shown a while after the wheel opens.</summary>
    public required Button NoThanks { get; init; }

    /// <summary>Drives the arrow.</summary>
    public required ArrowMovement ArrowController { get; init; }

    /// <summary>The arrow's tip, whose world position is measured.</summary>
    public required Transform Arrow { get; init; }

    /// <summary>The stops on the bar, at least one.</summary>
    public required IReadOnlyList<RewardPoint> Points { get; init; }
}
