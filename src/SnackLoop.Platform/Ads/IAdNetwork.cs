using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// The ad-mediation service as the game uses it: start with an SDK key, load, check and show interstitials and
/// rewarded videos per ad unit, place banners, and report every step through the callback groups.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Raised once, after <see cref="InitializeSdk"/>, when the network can serve ads.</summary>
    event Action<SdkConfiguration>? OnSdkInitializedEvent;

    /// <summary>The interstitial callbacks.</summary>
    FullscreenAdEvents Interstitial { get; }

    /// <summary>The rewarded-video callbacks.</summary>
    RewardedAdEvents Rewarded { get; }

    /// <summary>The banner callbacks.</summary>
    BannerAdEvents Banner { get; }

    /// <summary>Whether the network has started.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether the player allows personalised ads; every later request carries it.</summary>
    bool HasUserConsent { get; }

    /// <summary>Sets the personalised-ads flag sent with every later request.</summary>
    void SetHasUserConsent(bool hasUserConsent);

    /// <summary>The key the network starts with; never logged.</summary>
    void SetSdkKey(string sdkKey);

    /// <summary>Starts the network; <see cref="OnSdkInitializedEvent"/> follows.</summary>
    void InitializeSdk();

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string? placement = null);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string? placement = null);

    /// <summary>What the last shown ad of <paramref name="adUnitId"/> paid, if one was shown.</summary>
    AdInfo? GetLastImpression(string adUnitId);

    void CreateBanner(string adUnitId, BannerPosition position);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    /// <summary>Opens the network's built-in test screen (its ad units, fill and last errors).</summary>
    void ShowMediationDebugger();

    /// <summary>
    /// Adds what the network itself needs in the scene (the local exchange: the behaviour that drives its clock)
    /// to <paramref name="holder"/>; a network that runs on its own adds nothing.
    /// </summary>
    void AddDriver(GameObject holder);

    /// <summary>
    /// Adds the layer that shows full-screen ads and banners under <paramref name="parent"/> (the local
    /// exchange draws its own; a network with its own view adds nothing).
    /// </summary>
    void AddOverlay(Transform parent);
}
