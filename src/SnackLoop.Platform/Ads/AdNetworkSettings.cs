namespace SnackLoop.Platform.Ads;

/// <summary>The local ad network's simulation knobs (deployment settings). Times are unscaled seconds.</summary>
public sealed record AdNetworkSettings
{
    /// <summary>How long a load takes before it is filled or fails.</summary>
    public double LoadLatencySeconds { get; init; } = 1.0;

    /// <summary>Chance that a load is filled, 0-1.</summary>
    public double FillRate { get; init; } = 1.0;

    /// <summary>How long an interstitial shows before it can be closed.</summary>
    public double InterstitialCloseAfterSeconds { get; init; } = 3.0;

    /// <summary>The rewarded video's countdown; closing earlier earns nothing.</summary>
    public double RewardedSeconds { get; init; } = 10.0;

    /// <summary>How often a shown banner loads a new creative.</summary>
    public double BannerRefreshSeconds { get; init; } = 30.0;

    /// <summary>Revenue of one interstitial impression, USD.</summary>
    public double InterstitialRevenue { get; init; } = 0.008;

    /// <summary>Revenue of one rewarded impression, USD.</summary>
    public double RewardedRevenue { get; init; } = 0.015;

    /// <summary>Revenue of one banner impression, USD.</summary>
    public double BannerRevenue { get; init; } = 0.0004;

    /// <summary>
    /// Close full-screen ads by themselves once they have played out (headless runs, where nobody clicks);
    /// in a window the player closes them.
    /// </summary>
    public bool CloseWhenPlayedOut { get; init; }

    /// <summary>Seed of the fill decisions, so a headless run fills the same way every time.</summary>
    public int Seed { get; init; }
}
