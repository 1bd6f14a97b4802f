using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Attribution;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.GameServices;
using SnackLoop.Platform.Haptics;
using SnackLoop.Platform.Links;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.Reminders;
using SnackLoop.Platform.RemoteConfig;
using SnackLoop.Platform.ScreenSaver;
using SnackLoop.Platform.Services;
using Tumble.Composition.Platform;
using Tumble.Settings;

namespace Tumble.Composition;

/// <summary>
/// Everything the scenes are built from: the settings and the outside services of one launch, each made by the
/// platform's column of <see cref="PlatformTable"/>. Disposing it closes the services that hold resources and
/// then the analytics store.
/// </summary>
public sealed class GameContext : IDisposable
{
    private readonly LogHistory? _ownLogHistory;

    private GameContext(GameSettings settings, string dataPath, PlatformChoices platform, GameContextOptions options,
        IClock clock)
    {
        Settings = settings;
        DataPath = dataPath;
        Developer = options.Developer;
        if (options.LogHistory is null)
        {
            _ownLogHistory = new LogHistory();
            Debug.AddSink(_ownLogHistory);
        }

        LogHistory = options.LogHistory ?? _ownLogHistory!;
        Store = AnalyticsStore.Open(Path.Combine(dataPath, AnalyticsStore.FileName), Guid.NewGuid().ToString("N"));
        var inputs = new PlatformInputs(settings, dataPath, clock, Store, options);
        Hosted = platform.HostedAnalytics(inputs);
        Engine = platform.EngineAnalytics(inputs);
        FirstAttribution = platform.FirstAttribution(inputs);
        AdAttribution = platform.AdAttribution(inputs);
        Dependencies = platform.Dependencies(inputs);
        RemoteConfig = platform.RemoteConfig(inputs);
        AdNetwork = platform.Ads(inputs);
        AdditionalAdNetwork = platform.AdditionalAds(inputs);
        Network = platform.Network(inputs);
        Probe = platform.Probe(inputs);
        Internet = platform.Internet(inputs);
        Links = platform.Links(inputs);
        Haptics = platform.Haptics(inputs);
        Notifications = platform.Notifications(inputs);
        ReminderTimer = platform.ReminderTimer(inputs);
        GameService = platform.GameService(inputs);
        Region = platform.Region(inputs);
        ScreenSaver = platform.ScreenSaver(inputs);
    }

    public GameSettings Settings { get; }

    /// <summary>Developer mode (--dev).</summary>
    public bool Developer { get; }

    /// <summary>The last log lines, for the in-game console.</summary>
    public LogHistory LogHistory { get; }

    /// <summary>The data folder (saves, analytics, activated configuration, logs).</summary>
    public string DataPath { get; }

    /// <summary>The local analytics store the stand-ins deliver into (read back by the run summary).</summary>
    public AnalyticsStore Store { get; }

    public IHostedAnalytics Hosted { get; }

    public IEngineAnalytics Engine { get; }

    public IFirstAttribution FirstAttribution { get; }

    public IAdAttribution AdAttribution { get; }

    public IServiceDependencies Dependencies { get; }

    public IRemoteConfigService RemoteConfig { get; }

    public IAdNetwork AdNetwork { get; }

    /// <summary>The additional network the mediation bids into.</summary>
    public IAdditionalAdNetwork AdditionalAdNetwork { get; }

    public INetworkStatus Network { get; }

    public IEchoProbe Probe { get; }

    /// <summary>The desktop's own view of the internet (NetworkManager), taken before the probe.</summary>
    public IInternetMonitor Internet { get; }

    public IHaptics Haptics { get; }

    public ILinkOpener Links { get; }

    /// <summary>The region (ISO 3166) of the player, or null when the locale names none.</summary>
    public string? Region { get; }

    /// <summary>The platform's game service: sign-in and leaderboards.</summary>
    public IGameService GameService { get; }

    /// <summary>Where the daily reminder is posted.</summary>
    public INotificationService Notifications { get; }

    /// <summary>What posts the daily reminder while the game is closed or in the background.</summary>
    public IReminderTimer ReminderTimer { get; }
    /// <summary>What keeps the screen awake during play.</summary>
    public IScreenSaverInhibitor ScreenSaver { get; }

    /// <summary>
    /// Creates the services of <paramref name="platform"/> for a launch on the running host's data folder and
    /// clock.
    /// </summary>
    public static GameContext Create(GameSettings settings, EngineHost host, PlatformChoices platform,
        GameContextOptions? options = null) =>
        new(settings, host.DataPath, platform, options ?? new GameContextOptions(), host.Clock);

    /// <summary>The hosted-analytics events delivered in this launch, by name.</summary>
    public Dictionary<string, int> DeliveredEventCounts() => Store.CountEvents(AnalyticsSources.Hosted, Store.LaunchId);

    /// <inheritdoc />
    public void Dispose()
    {
        object[] services = [Hosted, Engine, FirstAttribution, AdAttribution, Dependencies, RemoteConfig, AdNetwork,
            Network, Probe, Internet, Haptics, Links, Notifications, ScreenSaver, GameService];
        foreach (var service in services.OfType<IDisposable>())
        {
            service.Dispose();
        }

        if (_ownLogHistory is not null)
        {
            Debug.RemoveSink(_ownLogHistory);
        }

        Store.Dispose();
    }
}
