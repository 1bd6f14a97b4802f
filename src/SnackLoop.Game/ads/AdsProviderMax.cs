using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Attribution;

/// <summary>
/// The ads facade of the working build: paces interstitials by the remote pattern and a time gate, runs the
/// rewarded flow and drives the mediation SDK through its <see cref="MaxManager"/>.
/// </summary>
public sealed partial class AdsProviderMax : AdsProvider
{
    private const int DefaultMinInterDelay = 30;
    private DateTime _interstitalTime;
    private List<int> _frequencies = [0, 2];
    private int _interSkipsLeft;

    /// <summary>The pending rewarded-video callback (true when the reward was received), or null.</summary>
    public Action<bool>? RVCallaback { get; private set; }

    /// <summary>The mediation adapter; set when the scene is built.</summary>
    internal MaxManager? MaxManager { get; set; }

    /// <summary>The second attribution service; set when the scene is built.</summary>
    internal IAdAttribution? Attribution { get; set; }

    /// <summary>How many more showings of the score screen must pass before an interstitial may come.</summary>
    internal int InterSkipsLeft => _interSkipsLeft;

    private IAdNetwork Network => MaxManager!.Network!;

    private static DateTime Now => WallClock.Current.LocalNow;

    /// <inheritdoc />
    public override void OptInPersonalizedAds() => Network.SetHasUserConsent(true);

    /// <inheritdoc />
    public override void OptOutPersonalizedAds() => Network.SetHasUserConsent(false);

    /// <inheritdoc />
    public override void InitAds()
    {
        Network.OnSdkInitializedEvent += OnAdsInited;
        _interstitalTime = Now;
        base.InitAds();
        Network.SetSdkKey(Settings.AppLovinSdkKey);
        Network.InitializeSdk();
        IsInitialized = true;

        // A progress note, not a failure: logged as information so error counts mean errors.
        Debug.Log("ADs INITED");
    }

    /// <inheritdoc />
    public override void SetAdUnitsId(string inter, string rv, string banner)
    {
        MaxManager!.InterstitialAdUnitId = inter;
        MaxManager.RewardedAdUnitId = rv;
        MaxManager.BannerAdUnitId = banner;
    }

    /// <inheritdoc />
    public override void InitBanner()
    {
        if (ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.allow_bannerinter) == "0"
            || Settings.BannerDisabled)
        {
            return;
        }

        MaxManager!.InitializeBannerAds();
    }

    /// <inheritdoc />
    public override void ShowBanner() => MaxManager!.ShowBanner();

    /// <inheritdoc />
    public override void HideBanner() => MaxManager!.CloseBanner();

    /// <summary>Reads the remote pattern "first;every" of interstitials, e.g. "2;2".</summary>
    internal void ParseInterPattern(string? pattern)
    {
        var numbers = new List<int>();
        foreach (var piece in (pattern ?? string.Empty).Split(';'))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                numbers.Add(number);
            }
            else
            {
                Debug.LogError("Was not able to parse InterstitialPattern value");
            }
        }

        if (numbers.Count >= 2)
        {
            _frequencies = numbers;
            var gameCount = StorageModule.GetValue("gameCount", 0);
            _interSkipsLeft = _frequencies[0] < gameCount ? _frequencies[1] : _frequencies[0] - gameCount;
        }

        Debug.Log(string.Format(CultureInfo.InvariantCulture, "<color=yellow> pattern </color> {0} and {1}",
            _frequencies[0], _frequencies[1]));
    }

    /// <inheritdoc />
    protected override bool IsRewardedVideoReady() =>
        MaxManager?.Network?.IsRewardedAdReady(MaxManager.RewardedAdUnitId) ?? false;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        InternetChecker.InternetAvailabilityChanged -= OnInternetAvailabilityChanged;
        if (MaxManager?.Network is { } network)
        {
            network.OnSdkInitializedEvent -= OnAdsInited;
        }
    }

    private void OnAdsInited(SdkConfiguration configuration)
    {
        InitBanner();
        InitInter();
        InitRewardedVideo();
        ParseInterPattern(ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.RemoteConfigInterstitialPattern));
        InternetChecker.InternetAvailabilityChanged += OnInternetAvailabilityChanged;
        IsInitialized = true;
    }

    /// <summary>Now plus the remote "_minInterDelay" seconds: no interstitial before then.</summary>
    private void PushBackInterstitial()
    {
        var text = ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.RemoteConfigMinInterDelay);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds))
        {
            Debug.LogWarning("AdsProviderMax: the remote \"_minInterDelay\" is not a whole number of seconds ("
                + Quote(text) + "); using " + DefaultMinInterDelay + ".");
            seconds = DefaultMinInterDelay;
        }

        _interstitalTime = Now.AddSeconds(seconds);
        _interSkipsLeft = _frequencies[1];
    }

    private static string Quote(string? text) =>
        text is null ? "none" : "\"" + (text.Length <= 32 ? text : text[..32] + "…") + "\"";
}
