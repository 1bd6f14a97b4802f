namespace SnackLoop.Platform.Ads;

/// <summary>The full-screen ad on screen: what it is and its timeline in unscaled seconds.</summary>
public sealed class ShowingAd
{
    internal ShowingAd(AdInfo info, double startedAt, double closableAt, double rewardAt)
    {
        Info = info;
        StartedAt = startedAt;
        ClosableAt = closableAt;
        RewardAt = rewardAt;
    }

    /// <summary>The ad's information (unit, placement, creative, revenue).</summary>
    public AdInfo Info { get; }

    /// <summary>The format: interstitial or rewarded.</summary>
    public AdFormat Format => Info.Format;

    /// <summary>When it appeared.</summary>
    public double StartedAt { get; }

    /// <summary>
    /// From when the close button shows. A rewarded ad can always be closed, but only after
    /// <see cref="RewardAt"/> does closing keep the reward.
    /// </summary>
    public double ClosableAt { get; }

    /// <summary>When a rewarded ad's countdown ends and the reward is earned; infinity for interstitials.</summary>
    public double RewardAt { get; }

    /// <summary>True once the reward has been granted.</summary>
    public bool RewardGranted { get; internal set; }

    /// <summary>
    /// Seconds left of the countdown (rewarded) or until it can be closed (interstitial), at least 0.
    /// </summary>
    public double SecondsLeft(double now) =>
        Math.Max(0d, (Format == AdFormat.Rewarded ? RewardAt : ClosableAt) - now);
}
