using System.Collections;

namespace Marlin;

public sealed partial class ServiceProvider
{
    /// <summary>Raised once when the consent zone check has finished; its listeners are then dropped.</summary>
    public event Action? GdprRequestCompletedEvent;

    /// <summary>Whether the consent rules apply to this user: the device's region is one where they do.</summary>
    public bool GdprApplicable { get; internal set; }

    /// <summary>
    /// Whether the player's answer to the consent window rules the services: in the consent region, and anywhere
    /// the window is forced to show (an answer the player gave must be kept wherever the window asked).
    /// </summary>
    public bool GdprRulesApply => GdprApplicable || (_analytics?.ForceShowGdprWindow ?? false);

    /// <summary>Whether the consent flow is used at all (the analytics settings say).</summary>
    public bool GdprConsentEnabled => _analytics?.GdprConsentEnabled ?? false;

    /// <summary>False until the consent zone check has finished.</summary>
    public bool GdprRequestCompleted { get; set; }

    /// <summary>Whether the consent window should open by itself at start.</summary>
    public bool NeedShowGdprConsentDialogOnStartup =>
        GdprConsentEnabled && GdprRulesApply && !StorageModule.GetValue(GdprConsentDialogWasShownOnStartupKey, false);

    /// <summary>Consent for the first attribution service; granted unless the consent rules apply.</summary>
    public bool GdprTenjinConsentGranted
    {
        get => !ApplicableAndEnabled || StorageModule.GetValue(TenjinGdprConsentGrantedKey, true);
        set
        {
            if (!Store(TenjinGdprConsentGrantedKey, value))
            {
                return;
            }

            if (value)
            {
                Analytics?.OptInTenjin();
            }
            else
            {
                Analytics?.OptOutTenjin();
            }
        }
    }

    /// <summary>Consent for analytics; granted unless the consent rules apply.</summary>
    public bool GdprAnalyticsConsentGranted
    {
        get => !ApplicableAndEnabled || StorageModule.GetValue(AnalyticsGdprConsentGrantedKey, false);
        set
        {
            if (!Store(AnalyticsGdprConsentGrantedKey, value))
            {
                return;
            }

            if (value)
            {
                Analytics?.OptInAnalytics();
            }
            else
            {
                Analytics?.OptOutAnalytics();
            }
        }
    }

    /// <summary>
    /// Consent for personalised ads; granted outside the consent region, refused when the flow is off there.
    /// </summary>
    public bool GdprPersonalizedAdsConsentGranted
    {
        get => !GdprRulesApply || (GdprConsentEnabled && StorageModule.GetValue(AdsGdprConsentGrantedKey, false));
        set
        {
            if (!Store(AdsGdprConsentGrantedKey, value))
            {
                return;
            }

            if (value)
            {
                Ads?.OptInPersonalizedAds();
            }
            else
            {
                Ads?.OptOutPersonalizedAds();
            }
        }
    }

    private bool ApplicableAndEnabled => GdprRulesApply && GdprConsentEnabled;

    private bool Store(string key, bool value)
    {
        if (!ApplicableAndEnabled)
        {
            return false;
        }

        StorageModule.SetValue(key, value);
        StorageModule.SavePoint();
        return true;
    }

    private IEnumerator GdprZoneCheckCoroutine()
    {
        yield return null;
        GdprRequestCompleted = true;
        GdprRequestCompletedEvent?.Invoke();
        GdprRequestCompletedEvent = null;
    }
}
