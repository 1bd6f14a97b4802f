namespace Tumble;

/// <summary>The three upgrades that the balance buys.</summary>
public enum UpgradeType
{
    /// <summary>How many foods one dive may catch.</summary>
    toys = 0,

    /// <summary>How deep the claw dives.</summary>
    depth = 1,

    /// <summary>How much money accrues per minute while the game is away.</summary>
    offline = 2,
}
