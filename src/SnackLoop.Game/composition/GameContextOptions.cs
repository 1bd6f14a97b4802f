using SnackLoop.Engine.Net;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.Links;
using SnackLoop.Platform.Notifications;
using Tumble.Promotion.Video;

namespace Tumble.Composition;

/// <summary>How the composition root wants the outside world stood in for.</summary>
public sealed record GameContextOptions
{
    /// <summary>Seed of the stand-ins' own chances (ad fill), so a headless run repeats.</summary>
    public int Seed { get; init; }

    /// <summary>Full-screen ads close by themselves once played out (headless: nobody clicks).</summary>
    public bool CloseAdsWhenPlayedOut { get; init; }

    /// <summary>The "any network at all" flag; the system's when null (--offline holds a false one).</summary>
    public INetworkStatus? Network { get; init; }

    /// <summary>The echo probe; real ICMP when null.</summary>
    public IEchoProbe? Probe { get; init; }

    /// <summary>The opener of outside links; the desktop's when null (tests record instead).</summary>
    public LinkOpener? Links { get; init; }

    /// <summary>How the promotion banner decodes its videos; not at all when null (headless runs draw nothing).</summary>
    public VideoTools? PromoVideos { get; init; }

    /// <summary>The game's content folder, which "file:" promotion addresses are read from; the executable's when null.</summary>
    public string? ContentPath { get; init; }

    /// <summary>Where reminders are posted; the desktop's notification service when null.</summary>
    public INotificationService? Notifications { get; init; }
}
