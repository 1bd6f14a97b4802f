using SnackLoop.Engine.Rendering;
using SnackLoop.Platform.Ads;

public sealed partial class MaxManager
{
    private bool _bannerCallbacksWired;

    /// <summary>
    /// Creates the banner at the bottom centre on a transparent background and shows it. Called again whenever
    /// the connection comes back; the callbacks are wired only the first time, so revenue is counted once.
    /// </summary>
    public void InitializeBannerAds()
    {
        Network!.CreateBanner(BannerAdUnitId, BannerPosition.BottomCenter);
        Network.SetBannerBackgroundColor(BannerAdUnitId, new Color(1f, 1f, 1f, 0f));
        if (!_bannerCallbacksWired)
        {
            _bannerCallbacksWired = true;
            var events = Network.Banner;
            events.OnAdLoadedEvent += OnBannerAdLoadedEvent;
            events.OnAdLoadFailedEvent += OnBannerAdLoadFailedEvent;
            events.OnAdClickedEvent += OnBannerAdClickedEvent;
            events.OnAdRevenuePaidEvent += OnBannerAdRevenuePaidEvent;
            events.OnAdExpandedEvent += OnBannerAdExpandedEvent;
            events.OnAdCollapsedEvent += OnBannerAdCollapsedEvent;
        }

        ShowBanner();
    }

    /// <summary>Shows the banner of the stored unit.</summary>
    public void ShowBanner() => Network!.ShowBanner(BannerAdUnitId);

    /// <summary>Hides the banner of the stored unit.</summary>
    public void CloseBanner() => Network!.HideBanner(BannerAdUnitId);

    private void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    private void OnBannerAdLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
    }

    private void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    private void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => OnAdRevenuePaidEvent(BannerAdUnitId);

    private void OnBannerAdExpandedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    private void OnBannerAdCollapsedEvent(string adUnitId, AdInfo adInfo)
    {
    }
}
