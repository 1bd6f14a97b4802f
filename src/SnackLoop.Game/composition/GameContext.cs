using Marlin;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Attribution;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.Haptics;
using SnackLoop.Platform.Links;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.RemoteConfig;
using SnackLoop.Platform.Services;
using Tumble.Promotion.Video;
using Tumble.Settings;

namespace Tumble.Composition;

/// <summary>
/// Everything the scenes are built from: the settings and the local stand-ins of the outside services, made
/// once per launch by the composition root. Disposing it closes the analytics store.
/// </summary>
public sealed class GameContext : IDisposable
{
    /// <summary>The save-store key of the player's vibration switch.</summary>
    public const string VibrationKey = "vibration_status";

    /// <summary>The name the game posts desktop notifications under.</summary>
    public const string NotificationAppName = "Snack Loop";

    private readonly FreedesktopNotifications? _desktopNotifications;

    private GameContext(GameSettings settings, string dataPath, GameContextOptions options, IClock clock)
    {
        Settings = settings;
        DataPath = dataPath;
        ContentPath = options.ContentPath ?? AppContext.BaseDirectory;
        PromoVideos = options.PromoVideos ?? VideoTools.None;
        Store = AnalyticsStore.Open(Path.Combine(dataPath, AnalyticsStore.FileName), Guid.NewGuid().ToString("N"));
        Hosted = new HostedAnalytics(Store, clock);
        Engine = new EngineAnalytics(Store, clock);
        FirstAttribution = new FirstAttribution(Store, clock, DeviceIdentity.LoadOrCreate(dataPath));
        AdAttribution = new AdAttribution(Store, clock);
        Dependencies = new ServiceDependencies(dataPath, Store);
        RemoteConfig = new RemoteConfigService(
            new RemoteConfigOptions(settings.RemoteConfigAddress, settings.RemoteConfigTimeoutSeconds,
                settings.RemoteConfigMaxBytes),
            Path.Combine(dataPath, RemoteConfigService.ActivatedFileName));
        AdNetwork = new LocalAdNetwork(new AdNetworkSettings
        {
            LoadLatencySeconds = settings.AdsLoadLatencySeconds,
            FillRate = settings.AdsFillRate,
            InterstitialCloseAfterSeconds = settings.AdsInterstitialCloseAfterSeconds,
            RewardedSeconds = settings.AdsRewardedSeconds,
            BannerRefreshSeconds = settings.AdsBannerRefreshSeconds,
            CloseWhenPlayedOut = options.CloseAdsWhenPlayedOut,
            Seed = options.Seed,
        });
        Network = options.Network ?? new SystemNetworkStatus();
        Probe = options.Probe ?? new IcmpEchoProbe();
        Links = options.Links ?? new LinkOpener();
        Haptics = new DesktopHaptics(() => StorageModule.GetValue(VibrationKey, true),
            on => StorageModule.SetValue(VibrationKey, on));
        _desktopNotifications = options.Notifications is null
            ? FreedesktopNotifications.FromEnvironment(NotificationAppName)
            : null;
        Notifications = options.Notifications ?? _desktopNotifications!;
    }

    public GameSettings Settings { get; }

    /// <summary>The data folder (saves, analytics, activated configuration, logs).</summary>
    public string DataPath { get; }

    /// <summary>The game's content folder, which "file:" promotion addresses are read from.</summary>
    public string ContentPath { get; }

    /// <summary>How the promotion banner decodes its videos.</summary>
    public VideoTools PromoVideos { get; }

    public AnalyticsStore Store { get; }

    public HostedAnalytics Hosted { get; }

    public EngineAnalytics Engine { get; }

    public FirstAttribution FirstAttribution { get; }

    public AdAttribution AdAttribution { get; }

    public ServiceDependencies Dependencies { get; }

    public RemoteConfigService RemoteConfig { get; }

    public LocalAdNetwork AdNetwork { get; }

    public INetworkStatus Network { get; }

    public IEchoProbe Probe { get; }

    public DesktopHaptics Haptics { get; }

    public LinkOpener Links { get; }

    /// <summary>Where the daily reminder is posted.</summary>
    public INotificationService Notifications { get; }

    /// <summary>Creates the stand-ins for a launch on the running host's data folder and clock.</summary>
    public static GameContext Create(GameSettings settings, EngineHost host, GameContextOptions? options = null) =>
        new(settings, host.DataPath, options ?? new GameContextOptions(), host.Clock);

    /// <summary>The hosted-analytics events delivered in this launch, by name.</summary>
    public Dictionary<string, int> DeliveredEventCounts() => Store.CountEvents(AnalyticsSources.Hosted, Store.LaunchId);

    /// <inheritdoc />
    public void Dispose()
    {
        _desktopNotifications?.Dispose();
        Store.Dispose();
    }
}
