using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Attribution;

/// <summary>
/// The thin layer between the ads facade and the mediation SDK: holds the three ad unit ids, keeps each format
/// loaded (failed loads retry after 2, 4, 8 … 64 s of game time), shows on request, and forwards every paid
/// impression's revenue to the second attribution service.
/// </summary>
public sealed partial class MaxManager : Behaviour
{
    private const int MaxRetryExponent = 6;

    /// <summary>The banner's ad unit; a placeholder until start-up sets it.</summary>
    public string BannerAdUnitId { get; set; } = "YOUR_BANNER_AD_UNIT_ID";

    /// <summary>The interstitial's ad unit; a placeholder until start-up sets it.</summary>
    public string InterstitialAdUnitId { get; set; } = "YOUR_AD_UNIT_ID";

    /// <summary>The rewarded video's ad unit; a placeholder until start-up sets it.</summary>
    public string RewardedAdUnitId { get; set; } = "YOUR_AD_UNIT_ID";

    /// <summary>Consecutive failed rewarded loads; 0 after a successful one.</summary>
    public int RetryAttempt { get; private set; }

    /// <summary>Consecutive failed interstitial loads; 0 after a successful one.</summary>
    public int RetryAttemptInter { get; private set; }

    /// <summary>The mediation SDK; set when the scene is built.</summary>
    internal IAdNetwork? Network { get; set; }

    /// <summary>The second attribution service; set when the scene is built.</summary>
    internal IAdAttribution? Attribution { get; set; }

    /// <summary>Seconds of game time before the retry that follows failure number <paramref name="attempt"/>.</summary>
    internal static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(MaxRetryExponent, attempt));

    /// <summary>Forwards the last impression of <paramref name="adUnitId"/> as an ad-revenue record.</summary>
    public void OnAdRevenuePaidEvent(string adUnitId)
    {
        if (Network?.GetLastImpression(adUnitId) is not { } impression || Attribution is null)
        {
            return;
        }

        var record = new AdRevenueRecord(AdRevenueSources.LocalMediation)
        {
            AdRevenueNetwork = impression.NetworkName,
            AdRevenueUnit = impression.AdUnitIdentifier,
            AdRevenuePlacement = impression.Placement,
        };
        record.SetRevenue(impression.Revenue, "USD");
        Attribution.TrackAdRevenue(record);
    }

    /// <summary>Opens the mediation network's built-in test screen.</summary>
    public void ShowMediationDebugger() => Network?.ShowMediationDebugger();

    private IEnumerator LoadAfter(float seconds, Action load)
    {
        yield return new WaitForSeconds(seconds);
        load();
    }
}
