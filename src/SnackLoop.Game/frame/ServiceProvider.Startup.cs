/*
 * Brings the services up in one coroutine and moves the loading bar as it goes. Init starts
 * InitCoroutine, which opens the store before it reads the consent answers kept there, waits for
 * the service gate, and starts remote configuration before the ads, whose unit ids come from it.
 * With the preloader scene it ends by loading the main scene, and the finished fetch or a timeout
 * unblocks the activation. Without that scene the gate is forced to initialized and the coroutine
 * stops after the ads.
 */
using System.Collections;
using System.Globalization;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;

namespace Marlin;

public sealed partial class ServiceProvider
{
    /// <summary>
    /// The seven service steps add 0.7 and an opened gate adds 0.2, so the bar receives 0.9 in all,
    /// or 0.7 when the gate fails.
    /// </summary>
    private const float ServiceStep = 0.1f;
    private const float GateStep = 0.2f;

    /// <inheritdoc />
    protected override void Init()
    {
        _analytics?.SendEvent("loading_started", null);
        Screen.KeepAwake = true;
        if (!_utilizePreloaderScene)
        {
            _preloader?.Hide();
        }

        StartCoroutine(InitCoroutine());
    }

    private IEnumerator InitCoroutine()
    {
        GetComponent<InternetChecker>()?.Init();
        AddServicesStep();

        var gate = _firebaseInitializer!;
        if (_utilizePreloaderScene)
        {
            // Subscribed before Init, so a gate that finishes inside that call is still heard.
            gate.FirebaseInitializationFinished += OnFirebaseInitializationFinished;
            gate.Init();
        }
        else
        {
            gate.ForceSetInitialized();
        }

        StorageModule.Initialize();
        AddServicesStep();

        // Collection starts off where the rules apply and consent is not stored: nothing is sent before an accept,
        // and a refusal from an earlier run holds from the first event of this one.
        if (!GdprAnalyticsConsentGranted)
        {
            _analytics!.OptOutAnalytics();
        }

        if (GdprConsentEnabled && !StorageModule.GetValue(GdprConsentDialogWasShownOnStartupKey, false))
        {
            StartCoroutine(GdprZoneCheckCoroutine());
        }

        _analytics!.Init();
        AddServicesStep();
        _gameServices!.Init();
        AddServicesStep();
        _dateTimeModule!.Init();
        AddServicesStep();

        // A failed gate stays failed for the run; the game goes on without the hosted services.
        while (_utilizePreloaderScene
            && gate.Status == BaseFirebaseInitializer.FirebaseInitializationStatus.NotInitialized)
        {
            yield return null;
        }

        SetUserProperties();
        if (_utilizePreloaderScene)
        {
            // Started only once the gate has left NotInitialized, so time spent waiting for the
            // gate does not count towards the timeout.
            StartCoroutine(UnblockPreloader());
        }

        _remoteConfig!.FetchComplete += OnFetchComplete;
        _remoteConfig.Init();
        AddServicesStep();

        StartAds();
        // StartAds has just set the field behind Ads, which is null until then; the main scene is
        // not loaded before this loop ends.
        while (!Ads!.IsInitialized)
        {
            yield return null;
        }

        Debug.LogWarning("_ads.IsInitialized");
        _analytics.InitializeTenjin();
        AddServicesStep();
        if (GdprAnalyticsConsentGranted)
        {
            _analytics.OptInAnalytics();
        }

        // Consent is read again because the player may have answered during the waits. An answer
        // given before StartAds was stored, but the setter's opt-in call met a null Ads, so it
        // takes effect here.
        if (GdprPersonalizedAdsConsentGranted)
        {
            Ads.OptInPersonalizedAds();
        }

        if (!_utilizePreloaderScene)
        {
            yield break;
        }

        yield return WaitForEndOfFrame.Instance;
        _preloader?.LoadMainScene();
    }

    private void StartAds()
    {
        var mediation = _remoteConfig!.GetParameter(GlobalConstants.adsProvider);
        Debug.LogWarning(DebugUtils.Color("adsProvider ", new Color(1f, 0f, 1f)) + mediation);
        var settings = _adsPrvider!.Settings;
        var inter = Or(_remoteConfig.GetParameter(GlobalConstants.interAndroidMax), settings.TestInterstitialUnitId);
        var rv = Or(_remoteConfig.GetParameter(GlobalConstants.rewardedAndroidMax), settings.TestRewardedUnitId);
        var banner = Or(_remoteConfig.GetParameter(GlobalConstants.bannerAndroidMax), settings.TestBannerUnitId);
        _adsPrvider.SetAdUnitsId(inter, rv, banner);
        _ads = _adsPrvider;
        _ads.Init();
        Debug.LogWarning("we are using " + mediation + " mediation");
    }

    /// <summary>
    /// An empty remote value counts as missing, just like null, and gives the test unit id from the
    /// settings.
    /// </summary>
    private static string Or(string? remote, string fallback) => string.IsNullOrEmpty(remote) ? fallback : remote;

    private void AddServicesStep() => _preloader?.AddServicesLoadingProgress(ServiceStep);

    private void OnFirebaseInitializationFinished(bool success)
    {
        if (!success)
        {
            Debug.LogError("Firebase Failed to initialize!");
            return;
        }

        _preloader?.AddServicesLoadingProgress(GateStep);
    }

    private void OnFetchComplete()
    {
        if (_preloader)
        {
            _preloader!.UnblockSceneActivation();
        }
    }

    /// <summary>
    /// Runs beside OnFetchComplete and is not cancelled by it, so UnblockSceneActivation can be
    /// called twice, in either order.
    /// </summary>
    private IEnumerator UnblockPreloader()
    {
        yield return new WaitForSecondsRealtime(FETCH_COMPLETE_TIMEOUT);
        if (_preloader)
        {
            _preloader!.UnblockSceneActivation();
        }
    }

    /// <summary>
    /// The stored key marks the first run: later launches return early, keeping the first time and
    /// not sending the property again.
    /// </summary>
    private void SetUserProperties()
    {
        if (StorageModule.HasKey(GlobalConstants.CustomFirstOpenTime))
        {
            return;
        }

        var seconds = new DateTimeOffset(WallClock.Current.UtcNow).ToUnixTimeSeconds();
        StorageModule.SetValue(GlobalConstants.CustomFirstOpenTime, seconds);
        AnalyticsProvider.SetUserProperty(GlobalConstants.CustomFirstOpenTime,
            seconds.ToString(CultureInfo.InvariantCulture));
    }
}
