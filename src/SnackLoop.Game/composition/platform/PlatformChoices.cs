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

namespace Tumble.Composition.Platform;

/// <summary>
/// One column of the platform table: for every outside service, how this platform makes it. A real SDK or another
/// desktop service is one changed line in <see cref="PlatformTable"/>.
/// </summary>
public sealed record PlatformChoices
{
    public required Func<PlatformInputs, IAdNetwork> Ads { get; init; }

    public required Func<PlatformInputs, IHostedAnalytics> HostedAnalytics { get; init; }

    public required Func<PlatformInputs, IEngineAnalytics> EngineAnalytics { get; init; }

    public required Func<PlatformInputs, IFirstAttribution> FirstAttribution { get; init; }

    public required Func<PlatformInputs, IAdAttribution> AdAttribution { get; init; }

    public required Func<PlatformInputs, IServiceDependencies> Dependencies { get; init; }

    public required Func<PlatformInputs, IRemoteConfigService> RemoteConfig { get; init; }

    /// <summary>The "any network at all" flag.</summary>
    public required Func<PlatformInputs, INetworkStatus> Network { get; init; }

    /// <summary>The echo probe the internet checker sends.</summary>
    public required Func<PlatformInputs, IEchoProbe> Probe { get; init; }

    public required Func<PlatformInputs, ILinkOpener> Links { get; init; }

    public required Func<PlatformInputs, IHaptics> Haptics { get; init; }

    /// <summary>Where the daily reminder is posted.</summary>
    public required Func<PlatformInputs, INotificationService> Notifications { get; init; }

    /// <summary>How the promotion banner decodes its videos.</summary>
    public required Func<PlatformInputs, VideoTools> PromoVideos { get; init; }
}
