using System.Text.Json.Nodes;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>A run summary as a replay of its seed must repeat it: without what the machine measures.</summary>
internal static class ReplaySummary
{
    private static readonly string[] Measured = ["wall_seconds", "first_idle_seconds", "peak_memory_mb"];

    /// <summary>The summary written at <paramref name="path"/>, as JSON text, without wall time, start-up and memory.</summary>
    public static string Read(string path)
    {
        var summary = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        foreach (var measured in Measured)
        {
            summary.Remove(measured);
        }

        return summary.ToJsonString();
    }
}
