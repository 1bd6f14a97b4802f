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

    /// <summary>Runs finished in this launch.</summary>
    [JsonPropertyName("runs")]
    public int Runs { get; init; }

    /// <summary>The balance at exit.</summary>
    [JsonPropertyName("balance")]
    public long Balance { get; init; }

    /// <summary>Foods caught in this launch.</summary>
    [JsonPropertyName("caught")]
    public int Caught { get; init; }

    /// <summary>The depth upgrade's level at exit.</summary>
    [JsonPropertyName("depth_level")]
    public int DepthLevel { get; init; }

    /// <summary>The toy-count upgrade's level at exit.</summary>
    [JsonPropertyName("toys_level")]
    public int ToysLevel { get; init; }

    /// <summary>The offline upgrade's level at exit.</summary>
    [JsonPropertyName("offline_level")]
    public int OfflineLevel { get; init; }

    /// <summary>The run state at exit ("Idle", "Running", ...), or empty before the main scene.</summary>
    [JsonPropertyName("state")]
    public string State { get; init; } = string.Empty;

    /// <summary>Seconds from process start to the first idle frame of the main screen; null when it never came.</summary>
    [JsonPropertyName("first_idle_seconds")]
    public double? FirstIdleSeconds { get; init; }

    /// <summary>The process's peak resident memory, in megabytes (MiB).</summary>
    [JsonPropertyName("peak_memory_mb")]
    public double PeakMemoryMb { get; init; }

    /// <summary>Analytics events delivered in the run, by name.</summary>
    [JsonPropertyName("events")]
    public IReadOnlyDictionary<string, int> Events { get; init; } = new Dictionary<string, int>();

    /// <summary>Titles of the reminder notifications posted in a headless run, oldest first.</summary>
    [JsonPropertyName("notifications")]
    public IReadOnlyList<string> Notifications { get; init; } = [];

    /// <summary>Writes the summary as indented JSON, replacing the file atomically; false with the reason if not.</summary>
    public bool TryWriteTo(string path, out string problem)
    {
        var full = Path.GetFullPath(path);
        var temp = full + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(temp, JsonSerializer.Serialize(this, new JsonSerializerOptions { WriteIndented = true }));
            File.Move(temp, full, overwrite: true);
            problem = string.Empty;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            TryDelete(temp);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the summary is reported as not written.
        }
    }
}
