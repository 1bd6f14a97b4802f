using TimeProvider = Scripts.TimeProvider;

namespace Marlin;

/// <summary>The scene references of <see cref="ServiceProvider"/>.</summary>
internal sealed record ServiceProviderWiring
{
    public Preloader? Preloader { get; init; }

    public required BaseFirebaseInitializer FirebaseInitializer { get; init; }

    public required AnalyticsProvider Analytics { get; init; }

    public required BaseRemoteConfigProvider RemoteConfig { get; init; }

    public required BaseGameServicesProvider GameServices { get; init; }

    public required DateTimeModule DateTimeModule { get; init; }

    public required AdsProvider Ads { get; init; }

    public TimeProvider? TimeProvider { get; init; }

    /// <summary>True in the loading scene: wait for the service gate, drive the bar and load the main scene.</summary>
    public bool UtilizePreloaderScene { get; init; } = true;

    /// <summary>Whether the consent rules apply to this player (the region is one where they do).</summary>
    public bool GdprApplicable { get; init; }
}
