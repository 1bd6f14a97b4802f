using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// The local ad network that stands in for the mediation SDK: it starts with an SDK key, loads interstitials,
/// rewarded videos and banners per ad unit with the latency and fill rate of its settings, shows them, and raises
/// the SDK's callbacks one frame later on the main thread. Its clock is the host's unscaled time, pushed in by
/// <see cref="Advance"/>, so ads play out while the game's time scale is 0. The SDK key is never logged.
/// </summary>
public sealed partial class LocalAdNetwork : IAdNetwork
{
    /// <summary>The network name reported in every ad's information.</summary>
    public const string NetworkName = "Local Ad Exchange";

    private readonly AdNetworkSettings _settings;
    private readonly Func<bool> _online;
    private readonly Random _random;
    private readonly Queue<Action> _callbacks = new();
    private bool _initializationRequested;
    private bool _hasSdkKey;

    /// <summary>A network with the given simulation knobs.</summary>
    /// <param name="settings">The simulation knobs.</param>
    /// <param name="online">Whether the device is online now; offline, every load fails as a real network's
    /// does and no banner shows. Always online when null.</param>
    public LocalAdNetwork(AdNetworkSettings settings, Func<bool>? online = null)
    {
        _settings = settings;
        _online = online ?? (() => true);
        _random = new Random(settings.Seed);
        FillRate = settings.FillRate;
        RememberFailures();
    }

    /// <summary>Raised once, a frame after <see cref="InitializeSdk"/>, when the network can serve ads.</summary>
    public event Action<SdkConfiguration>? OnSdkInitializedEvent;

    /// <summary>The interstitial callbacks.</summary>
    public FullscreenAdEvents Interstitial { get; } = new();

    /// <summary>The rewarded-video callbacks.</summary>
    public RewardedAdEvents Rewarded { get; } = new();

    /// <summary>The banner callbacks.</summary>
    public BannerAdEvents Banner { get; } = new();

    /// <summary>The network's simulation knobs.</summary>
    public AdNetworkSettings Settings => _settings;

    /// <summary>
    /// Chance that a load is filled, 0-1; starts at the settings' rate, scripts and tests may change it.
    /// </summary>
    public double FillRate { get; set; }

    /// <summary>True once initialisation has completed.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The network's clock: the unscaled seconds last pushed by <see cref="Advance"/>.</summary>
    public double Now { get; private set; }

    /// <summary>True while the built-in test screen is open.</summary>
    public bool IsMediationDebuggerShown { get; private set; }

    /// <summary>Sets the application's SDK key; it only has to be present and is kept nowhere else.</summary>
    public void SetSdkKey(string sdkKey) => _hasSdkKey = !string.IsNullOrWhiteSpace(sdkKey);

    /// <summary>Starts the network; <see cref="OnSdkInitializedEvent"/> follows on the next frame.</summary>
    public void InitializeSdk()
    {
        if (_initializationRequested)
        {
            return;
        }

        _initializationRequested = true;
        if (!_hasSdkKey)
        {
            Debug.LogWarning("LocalAdNetwork: started without an SDK key; serving test ads only.");
        }

        Post(() =>
        {
            IsInitialized = true;
            FullscreenAdEvents.Guard(() => OnSdkInitializedEvent?.Invoke(new SdkConfiguration(true, _hasSdkKey)));
        });
    }

    /// <summary>Opens the built-in test screen that lists every ad unit and its state.</summary>
    public void ShowMediationDebugger() => IsMediationDebuggerShown = true;

    /// <summary>Closes the test screen.</summary>
    public void CloseMediationDebugger() => IsMediationDebuggerShown = false;

    /// <inheritdoc />
    public void AddDriver(GameObject holder) => holder.AddComponent<LocalAdNetworkRunner>().Network = this;

    /// <inheritdoc />
    public void AddOverlay(Transform parent) => AdOverlay.Create(parent, this);

    /// <summary>
    /// Moves the network's clock to <paramref name="unscaledNow"/>: finishes due loads, plays the showing ad on
    /// and refreshes banners, then raises the queued callbacks in order: those of calls made since the last advance,
    /// then those of this one.
    /// </summary>
    public void Advance(double unscaledNow)
    {
        Now = Math.Max(Now, unscaledNow);
        CompleteDueLoads();
        AdvanceShowing();
        AdvanceBanners();
        for (var n = _callbacks.Count; n > 0 && _callbacks.TryDequeue(out var callback); n--)
        {
            callback();
        }
    }

    private void Post(Action callback) => _callbacks.Enqueue(callback);

    private bool Fills() => _random.NextDouble() < FillRate;

    private string PickCreative() => AdCreatives.All[_random.Next(AdCreatives.All.Count)].Id;
}
