using System.Text.Json;

namespace SnackLoop.BalanceLab;

/// <summary>The remote values that pace interstitials, read from the remote configuration the players run with.</summary>
public static class PacingSettings
{
    /// <summary>The remote keys that decide how often an interstitial may show.</summary>
    public static readonly string[] Keys = ["InterstitialPattern", "_minInterDelay", "allow_bannerinter"];

    /// <summary>The pacing values of <paramref name="remoteConfig"/>, or of the shipped file when null.</summary>
    public static IReadOnlyDictionary<string, string> Read(string? remoteConfig)
    {
        var path = remoteConfig ?? Path.Combine(AppContext.BaseDirectory, "remote_config.json");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var key in Keys)
            {
                if (document.RootElement.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String)
                {
                    values[key] = value.GetString()!;
                }
            }
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            values["error"] = ex.Message;
        }

        return values;
    }

    /// <summary>The most interstitials an hour the minimum delay allows, or null when it is not a number.</summary>
    public static double? MostPerHour(IReadOnlyDictionary<string, string> pacing) =>
        pacing.TryGetValue("_minInterDelay", out var text)
        && double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var seconds) && seconds > 0
            ? 3600 / seconds
            : null;
}
