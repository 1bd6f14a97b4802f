using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Attribution;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.Haptics;
using SnackLoop.Platform.Links;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.Reminders;
using SnackLoop.Platform.RemoteConfig;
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
    private GameContext(GameSettings settings, string dataPath, PlatformChoices platform, GameContextOptions options,
        IClock clock)
    {
        Settings = settings;
        DataPath = dataPath;
        Store = AnalyticsStore.Open(Path.Combine(dataPath, AnalyticsStore.FileName), Guid.NewGuid().ToString("N"));
        var inputs = new PlatformInputs(settings, dataPath, clock, Store, options);
        Hosted = platform.HostedAnalytics(inputs);
        Engine = platform.EngineAnalytics(inputs);
        FirstAttribution = platform.FirstAttribution(inputs);
        AdAttribution = platform.AdAttribution(inputs);
        Dependencies = platform.Dependencies(inputs);
        RemoteConfig = platform.RemoteConfig(inputs);
        AdNetwork = platform.Ads(inputs);
        Network = platform.Network(inputs);
        Probe = platform.Probe(inputs);
        Internet = platform.Internet(inputs);
        Links = platform.Links(inputs);
        Haptics = platform.Haptics(inputs);
        Notifications = platform.Notifications(inputs);
        ReminderTimer = platform.ReminderTimer(inputs);
    }

    public GameSettings Settings { get; }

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

    public INetworkStatus Network { get; }

    public IEchoProbe Probe { get; }

    /// <summary>The desktop's own view of the internet (NetworkManager), taken before the probe.</summary>
    public IInternetMonitor Internet { get; }

    public IHaptics Haptics { get; }

    public ILinkOpener Links { get; }

    /// <summary>Where the daily reminder is posted.</summary>
    public INotificationService Notifications { get; }

    /// <summary>What posts the daily reminder while the game is closed or in the background.</summary>
    public IReminderTimer ReminderTimer { get; }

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
            Network, Probe, Internet, Haptics, Links, Notifications];
        foreach (var service in services.OfType<IDisposable>())
        {
            service.Dispose();
        }

        Store.Dispose();
    }
}
