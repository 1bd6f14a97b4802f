namespace Tumble.Settings;

/// <summary>
/// The per-deployment values of the game, read from settings.json (see <see cref="GameSettingsReader"/>).
/// Times are real seconds. Keys and tokens are secrets: nothing logs their values.
/// </summary>
public sealed record GameSettings
{
    /// <summary>A TTF font file for the window; empty uses the system's bold sans, found through fontconfig.</summary>
    public string FontPath { get; init; } = string.Empty;

    /// <summary>
    /// Keeps the game running while its window is minimised; off, a minimised window is the phone's
    /// background (saved, silent, game time stopped) until it is restored.
    /// </summary>
    public bool RunInBackground { get; init; }

    /// <summary>
    /// The daily reminder on the desktop, while the game runs and (through a user timer) while it is closed;
    /// off, the game posts none and leaves no timer behind.
    /// </summary>
    public bool DesktopReminders { get; init; } = true;

    /// <summary>The game's page in the app store, opened by the rate offer; empty when the build has none.</summary>
    public string StorePageUrl { get; init; } = string.Empty;

    /// <summary>The maker's first social page (photos), opened from the settings; empty when it has none.</summary>
    public string SocialPage1Url { get; init; } = string.Empty;

    /// <summary>The maker's second social page (community), opened from the settings; empty for none.</summary>
    public string SocialPage2Url { get; init; } = string.Empty;

    /// <summary>The mediation SDK's application key.</summary>
    public string AdsSdkKey { get; init; } = string.Empty;

    /// <summary>The ad network's public test unit for interstitials.</summary>
    public string AdsTestInterstitialUnit { get; init; } = "0000000000000a01";

    /// <summary>The ad network's public test unit for rewarded videos.</summary>
    public string AdsTestRewardedUnit { get; init; } = "0000000000000a02";

    /// <summary>The ad network's public test unit for banners.</summary>
    public string AdsTestBannerUnit { get; init; } = "0000000000000a03";

    /// <summary>Suppresses the banner.</summary>
    public bool AdsBannerDisabled { get; init; }

    /// <summary>How long an ad load takes.</summary>
    public double AdsLoadLatencySeconds { get; init; } = 1.0;

    /// <summary>Chance that an ad load is filled, 0-1.</summary>
    public double AdsFillRate { get; init; } = 1.0;

    /// <summary>How long an interstitial shows before it can be closed.</summary>
    public double AdsInterstitialCloseAfterSeconds { get; init; } = 3.0;

    /// <summary>The rewarded video's countdown.</summary>
    public double AdsRewardedSeconds { get; init; } = 10.0;

    /// <summary>How often a shown banner loads a new creative.</summary>
    public double AdsBannerRefreshSeconds { get; init; } = 30.0;

    /// <summary>The first attribution service's API key.</summary>
    public string AttributionApiKey { get; init; } = string.Empty;

    /// <summary>The second attribution service's token of a shown interstitial.</summary>
    public string AttributionInterstitialToken { get; init; } = "int001";

    /// <summary>The second attribution service's token of a paid rewarded video.</summary>
    public string AttributionRewardedToken { get; init; } = "rwd001";

    /// <summary>Whether the consent flow is used at all (on: players where the consent rules apply are asked).</summary>
    public bool GdprConsentEnabled { get; init; } = true;

    /// <summary>Show the consent window outside the consent region too.</summary>
    public bool GdprForceShowWindow { get; init; }

    /// <summary>The consent text's "our apps" link: the makers' apps on this platform's store.</summary>
    public string GdprOurAppsUrl { get; init; } = "https://snackloop.example/our-apps";

    /// <summary>The "our apps" link on the other mobile store (kept for that build; the desktop opens the first).</summary>
    public string GdprOurAppsIosUrl { get; init; } = "https://snackloop.example/our-apps-ios";

    /// <summary>The consent text's "we" link: who we are and how we treat data.</summary>
    public string GdprWeUrl { get; init; } = "https://snackloop.example/privacy";

    /// <summary>The consent text's "partners" link: who data is shared with.</summary>
    public string GdprPartnersUrl { get; init; } = "https://snackloop.example/partners";

    /// <summary>Sign in to the game service when it starts.</summary>
    public bool GameServicesAuthenticateOnStart { get; init; } = true;

    /// <summary>The default leaderboard on Android.</summary>
    public string GameServicesLeaderboardAndroid { get; init; } = string.Empty;

    /// <summary>The default leaderboard on the other mobile platform.</summary>
    public string GameServicesLeaderboardIos { get; init; } = string.Empty;

    /// <summary>Whether the platform's leaderboard screen would be shown.</summary>
    public bool GameServicesShowLeaderboardUi { get; init; }

    /// <summary>Whether a cloud save is kept (no save leaves the device either way).</summary>
    public bool GameServicesCloudSave { get; init; }

    /// <summary>The local game service refuses every sign-in (for tests of a failing service).</summary>
    public bool GameServicesRefuseSignIn { get; init; }

    /// <summary>The three addresses the internet checker sends echo requests to.</summary>
    public IReadOnlyList<string> InternetProbeAddresses { get; init; } = ["127.0.0.1", "127.0.0.1", "::1"];

    /// <summary>Pause between two probe runs.</summary>
    public double InternetCheckDelaySeconds { get; init; } = 2.0;

    /// <summary>How long an echo request waits for its answer.</summary>
    public double InternetMaxResponseSeconds { get; init; } = 3.0;

    /// <summary>
    /// Where the remote configuration is fetched from: http(s), a file URI or a path; empty for none.
    /// </summary>
    public string RemoteConfigAddress { get; init; } = string.Empty;

    /// <summary>Longest remote-configuration fetch.</summary>
    public double RemoteConfigTimeoutSeconds { get; init; } = 10.0;

    /// <summary>Largest remote configuration accepted, in bytes.</summary>
    public long RemoteConfigMaxBytes { get; init; } = 64 * 1024;

    /// <summary>Deployment values of the remote-configuration defaults (ad unit ids, promotion address, …).</summary>
    public IReadOnlyDictionary<string, string> RemoteDefaults { get; init; } = new Dictionary<string, string>();

    /// <summary>Token-based attribution events of the all-time food-count milestones, by count.</summary>
    public IReadOnlyDictionary<int, string> FoodMilestoneTokens { get; init; } = new Dictionary<int, string>();

    /// <summary>Token-based attribution events of the depth milestones, by depth value in metres.</summary>
    public IReadOnlyDictionary<int, string> DepthMilestoneTokens { get; init; } = new Dictionary<int, string>();
}
