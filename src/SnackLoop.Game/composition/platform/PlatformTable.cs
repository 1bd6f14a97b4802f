using Marlin;
using SnackLoop.Engine.Net;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Attribution;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.GameServices;
using SnackLoop.Platform.Haptics;
using SnackLoop.Platform.Links;
using SnackLoop.Platform.Locale;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.Reminders;
using SnackLoop.Platform.RemoteConfig;
using SnackLoop.Platform.ScreenSaver;
using SnackLoop.Platform.Services;

namespace Tumble.Composition.Platform;

/// <summary>
/// Every platform choice of the game in one place: which service stands in for each outside one on the desktop,
/// in a headless run and in tests. The rows start from the desktop's and name only what differs.
/// </summary>
public static class PlatformTable
{
    /// <summary>The save-store key of the player's vibration switch.</summary>
    public const string VibrationKey = "vibration_status";

    /// <summary>The name the game posts desktop notifications under.</summary>
    public const string NotificationAppName = "Snack Loop";

    /// <summary>The installed program's icon and desktop-entry name, which its notifications carry.</summary>
    public const string ProgramName = "snackloop";

    /// <summary>A window on a desktop: local stand-ins, the system's network, the desktop's links and reminders.</summary>
    public static PlatformChoices Desktop { get; } = new()
    {
        Ads = LocalAds,
        AdditionalAds = _ => new AdditionalAdNetwork(),
        HostedAnalytics = i => new HostedAnalytics(i.Store, i.Clock),
        EngineAnalytics = i => new EngineAnalytics(i.Store, i.Clock),
        FirstAttribution = i => new FirstAttribution(i.Store, i.Clock, DeviceIdentity.LoadOrCreate(i.DataPath)),
        AdAttribution = i => new AdAttribution(i.Store, i.Clock),
        Dependencies = i => new ServiceDependencies(i.DataPath, i.Store),
        RemoteConfig = LocalRemoteConfig,
        Network = i => i.Options.Offline ? new ManualNetworkStatus(available: false) : new SystemNetworkStatus(),
        Probe = _ => new IcmpEchoProbe(),
        Internet = i => i.Options.Offline ? new NoInternetMonitor() : NetworkManagerMonitor.FromEnvironment(),
        Links = _ => new LinkOpener(),
        Haptics = _ => new DesktopHaptics(() => StorageModule.GetValue(VibrationKey, true),
            on =>
            {
                StorageModule.SetValue(VibrationKey, on);
                StorageModule.SavePoint();
            }),
        Notifications = _ => FreedesktopNotifications.FromEnvironment(NotificationAppName, ProgramName, ProgramName),
        ReminderTimer = i => SystemdReminderTimer.FromEnvironment(i.DataPath),
        GameService = i => LocalGameService(i, Environment.UserName),
        Region = _ => SystemLocale.RegionCode,
        ScreenSaver = _ => FreedesktopScreenSaver.FromEnvironment(NotificationAppName),
    };

    /// <summary>
    /// No window: reminders are recorded for the run summary instead of shown, and there is no screen to keep on.
    /// </summary>
    public static PlatformChoices Headless { get; } = Desktop with
    {
        Notifications = _ => new RecordingNotifications(),
        ReminderTimer = _ => new NoReminderTimer(),

        // A headless run replays its seed exactly, so it never takes the machine's network state.
        Internet = _ => new NoInternetMonitor(),
        ScreenSaver = _ => new NoScreenSaver(),
    };

    /// <summary>
    /// Tests: a headless run that never reaches outside the process. Links are refused, the network is there,
    /// every echo is answered, the player is "tester" and outside the consent rules; a test puts its own doubles
    /// in with <c>with</c>.
    /// </summary>
    public static PlatformChoices Tests { get; } = Headless with
    {
        Network = i => new ManualNetworkStatus(available: !i.Options.Offline),
        Probe = _ => new AnsweringProbe(),
        Links = _ => new LinkOpener(_ => false),
        GameService = i => LocalGameService(i, "tester"),
        Region = _ => "US",
    };

    private static LocalAdNetwork LocalAds(PlatformInputs inputs) => new(new AdNetworkSettings
    {
        LoadLatencySeconds = inputs.Settings.AdsLoadLatencySeconds,
        FillRate = inputs.Settings.AdsFillRate,
        InterstitialCloseAfterSeconds = inputs.Settings.AdsInterstitialCloseAfterSeconds,
        RewardedSeconds = inputs.Settings.AdsRewardedSeconds,
        BannerRefreshSeconds = inputs.Settings.AdsBannerRefreshSeconds,
        CloseWhenPlayedOut = inputs.Options.CloseAdsWhenPlayedOut,
        Seed = inputs.Options.Seed,
    }, online: () => InternetChecker.InternetAvailable);

    private static LocalGameService LocalGameService(PlatformInputs inputs, string userName) =>
        new(inputs.DataPath, userName, inputs.Clock, inputs.Settings.GameServicesRefuseSignIn);

    private static RemoteConfigService LocalRemoteConfig(PlatformInputs inputs) => new(
        new RemoteConfigOptions(inputs.Settings.RemoteConfigAddress, inputs.Settings.RemoteConfigTimeoutSeconds,
            inputs.Settings.RemoteConfigMaxBytes),
        Path.Combine(inputs.DataPath, RemoteConfigService.ActivatedFileName));
}
