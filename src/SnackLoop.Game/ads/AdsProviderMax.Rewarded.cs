/*
 * Runs one rewarded video from request to answer. ShowRV keeps the caller's callback, and the
 * first SDK event that settles the matter consumes it: a reward answers true, hiding or a failed
 * display answers false. InitRewardedVideo must have subscribed the handlers first.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Ads;

public sealed partial class AdsProviderMax
{
    /// <inheritdoc />
    public override void InitRewardedVideo()
    {
        var rewarded = Network.Rewarded;
        rewarded.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        rewarded.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        rewarded.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        rewarded.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
        rewarded.OnAdClickedEvent += OnRewardedAdClickedEvent;
        MaxManager!.InitializeRewardedAds();
    }

    /// <inheritdoc />
    public override void ShowRV(string placement, Action<bool> onClosed, string? rewardType = null,
        int? rewardAmount = null)
    {
        // Stored before the show call, so an event raised during that call already finds it.
        RVCallaback = onClosed;
        MaxManager!.ShowRv();
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo) => OnAdsOpened(adUnitId);

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        // Answering true first empties the pending slot, so the false sent by a later hidden event
        // reaches nobody.
        InvokePendingCallback(true);
        // A watched video also restarts the interstitial delay and skip count, so an interstitial
        // does not follow right behind it.
        PushBackInterstitial();
        // The hidden event queues the same action, so AdsClosed can be raised twice for one video;
        // setting the time scale to 1 again changes nothing.
        OnAdsClosed(adUnitId);
        ServiceProvider.Analytics?.SendEventToTenjin("RV_shown");
        ServiceProvider.Analytics?.SendEvent(GlobalConstants.RewardedVideoShown, null);
        Attribution?.TrackEvent(Settings.RewardedEventToken);
    }

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        OnAdsClosed(adUnitId);
        // Takes effect only if no reward came before, that is, when the video was closed early.
        InvokePendingCallback(false);
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo adInfo) =>
        InvokePendingCallback(false);

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Debug.Log("OnRewardedAdClickedEvent");

    // Cleared before the call, so a callback that asks for the next video is not wiped out by this one.
    private void InvokePendingCallback(bool rewarded)
    {
        if (RVCallaback is not { } callback)
        {
            return;
        }

        RVCallaback = null;
        callback(rewarded);
    }
}
