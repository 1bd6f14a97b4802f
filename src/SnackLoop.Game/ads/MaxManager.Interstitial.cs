/*
 * Keeps an interstitial in stock by tying each outcome to a new load. The first request follows
 * the wiring, hiding or a failed display requests the next one, and a failed load retries through
 * LoadAfter with a growing delay.
 */
using SnackLoop.Platform.Ads;

public sealed partial class MaxManager
{
    /// <summary>Wires the interstitial callbacks and loads the first one.</summary>
    public void InitializeInterstitialAds()
    {
        // The handlers are added on each call without a guard, so this must run once per network;
        // a second run would make one failed load count twice and start two retries.
        var events = Network!.Interstitial;
        events.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        events.OnAdLoadFailedEvent += OnInterstitialLoadFailedEvent;
        events.OnAdDisplayedEvent += OnInterstitialDisplayedEvent;
        events.OnAdClickedEvent += OnInterstitialClickedEvent;
        events.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        events.OnAdDisplayFailedEvent += OnInterstitialAdFailedToDisplayEvent;
        events.OnAdRevenuePaidEvent += OnInterstitialRevenuePaidEvent;
        LoadInterstitial();
    }

    /// <summary>Requests an interstitial for the stored unit.</summary>
    public void LoadInterstitial() => Network!.LoadInterstitial(InterstitialAdUnitId);

    /// <summary>Shows the interstitial if one is loaded; otherwise nothing.</summary>
    public void ShowInterstitial()
    {
        if (Network!.IsInterstitialReady(InterstitialAdUnitId))
        {
            Network.ShowInterstitial(InterstitialAdUnitId);
        }
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo) => RetryAttemptInter = 0;

    private void OnInterstitialLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
        // Counted before the delay is computed, so the first failure waits 2^1 = 2 seconds rather
        // than 2^0 = 1.
        RetryAttemptInter++;
        StartCoroutine(LoadAfter(RetryDelay(RetryAttemptInter), LoadInterstitial));
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    private void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    /// <summary>
    /// A shown ad is used up, so its replacement is requested as soon as it closes.
    /// </summary>
    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo) => LoadInterstitial();

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo adInfo) =>
        LoadInterstitial();

    /// <summary>
    /// Passes the stored unit id, under which OnAdRevenuePaidEvent looks up the last impression and
    /// its revenue.
    /// </summary>
    private void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo adInfo) =>
        OnAdRevenuePaidEvent(InterstitialAdUnitId);
}
