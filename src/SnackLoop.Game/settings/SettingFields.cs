/*
 * Maps each key of settings.json to a check and a change. GameSettingsReader finds an entry by
 * name and calls its Apply, which returns a changed copy of the settings, or null when the value
 * does not fit; on null the reader logs the entry's Kind and keeps the settings it had. Plain
 * values are built by Text, Switch and Number, while lists, objects and paths have methods of
 * their own. Those judge a value as a whole, so one bad element rejects the entire key.
 */
using System.Text.Json;
using Marlin;
using SnackLoop.Engine.Storage;

namespace Tumble.Settings;

/// <summary>The table of every key settings.json may hold.</summary>
internal static class SettingFields
{
    /// <summary>
    /// The reader takes the first entry whose name matches exactly, case included, so a second
    /// entry with the same name would never be reached. Missing keys are reported in this order.
    /// Number hands over a double, so the cast for remote_config_max_bytes drops a fraction: 1.5
    /// becomes 1, and the minimum of 1 keeps the result above zero.
    /// </summary>
    public static IReadOnlyList<SettingField> All { get; } =
    [
        Text("ads_sdk_key", (s, v) => s with { AdsSdkKey = v }),
        Text("ads_test_unit_interstitial", (s, v) => s with { AdsTestInterstitialUnit = v }),
        Text("ads_test_unit_rewarded", (s, v) => s with { AdsTestRewardedUnit = v }),
        Text("ads_test_unit_banner", (s, v) => s with { AdsTestBannerUnit = v }),
        Switch("ads_banner_disabled", (s, v) => s with { AdsBannerDisabled = v }),
        Number("ads_load_latency_seconds", 0, 600, (s, v) => s with { AdsLoadLatencySeconds = v }),
        Number("ads_fill_rate", 0, 1, (s, v) => s with { AdsFillRate = v }),
        Number("ads_interstitial_close_after_seconds", 0, 600, (s, v)
            => s with { AdsInterstitialCloseAfterSeconds = v }),
        Number("ads_rewarded_seconds", 0, 600, (s, v) => s with { AdsRewardedSeconds = v }),
        Number("ads_banner_refresh_seconds", 1, 3600, (s, v) => s with { AdsBannerRefreshSeconds = v }),
        Text("attribution_api_key", (s, v) => s with { AttributionApiKey = v }),
        Text("attribution_interstitial_token", (s, v) => s with { AttributionInterstitialToken = v }),
        Text("attribution_rewarded_token", (s, v) => s with { AttributionRewardedToken = v }),
        Switch("gdpr_consent_enabled", (s, v) => s with { GdprConsentEnabled = v }),
        Switch("gdpr_force_show_window", (s, v) => s with { GdprForceShowWindow = v }),
        Text("gdpr_our_apps_url", (s, v) => s with { GdprOurAppsUrl = v }),
        Text("gdpr_our_apps_ios_url", (s, v) => s with { GdprOurAppsIosUrl = v }),
        Text("gdpr_we_url", (s, v) => s with { GdprWeUrl = v }),
        Text("gdpr_partners_url", (s, v) => s with { GdprPartnersUrl = v }),
        Switch("game_services_authenticate_on_start", (s, v) => s with { GameServicesAuthenticateOnStart = v }),
        Text("game_services_leaderboard_android", (s, v) => s with { GameServicesLeaderboardAndroid = v }),
        Text("game_services_leaderboard_ios", (s, v) => s with { GameServicesLeaderboardIos = v }),
        Switch("game_services_show_leaderboard_ui", (s, v) => s with { GameServicesShowLeaderboardUi = v }),
        Switch("game_services_cloud_save", (s, v) => s with { GameServicesCloudSave = v }),
        Switch("game_services_refuse_sign_in", (s, v) => s with { GameServicesRefuseSignIn = v }),
        new("internet_probe_addresses", "a list of three addresses", ProbeAddresses),
        Number("internet_check_delay_seconds", 0.1, 3600, (s, v) => s with { InternetCheckDelaySeconds = v }),
        Number("internet_max_response_seconds", 0.1, 60, (s, v) => s with { InternetMaxResponseSeconds = v }),
        new("remote_config_address", "an address without control characters", RemoteAddress),
        Number("remote_config_timeout_seconds", 0.1, 600, (s, v) => s with { RemoteConfigTimeoutSeconds = v }),
        Number("remote_config_max_bytes", 1, 16 * 1024 * 1024, (s, v) => s with { RemoteConfigMaxBytes = (long)v }),
        new("font_path", "the path of a regular font file", FontPath),
        Switch("run_in_background", (s, v) => s with { RunInBackground = v }),
        Switch("desktop_reminders", (s, v) => s with { DesktopReminders = v }),
        Text("store_page_url", (s, v) => s with { StorePageUrl = v }),
        Text("social_page_1_url", (s, v) => s with { SocialPage1Url = v }),
        Text("social_page_2_url", (s, v) => s with { SocialPage2Url = v }),
        new("attribution_food_tokens", TokensDescription, (s, e, _) => Tokens(e) is { } t
            ? s with { FoodMilestoneTokens = t } : null),
        new("attribution_depth_tokens", TokensDescription, (s, e, _) => Tokens(e) is { } t
            ? s with { DepthMilestoneTokens = t } : null),
        new("remote_defaults", "an object of text values for " + string.Join(", ", RemoteConfigSettings.DeploymentKeys),
            RemoteDefaults),
    ];

    private const string TokensDescription =
        "an object of whole-number milestones to event tokens of six lowercase letters and digits";

    /// <summary>
    /// Reads milestones and their tokens into a fresh dictionary that replaces the earlier one
    /// instead of adding to it; an empty object therefore clears all tokens. {"100": "abc123"}
    /// gives one entry, while {"100": "abc123", "x": "abc123"} gives null.
    /// </summary>
    private static Dictionary<int, string>? Tokens(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var tokens = new Dictionary<int, string>();
        foreach (var property in element.EnumerateObject())
        {
            // NumberStyles.None admits digits only: "100" passes, but "-5", " 100", "1,000" and
            // anything above int.MaxValue fail. The kind is tested before GetString, which throws
            // on a number or an object.
            if (!int.TryParse(property.Name, System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture, out var milestone)
                || property.Value.ValueKind != JsonValueKind.String || !IsToken(property.Value.GetString()!))
            {
                return null;
            }

            // Different names can parse to the same number, such as "50" and "050"; the indexer
            // lets the later one win where Add would throw.
            tokens[milestone] = property.Value.GetString()!;
        }

        return tokens;
    }

    /// <summary>
    /// An empty token is accepted as well: "" and "abc123" pass, "ABC123" and "abc12" do not.
    /// </summary>
    private static bool IsToken(string token) =>
        token.Length == 0 || (token.Length == 6 && token.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9')));

    /// <summary>
    /// An empty string fits, so a file can blank out a default; a JSON null does not.
    /// </summary>
    private static SettingField Text(string name, Func<GameSettings, string, GameSettings> set) =>
        new(name, "text", (s, e, _) => e.ValueKind == JsonValueKind.String ? set(s, e.GetString()!) : null);

    /// <summary>
    /// Only the JSON literals fit: "true" in quotes and 1 are both rejected.
    /// </summary>
    private static SettingField Switch(string name, Func<GameSettings, bool, GameSettings> set) =>
        new(name, "true or false", (s, e, _) => e.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? set(s, e.GetBoolean()) : null);

    /// <summary>
    /// Both bounds are inclusive and also appear in the log phrase. With 0 to 1, a value of 1 is
    /// set and 1.01 gives null; nothing is clamped.
    /// </summary>
    private static SettingField Number(string name, double min, double max, Func<GameSettings, double,
        GameSettings> set) =>
        new(name, "a number from " + min + " to " + max, (s, e, _) =>
            e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var v) && v >= min && v <= max ? set(s, v)
                : null);

    private static GameSettings? ProbeAddresses(GameSettings settings, JsonElement element, SettingContext context)
    {
        // The array test must come first, because GetArrayLength throws on other kinds. Entries
        // need only be non-empty text; whether they are real addresses is not checked here.
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != 3
            || element.EnumerateArray().Any(a => a.ValueKind != JsonValueKind.String || a.GetString()!.Length == 0))
        {
            return null;
        }

        return settings with { InternetProbeAddresses = [.. element.EnumerateArray().Select(a => a.GetString()!)] };
    }

    private static GameSettings? RemoteAddress(GameSettings settings, JsonElement element, SettingContext context)
    {
        if (element.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        // Trimming comes before the control-character test, so a trailing newline is dropped, not
        // rejected, and blank text becomes empty, meaning no remote configuration.
        var address = element.GetString()!.Trim();
        if (HasControlCharacters(address))
        {
            return null;
        }

        var isWeb = Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile;
        // Only a relative path is rewritten: with settings in /opt/game, "remote.json" becomes
        // /opt/game/remote.json. Web addresses, file URIs and rooted paths stay as written. The
        // length test keeps an empty address empty; combining it would yield the folder itself.
        if (address.Length > 0 && !isWeb && !Path.IsPathRooted(address) && uri is not { IsFile: true })
        {
            address = Path.GetFullPath(Path.Combine(context.Folder, address));
        }

        return settings with { RemoteConfigAddress = address };
    }

    // An empty path keeps the built-in font; anything else must name a regular file (a pipe would hang the loader).
    private static GameSettings? FontPath(GameSettings settings, JsonElement element, SettingContext context)
    {
        if (element.ValueKind != JsonValueKind.String || element.GetString() is not { } path || HasControlCharacters(path))
        {
            return null;
        }

        // The path is stored as written: unlike the remote address, a relative one is not joined
        // to the settings folder.
        return path.Length == 0 || RegularFile.IsRegular(path) ? settings with { FontPath = path } : null;
    }

    // A NUL cuts a path short for the system, and no address or path needs a control character.
    private static bool HasControlCharacters(string text) => text.Any(char.IsControl);

    private static GameSettings? RemoteDefaults(GameSettings settings, JsonElement element, SettingContext context)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        // Starts from a copy, so keys set earlier survive: {a: 1, b: 2} updated with {b: 3} gives
        // {a: 1, b: 3}. If a later property is rejected, the copy is dropped and the current
        // settings stay untouched.
        var values = new Dictionary<string, string>(settings.RemoteDefaults, StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            // An unknown key here rejects the whole object, whereas the reader merely skips an
            // unknown key at the top level.
            if (!RemoteConfigSettings.DeploymentKeys.Contains(property.Name)
                || property.Value.ValueKind != JsonValueKind.String)
            {
                return null;
            }

            values[property.Name] = property.Value.GetString()!;
        }

        return settings with { RemoteDefaults = values };
    }
}
