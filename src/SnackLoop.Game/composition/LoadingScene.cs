/*
 * Assembles the start-up scene by hand: it creates objects, adds components and hands each one its
 * service from the GameContext. The context is the only source of services; the components here
 * borrow them, and GameContext.Dispose closes those that hold resources. Build makes the service
 * components first, keeps their references, and passes them together to the ServiceProvider
 * component, through which other code such as the main scene reaches them. Most of the objects
 * hang under one root that persists across scenes, so their lifetime follows that root.
 */
using DefaultNamespace;
using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Views;
using TimeProvider = Scripts.TimeProvider;

namespace Tumble.Composition;

/// <summary>
/// The first scene: the start-up object with the internet checker, every service and the loading screen as
/// its children, so they all survive into the main scene with it.
/// </summary>
public static class LoadingScene
{
    /// <summary>
    /// GameScenes registers the scene under this index and starts the launch by loading it, so it
    /// must differ from MainScene.BuildIndex, which is 1.
    /// </summary>
    public const int BuildIndex = 0;
    public const string Name = "Loading";

    /// <summary>Builds the scene's objects and wires them from <paramref name="context"/>.</summary>
    public static void Build(GameContext context)
    {
        // The settings must list at least three probe addresses: the checker takes entries 0, 1
        // and 2, a shorter list fails here with an index error, and further entries are ignored.
        var settings = context.Settings;
        StartAdditionalAdNetwork(context);
        var root = new GameObject("ServiceProvider");
        var checker = root.AddComponent<InternetChecker>();
        checker.IP1 = settings.InternetProbeAddresses[0];
        checker.IP2 = settings.InternetProbeAddresses[1];
        checker.IP3 = settings.InternetProbeAddresses[2];
        checker.CheckDelay = (float)settings.InternetCheckDelaySeconds;
        checker.MaxResponseTime = (float)settings.InternetMaxResponseSeconds;
        checker.Probe = context.Probe;
        checker.Network = context.Network;
        checker.Monitor = context.Internet;

        // The root is active while it is filled, so a component is already attached to a live
        // object when its service is assigned. Keep each assignment directly after its Child call.
        var gate = Child<FirebaseInitializer>(root, "FirebaseInitializer");
        gate.Dependencies = context.Dependencies;
        var analytics = Child<AnalyticsProvider>(root, "Analytics");
        analytics.Configure(new AnalyticsSettings
        {
            TenjinApiKey = settings.AttributionApiKey,
            GdprConsentEnabled = settings.GdprConsentEnabled,
            ForceShowGdprWindow = settings.GdprForceShowWindow,
        }, context.Hosted, context.Engine, context.FirstAttribution, context.AdAttribution);
        var remoteConfig = Child<RemoteConfigProvider>(root, "RemoteConfig");
        remoteConfig.Service = context.RemoteConfig;
        remoteConfig.DeploymentDefaults = settings.RemoteDefaults;
        var gameServices = Child<GameServicesProvider>(root, "GameServices");
        gameServices.Configure(new GameServicesSettings(settings.GameServicesAuthenticateOnStart,
            settings.GameServicesLeaderboardAndroid, settings.GameServicesLeaderboardIos,
            settings.GameServicesShowLeaderboardUi, settings.GameServicesCloudSave), context.GameService);
        var dateTime = Child<DateTimeModule>(root, "DateTimeModule");
        var timeProvider = Child<TimeProvider>(root, "TimeProvider");
        Child<PlayedDaysCounter>(root, "PlayedDaysCounter");
        // The ads provider is built before the ServiceProvider because the wiring below takes the
        // finished reference.
        var ads = BuildAds(root, context);
        var preloader = LoadingScreenView.Build(root.Transform);
        NoConnectionPopupView.Build(root.Transform);
        context.AdNetwork.AddOverlay(root.Transform);
        DeveloperToolsBuilder.Build(root.Transform, context);

        root.AddComponent<ScreenAwakeKeeper>().Inhibitor = context.ScreenSaver;
        // Added after the service children exist, since Configure takes references to them.
        // PersistAcrossScenes goes on before Configure and carries the children along when the
        // main scene loads. The region given to the consent check can be null, when the locale
        // names none.
        var provider = root.AddComponent<ServiceProvider>();
        provider.PersistAcrossScenes = true;
        provider.Configure(new ServiceProviderWiring
        {
            Preloader = preloader,
            FirebaseInitializer = gate,
            Analytics = analytics,
            RemoteConfig = remoteConfig,
            GameServices = gameServices,
            DateTimeModule = dateTime,
            Ads = ads,
            TimeProvider = timeProvider,
            UtilizePreloaderScene = true,
            GdprApplicable = ConsentRegion.Includes(context.Region),
        });

        // After the provider: the window asks it, when it registers, whether the consent flow is on.
        GdprConsentWindowView.Build(root.Transform, settings, context.Links.OpenUrl);
    }

    private static void StartAdditionalAdNetwork(GameContext context)
    {
        // The holder is switched off while the component is added and given its network, then
        // switched on, so activation finds Network already set. It is not parented to the start-up
        // object.
        var holder = new GameObject("FB_Init");
        holder.SetActive(false);
        holder.AddComponent<FB_Init>().Network = context.AdditionalAdNetwork;
        holder.SetActive(true);
    }

    private static AdsProviderMax BuildAds(GameObject root, GameContext context)
    {
        var settings = context.Settings;
        var holder = new GameObject("Ads");
        holder.Transform.SetParent(root.Transform);
        // The network puts its driver on the same object as the manager and the provider, so the
        // three share one active state and lifetime. The manager and the provider receive the same
        // attribution service that analytics was configured with.
        context.AdNetwork.AddDriver(holder);
        var manager = holder.AddComponent<MaxManager>();
        manager.Network = context.AdNetwork;
        manager.Attribution = context.AdAttribution;
        var ads = holder.AddComponent<AdsProviderMax>();
        ads.MaxManager = manager;
        ads.Attribution = context.AdAttribution;
        ads.Settings = new AdsSettings
        {
            AppLovinSdkKey = settings.AdsSdkKey,
            BannerDisabled = settings.AdsBannerDisabled,
            TestInterstitialUnitId = settings.AdsTestInterstitialUnit,
            TestRewardedUnitId = settings.AdsTestRewardedUnit,
            TestBannerUnitId = settings.AdsTestBannerUnit,
            InterstitialEventToken = settings.AttributionInterstitialToken,
            RewardedEventToken = settings.AttributionRewardedToken,
        };
        return ads;
    }

    private static T Child<T>(GameObject root, string name)
        where T : Behaviour, new()
    {
        // Parents the new object before adding the component, so the component is attached when
        // its object already belongs to the persistent root.
        var child = new GameObject(name);
        child.Transform.SetParent(root.Transform);
        return child.AddComponent<T>();
    }
}
