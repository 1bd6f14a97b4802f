namespace Marlin;

/// <summary>The advertising deployment settings.</summary>
public sealed class AdsSettings
{
    /// <summary>True suppresses the banner.</summary>
    public bool BannerDisabled { get; init; }

    /// <summary>The mediation SDK's application key (a secret: never logged).</summary>
    public string AppLovinSdkKey { get; init; } = string.Empty;

    /// <summary>The ad network's public test unit for interstitials, used when no remote unit id is set.</summary>
    public string TestInterstitialUnitId { get; init; } = string.Empty;

    /// <summary>The ad network's public test unit for rewarded videos.</summary>
    public string TestRewardedUnitId { get; init; } = string.Empty;

    /// <summary>The ad network's public test unit for banners.</summary>
    public string TestBannerUnitId { get; init; } = string.Empty;

    /// <summary>The second attribution service's token of a shown interstitial.</summary>
    public string InterstitialEventToken { get; init; } = string.Empty;

    /// <summary>The second attribution service's token of a paid rewarded video.</summary>
    public string RewardedEventToken { get; init; } = string.Empty;
}
