using SnackLoop.Engine.Core;

namespace Scripts.RVModule;

/// <summary>A stop on a reward bar; the arrow nearest to it wins its score (for the golden claw, seconds).</summary>
public sealed class RewardPoint : Behaviour
{
    /// <summary>The reward of this point.</summary>
    public int Score { get; set; }
}
