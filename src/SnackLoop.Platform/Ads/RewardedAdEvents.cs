namespace SnackLoop.Platform.Ads;

/// <summary>The rewarded format's callbacks: those of every full-screen ad plus the reward.</summary>
public sealed class RewardedAdEvents : FullscreenAdEvents
{
    internal RewardedAdEvents()
    {
    }

    /// <summary>The video was watched to the end: the reward is earned (raised before the ad is hidden).</summary>
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;

    internal void RaiseReceivedReward(string unit, AdReward reward, AdInfo info) =>
        Guard(() => OnAdReceivedRewardEvent?.Invoke(unit, reward, info));
}
