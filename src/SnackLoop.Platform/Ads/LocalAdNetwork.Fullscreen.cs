namespace SnackLoop.Platform.Ads;

public sealed partial class LocalAdNetwork
{
    private static readonly AdReward Reward = new("reward", 1);
    private readonly Dictionary<string, AdInfo> _lastImpression = new(StringComparer.Ordinal);

    /// <summary>The full-screen ad on screen, or null.</summary>
    public ShowingAd? Showing { get; private set; }

    /// <summary>
    /// Starts loading an interstitial for <paramref name="adUnitId"/> (ignored while one loads or waits).
    /// </summary>
    public void LoadInterstitial(string adUnitId) => RequestLoad(AdFormat.Interstitial, adUnitId);

    /// <summary>Whether an interstitial is loaded for <paramref name="adUnitId"/>.</summary>
    public bool IsInterstitialReady(string adUnitId) => _ready.ContainsKey((AdFormat.Interstitial, adUnitId));

    /// <summary>
    /// Shows the loaded interstitial of <paramref name="adUnitId"/>; a show that cannot happen fails.
    /// </summary>
    public void ShowInterstitial(string adUnitId, string? placement = null) =>
        Show(AdFormat.Interstitial, adUnitId, placement);

    /// <summary>Starts loading a rewarded video for <paramref name="adUnitId"/>.</summary>
    public void LoadRewardedAd(string adUnitId) => RequestLoad(AdFormat.Rewarded, adUnitId);

    /// <summary>Whether a rewarded video is loaded for <paramref name="adUnitId"/>.</summary>
    public bool IsRewardedAdReady(string adUnitId) => _ready.ContainsKey((AdFormat.Rewarded, adUnitId));

    /// <summary>Shows the loaded rewarded video of <paramref name="adUnitId"/>.</summary>
    public void ShowRewardedAd(string adUnitId, string? placement = null) =>
        Show(AdFormat.Rewarded, adUnitId, placement);

    /// <summary>The information of the last impression shown for <paramref name="adUnitId"/>, or null.</summary>
    public AdInfo? GetLastImpression(string adUnitId) => _lastImpression.GetValueOrDefault(adUnitId);

    /// <summary>
    /// Closes the full-screen ad (its close button, or a scripted input). A rewarded video closed before its
    /// countdown ends earns nothing.
    /// </summary>
    public void CloseShowingAd()
    {
        if (Showing is not { } ad)
        {
            return;
        }

        Showing = null;
        Post(() => EventsOf(ad.Format).RaiseHidden(ad.Info.AdUnitIdentifier, ad.Info));
    }

    /// <summary>The player clicked the showing ad (the fictional game has no page to open).</summary>
    public void ClickShowingAd()
    {
        if (Showing is { } ad)
        {
            Post(() => EventsOf(ad.Format).RaiseClicked(ad.Info.AdUnitIdentifier, ad.Info));
        }
    }

    private void Show(AdFormat format, string unit, string? placement)
    {
        var events = EventsOf(format);
        var key = (format, unit);
        if (!_ready.TryGetValue(key, out var loaded))
        {
            var placeholder = new AdInfo(unit, format, NetworkName, placement, 0d, string.Empty);
            Post(() => events.RaiseDisplayFailed(unit, new AdErrorInfo(AdErrorCode.FullscreenAdNotReady,
                "No ad is loaded for this ad unit."), placeholder));
            return;
        }

        if (Showing is not null)
        {
            Post(() => events.RaiseDisplayFailed(unit, new AdErrorInfo(AdErrorCode.FullscreenAdAlreadyShowing,
                "Another full-screen ad is on screen."), loaded));
            return;
        }

        _ready.Remove(key);
        var revenue = format == AdFormat.Rewarded ? _settings.RewardedRevenue : _settings.InterstitialRevenue;
        var info = loaded with { Placement = placement, Revenue = revenue };
        Showing = format == AdFormat.Rewarded
            ? new ShowingAd(info, Now, Now, Now + _settings.RewardedSeconds)
            : new ShowingAd(info, Now, Now + _settings.InterstitialCloseAfterSeconds, double.PositiveInfinity);
        _lastImpression[unit] = info;
        Post(() => events.RaiseDisplayed(unit, info));
        Post(() => events.RaiseRevenuePaid(unit, info));
    }

    private void AdvanceShowing()
    {
        if (Showing is not { } ad)
        {
            return;
        }

        if (ad.Format == AdFormat.Rewarded && !ad.RewardGranted && Now >= ad.RewardAt)
        {
            GrantReward(ad);
        }

        var playedOut = ad.Format == AdFormat.Rewarded ? ad.RewardGranted : Now >= ad.ClosableAt;
        if (_settings.CloseWhenPlayedOut && playedOut)
        {
            CloseShowingAd();
        }
    }

    // Apart from AdvanceShowing, which runs every frame: a lambda there would cost its closure on every call.
    private void GrantReward(ShowingAd ad)
    {
        ad.RewardGranted = true;
        Post(() => Rewarded.RaiseReceivedReward(ad.Info.AdUnitIdentifier, Reward, ad.Info));
    }
}
