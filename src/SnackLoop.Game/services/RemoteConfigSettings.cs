using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>
/// The built-in defaults of the remote configuration, all text. The ad unit ids, the second network's ids, the
/// promotion address and the attribution event names are deployment settings handed in by the scene.
/// </summary>
public sealed class RemoteConfigSettings
{
    private readonly IReadOnlyDictionary<string, string> _deployment;
    private Dictionary<string, object>? _parametersDictionary;

    /// <summary>
    /// Defaults whose deployment values come from <paramref name="deployment"/> (missing ones are empty).
    /// </summary>
    public RemoteConfigSettings(IReadOnlyDictionary<string, string> deployment) => _deployment = deployment;

    /// <summary>The keys whose defaults are deployment settings.</summary>
    public static IReadOnlyList<string> DeploymentKeys { get; } =
    [
        GlobalConstants.RemoteConfigPromoURL, GlobalConstants.bannerAndroid, GlobalConstants.interAndroid,
        GlobalConstants.rvAndroid, GlobalConstants.interAndroidMax, GlobalConstants.bannerAndroidMax,
        GlobalConstants.rewardedAndroidMax, GlobalConstants.encrypted_events,
    ];

    /// <summary>The defaults map, built on first use.</summary>
    public Dictionary<string, object> Parameters => _parametersDictionary ??= InitParametersDictionary();

    /// <summary>Adds one default; a key that is already there keeps its value and is reported.</summary>
    public void AddParameter(string key, object value)
    {
        if (!Parameters.TryAdd(key, value))
        {
            Debug.LogError("RemoteConfigSettings: You are trying to add parameter with \"" + key
                + "\" key, but it already exists!");
        }
    }

    /// <summary>Adds each entry of <paramref name="parameters"/> with the same rule.</summary>
    public void AddParameters(IReadOnlyDictionary<string, object> parameters)
    {
        foreach (var (key, value) in parameters)
        {
            AddParameter(key, value);
        }
    }

    private Dictionary<string, object> InitParametersDictionary()
    {
        string Deployed(string key) => _deployment.GetValueOrDefault(key) ?? string.Empty;
        _parametersDictionary = new Dictionary<string, object>(StringComparer.Ordinal)
        {
            [GlobalConstants.RemoteConfigInterstitialPattern] = "2;2",
            [GlobalConstants.RemoteConfigMinInterDelay] = "30",
            [GlobalConstants.RemoteConfigPromoPattern] = "default",
            [GlobalConstants.RemoteConfigPromoChangeTimer] = "60",
            [GlobalConstants.RemoteConfigPromoEnabled] = "0",
            [GlobalConstants.RemoteConfigPromoURL] = Deployed(GlobalConstants.RemoteConfigPromoURL),
            [GlobalConstants.RemoteSpecialToySpawnChance] = "20",
            [GlobalConstants.RemoteBadToySpawnChance] = "30",
            [GlobalConstants.allow_bannerinter] = "1",
            [GlobalConstants.desc_RV] = "2",
            [GlobalConstants.adsProvider] = "admob",
            [GlobalConstants.bannerAndroid] = Deployed(GlobalConstants.bannerAndroid),
            [GlobalConstants.interAndroid] = Deployed(GlobalConstants.interAndroid),
            [GlobalConstants.rvAndroid] = Deployed(GlobalConstants.rvAndroid),
            [GlobalConstants.activate_cheat_zone] = "0",
            [GlobalConstants.activate_event_zone] = "0",
            [GlobalConstants.NotificationAt] = "17",
            [GlobalConstants.interAndroidMax] = Deployed(GlobalConstants.interAndroidMax),
            [GlobalConstants.bannerAndroidMax] = Deployed(GlobalConstants.bannerAndroidMax),
            [GlobalConstants.rewardedAndroidMax] = Deployed(GlobalConstants.rewardedAndroidMax),
            [GlobalConstants.DebugMax] = "0",
            [GlobalConstants.encrypted_events] = Deployed(GlobalConstants.encrypted_events),
        };
        return _parametersDictionary;
    }
}
