/*
 * Keeps a rewarded video in stock and shows it on request. Loads start after the wiring, after a
 * video is hidden or fails to display, and after a delay when a load fails. RetryAttempt is
 * separate from the interstitial count, so trouble with one format does not slow the other.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Ads;

public sealed partial class MaxManager
{
    /// <summary>Wires the rewarded callbacks and loads the first video.</summary>
    public void InitializeRewardedAds()
    {
        // Must run once per network, since each call adds the handlers again; they are in place
        // before the first load so that its result is seen.
        var events = Network!.Rewarded;
        events.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        events.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        events.OnAdClickedEvent += OnRewardedAdClickedEvent;
        events.OnAdRevenuePaidEvent += OnRewardedAdRevenuePaidEvent;
        events.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        events.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
        events.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    /// <summary>Requests a rewarded video for the stored unit.</summary>
    public void LoadRewardedAd() => Network!.LoadRewardedAd(RewardedAdUnitId);

    /// <summary>Shows the rewarded video if one is loaded; otherwise nothing.</summary>
    public void ShowRv()
    {
        // A progress note, not a failure: logged as information so error counts mean errors.
        Debug.Log("ADs ShowRv");
        // Asked again at the moment of showing, because the facade's availability flag dates from
        // its last Update.
        if (Network!.IsRewardedAdReady(RewardedAdUnitId))
        {
            Network.ShowRewardedAd(RewardedAdUnitId);
            Debug.Log("ADs ShowRewardedAd");
        }
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => RetryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
        Debug.Log("OnRewardedAdLoadFailedEvent : " + error.Code + " /// " + error.Message);
        // The third failure in a row waits 2^3 = 8 seconds; from the sixth on the capped exponent
        // holds the wait at 64.
        RetryAttempt++;
        StartCoroutine(LoadAfter(RetryDelay(RetryAttempt), LoadRewardedAd));
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo adInfo)
    {
        // Without this load a failed display would leave no new request, as the other reloads hang
        // on the hidden and load-failed events.
        LoadRewardedAd();
        Debug.Log("OnRewardedAdFailedToDisplayEvent : " + error.Code + " " + error.Message);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    /// <summary>
    /// Reloads on hiding rather than on the reward, so a video closed early is replaced too.
    /// </summary>
    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo) => LoadRewardedAd();

    /// <summary>
    /// Empty because AdsProviderMax listens to the same event and answers the waiting caller there.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => OnAdRevenuePaidEvent(RewardedAdUnitId);
}
