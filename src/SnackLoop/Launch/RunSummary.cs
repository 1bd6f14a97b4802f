using System.Text.Json;
using System.Text.Json.Serialization;

namespace SnackLoop.Launch;

/// <summary>The JSON written by --summary: what a run did, for tests and bots.</summary>
public sealed record RunSummary
{
    [JsonPropertyName("frames")]
    public int Frames { get; init; }

    [JsonPropertyName("game_seconds")]
    public double GameSeconds { get; init; }

    [JsonPropertyName("wall_seconds")]
    public double WallSeconds { get; init; }

    [JsonPropertyName("scene")]
    public string Scene { get; init; } = string.Empty;

    [JsonPropertyName("backend")]
    public string Backend { get; init; } = string.Empty;

    [JsonPropertyName("errors")]
    public int Errors { get; init; }

    /// <summary>Analytics events delivered in the run, by name.</summary>
    [JsonPropertyName("events")]
    public IReadOnlyDictionary<string, int> Events { get; init; } = new Dictionary<string, int>();

    /// <summary>Writes the summary as indented JSON, replacing the file atomically.</summary>
    public void WriteTo(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(this, new JsonSerializerOptions { WriteIndented = true }));
        File.Move(temp, full, overwrite: true);
    }
}
