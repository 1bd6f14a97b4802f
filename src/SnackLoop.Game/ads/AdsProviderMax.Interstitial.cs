/*
 * Decides when an interstitial may be shown and spaces out the next one. ShowInter tests a remote
 * switch, a skip counter, a time gate and the connection, then hands the request to MaxManager.
 * Both gates are reset by PushBackInterstitial once an ad is displayed, and a received video
 * reward resets them too.
 */
using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Ads;

public sealed partial class AdsProviderMax
{
    /// <inheritdoc />
    public override void InitInter()
    {
        // Subscribed before the call that requests the first ad.
        Network.Interstitial.OnAdDisplayedEvent += OnInterstitialDisplayedEvent;
        Network.Interstitial.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        MaxManager!.InitializeInterstitialAds();
    }

    /// <inheritdoc />
    public override void RequestInterstitialAd() => MaxManager!.LoadInterstitial();

    /// <inheritdoc />
    public override void IncreaseInterstitalPattern()
    {
        // May go below zero: ShowInter blocks only on a positive count, so extra showings leave
        // the gate open until the next reset.
        _interSkipsLeft--;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "<color=yellow>_interSkipsLeft {0}</color>",
            _interSkipsLeft));
    }

    /// <inheritdoc />
    public override bool ShowInter()
    {
        if (ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.allow_bannerinter) == "0")
        {
            return false;
        }

        // With the pattern "2;2" and no games played the count starts at 2, so two calls of
        // IncreaseInterstitalPattern open this gate.
        if (_interSkipsLeft > 0)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "<color=yellow>amount to next inter {0} </color>",
                _interSkipsLeft));
            return false;
        }

        if (Now < _interstitalTime)
        {
            Debug.Log("Interstitial is not ready");
            return false;
        }

        Debug.Log("Interstitial is ready");
        if (!IsInitialized || !InternetChecker.InternetAvailable)
        {
            return false;
        }

        // Neither gate moves here; they move in the displayed callback, so a request that shows
        // nothing does not use up the turn.
        ServiceProvider.Analytics?.SendEvent(GlobalConstants.InterRequestedToBeShown, null);
        MaxManager!.ShowInterstitial();
        return true;
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        OnAdsOpened(adUnitId);
        PushBackInterstitial();
        ServiceProvider.Analytics?.SendEventToTenjin("Interstitial_shown");
        ServiceProvider.Analytics?.SendEvent(GlobalConstants.InterstitialShown, null);
        Attribution?.TrackEvent(Settings.InterstitialEventToken);
    }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo) => OnAdsClosed(adUnitId);
}
