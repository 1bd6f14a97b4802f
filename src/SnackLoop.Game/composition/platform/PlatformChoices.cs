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

namespace Tumble.Composition.Platform;

/// <summary>
/// One column of the platform table: for every outside service, how this platform makes it. A real SDK or another
/// desktop service is one changed line in <see cref="PlatformTable"/>.
/// </summary>
public sealed record PlatformChoices
{
    public required Func<PlatformInputs, IAdNetwork> Ads { get; init; }

    /// <summary>The additional ad network that the mediation bids into, started by <c>FB_Init</c>.</summary>
    public required Func<PlatformInputs, IAdditionalAdNetwork> AdditionalAds { get; init; }

    public required Func<PlatformInputs, IHostedAnalytics> HostedAnalytics { get; init; }

    public required Func<PlatformInputs, IEngineAnalytics> EngineAnalytics { get; init; }

    public required Func<PlatformInputs, IFirstAttribution> FirstAttribution { get; init; }

    public required Func<PlatformInputs, IAdAttribution> AdAttribution { get; init; }

    public required Func<PlatformInputs, IServiceDependencies> Dependencies { get; init; }

    public required Func<PlatformInputs, IRemoteConfigService> RemoteConfig { get; init; }

    /// <summary>The "any network at all" flag.</summary>
    public required Func<PlatformInputs, INetworkStatus> Network { get; init; }

    /// <summary>The desktop's own view of the internet, which the checker takes before its probe.</summary>
    public required Func<PlatformInputs, IInternetMonitor> Internet { get; init; }

    /// <summary>The echo probe the internet checker sends.</summary>
    public required Func<PlatformInputs, IEchoProbe> Probe { get; init; }

    public required Func<PlatformInputs, ILinkOpener> Links { get; init; }

    public required Func<PlatformInputs, IHaptics> Haptics { get; init; }

    /// <summary>Where the daily reminder is posted.</summary>
    public required Func<PlatformInputs, INotificationService> Notifications { get; init; }

    /// <summary>What wakes the game's program for the reminder while the game is closed or in the background.</summary>
    public required Func<PlatformInputs, IReminderTimer> ReminderTimer { get; init; }
    /// <summary>The game service: the local player's sign-in and the leaderboards.</summary>
    public required Func<PlatformInputs, IGameService> GameService { get; init; }

    /// <summary>The player's region (ISO 3166), which decides whether the consent rules apply; null for none.</summary>
    public required Func<PlatformInputs, string?> Region { get; init; }

    /// <summary>What keeps the screen from dimming or sleeping during play.</summary>
    public required Func<PlatformInputs, IScreenSaverInhibitor> ScreenSaver { get; init; }
}
