using TimeProvider = Scripts.TimeProvider;

namespace Marlin;

/// <summary>
/// The start-up sequencer and service locator. It sits in the loading scene with the loading screen, starts
/// every service in a fixed order while the bar fills, then loads the main scene. Afterwards the game reaches
/// the services through its class-wide accessors, which return null while no provider is registered.
/// </summary>
public sealed partial class ServiceProvider : MonoSingleton<ServiceProvider>
{
    /// <summary>Real seconds after the service gate opened by which scene activation is unblocked anyway.</summary>
    public const float FETCH_COMPLETE_TIMEOUT = 5.0f;

    public const string TenjinGdprConsentGrantedKey = "gdpr_can_send_tenjin";
    public const string AnalyticsGdprConsentGrantedKey = "gdpr_can_send_analytics";
    public const string AdsGdprConsentGrantedKey = "gdpr_can_atribute_ads";
    public const string GdprConsentDialogWasShownOnStartupKey = "gdpr_consent_was_shown";

    private Preloader? _preloader;
    private BaseFirebaseInitializer? _firebaseInitializer;
    private AnalyticsProvider? _analytics;
    private BaseRemoteConfigProvider? _remoteConfig;
    private BaseGameServicesProvider? _gameServices;
    private DateTimeModule? _dateTimeModule;
    private AdsProvider? _ads;
    private AdsProvider? _adsPrvider;
    private TimeProvider? _timeProvider;
    private bool _utilizePreloaderScene;

    /// <summary>The analytics facade, or null.</summary>
    public static AnalyticsProvider? Analytics => HasInstance ? Instance!._analytics : null;

    /// <summary>The loading-time meter, or null.</summary>
    public static TimeProvider? TimeProvider => HasInstance ? Instance!._timeProvider : null;

    /// <summary>The loading screen, or null.</summary>
    public static Preloader? Preloader => HasInstance ? Instance!._preloader : null;

    /// <summary>The ads facade (from start-up step 13 on), or null.</summary>
    public static AdsProvider? Ads => HasInstance ? Instance!._ads : null;

    /// <summary>The remote-configuration facade, or null.</summary>
    public static BaseRemoteConfigProvider? RemoteConfig => HasInstance ? Instance!._remoteConfig : null;

    /// <summary>The platform game service, or null.</summary>
    public static BaseGameServicesProvider? GameServices => HasInstance ? Instance!._gameServices : null;

    /// <summary>The session and day bookkeeping, or null.</summary>
    public static DateTimeModule? DateTimeModule => HasInstance ? Instance!._dateTimeModule : null;

    /// <summary>The service-SDK gate, or null.</summary>
    public static BaseFirebaseInitializer? FirebaseInitializer => HasInstance ? Instance!._firebaseInitializer : null;

    /// <summary>Wires the scene's references, as an editor-made scene would have them.</summary>
    internal void Configure(ServiceProviderWiring wiring)
    {
        _preloader = wiring.Preloader;
        _firebaseInitializer = wiring.FirebaseInitializer;
        _analytics = wiring.Analytics;
        _remoteConfig = wiring.RemoteConfig;
        _gameServices = wiring.GameServices;
        _dateTimeModule = wiring.DateTimeModule;
        _adsPrvider = wiring.Ads;
        _timeProvider = wiring.TimeProvider;
        _utilizePreloaderScene = wiring.UtilizePreloaderScene;
        GdprApplicable = wiring.GdprApplicable;
    }
}
