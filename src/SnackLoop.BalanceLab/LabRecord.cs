using System.Text.Json;
using System.Text.Json.Serialization;

namespace SnackLoop.BalanceLab;

/// <summary>lab.json: how a lab folder was made, so a later comparison reads its rows the same way.</summary>
public sealed record LabRecord
{
    /// <summary>The file's name in a lab folder.</summary>
    public const string FileName = "lab.json";

    /// <summary>Simulated players.</summary>
    [JsonPropertyName("players")]
    public int Players { get; init; }

    /// <summary>Hours of play each.</summary>
    [JsonPropertyName("hours")]
    public double Hours { get; init; }

    /// <summary>Minutes of one launch.</summary>
    [JsonPropertyName("session_minutes")]
    public double SessionMinutes { get; init; }

    /// <summary>Hours between launches.</summary>
    [JsonPropertyName("gap_hours")]
    public double GapHours { get; init; }

    /// <summary>The first player's seed.</summary>
    [JsonPropertyName("seed")]
    public int Seed { get; init; }

    /// <summary>The remote values that pace the interstitials, as the players had them.</summary>
    [JsonPropertyName("pacing")]
    public IReadOnlyDictionary<string, string> Pacing { get; init; } = new Dictionary<string, string>();

    /// <summary>Wall seconds the simulation took (not written into the rows, which replay exactly).</summary>
    [JsonPropertyName("wall_seconds")]
    public double WallSeconds { get; init; }

    /// <summary>Writes the record into <paramref name="folder"/>.</summary>
    public void WriteTo(string folder) => File.WriteAllText(Path.Combine(folder, FileName),
        JsonSerializer.Serialize(this, new JsonSerializerOptions { WriteIndented = true }));

    /// <summary>Reads the record of a lab folder.</summary>
    /// <exception cref="LabException">The folder holds no lab run.</exception>
    public static LabRecord ReadFrom(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return JsonSerializer.Deserialize<LabRecord>(File.ReadAllText(path))
                ?? throw new LabException(path + " is empty");
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new LabException(folder + " holds no lab run (" + ex.Message + ")");
        }
    }
}
