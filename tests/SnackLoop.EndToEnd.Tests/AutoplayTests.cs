/*
 * Starts the game headless in a child process and judges it by exit code, printed output and,
 * where the bot plays, the JSON summary the launch writes. Two tests let the bot finish a set
 * number of runs from a fixed seed; the last checks that a bad run count is turned down. The
 * game's data goes under a temporary folder named with a fresh GUID, which Dispose deletes after
 * each test case.
 */
using System.Text.Json;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>The executable with its bot: `SnackLoop --headless --autoplay --runs N --seed S --summary FILE`.</summary>
public sealed class AutoplayTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-autoplay-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Twenty_bot_runs_end_with_money_and_no_errors_and_the_summary_says_so()
    {
        var summaryPath = Path.Combine(_dataDir, "s.json");

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(2), "--headless", "--autoplay", "--runs", "20",
            "--seed", "1", "--summary", summaryPath, "--data-dir", _dataDir);

        Assert.True(exitCode == 0, output);
        using var summary = JsonDocument.Parse(File.ReadAllText(summaryPath));
        var root = summary.RootElement;
        Assert.Equal(20, root.GetProperty("runs").GetInt32());
        Assert.True(root.GetProperty("balance").GetInt64() > 0);
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.Equal("Idle", root.GetProperty("state").GetString());
        Assert.True(root.GetProperty("caught").GetInt32() >= 20);
        // Adding the three levels lets a purchase of any kind count; a total of 3, such as 1 + 1 +
        // 1, is not enough.
        Assert.True(root.GetProperty("depth_level").GetInt32() + root.GetProperty("toys_level").GetInt32()
            + root.GetProperty("offline_level").GetInt32() > 3, "the bot bought upgrades");
        Assert.True(root.GetProperty("events").GetProperty("reached_upgrade").GetInt32() > 0);
        // The lower bound of one millisecond rejects a time left at zero, and the upper bound
        // rejects a first idle moment later than the whole launch.
        var firstIdle = root.GetProperty("first_idle_seconds").GetDouble();
        Assert.InRange(firstIdle, 1e-3, root.GetProperty("wall_seconds").GetDouble());
        Assert.True(root.GetProperty("peak_memory_mb").GetDouble() > 1d, "the peak memory is reported");
    }

    [Fact]
    public void Two_bot_launches_of_one_seed_replay_exactly_whatever_the_machine_clock_does()
    {
        string Play(string name)
        {
            // The data folder is named after the launch, so the second launch cannot start from
            // progress that the first one saved.
            var summaryPath = Path.Combine(_dataDir, name + ".json");
            var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(2), "--headless", "--autoplay", "--runs",
                "12", "--seed", "7", "--summary", summaryPath, "--data-dir", Path.Combine(_dataDir, name));
            Assert.True(exitCode == 0, output);
            var summary = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(summaryPath))!.AsObject();
            // What the machine measures (wall time, start-up, memory) is no part of the replay.
            foreach (var measured in new[] { "wall_seconds", "first_idle_seconds", "peak_memory_mb" })
            {
                summary.Remove(measured);
            }

            // Comparing the remaining summary as text covers every property left in it, nested
            // event counts and property order included.
            return summary.ToJsonString();
        }

        var first = Play("first");
        var second = Play("second");

        Assert.Equal(first, second);
        // Equal summaries would prove little about ads if none came up, so the 12 runs must also
        // have recorded this event.
        Assert.Contains("\"interstitial_shown\"", first);
    }

    [Theory]
    [InlineData("--runs", "0")]
    [InlineData("--runs", "many")]
    public void A_run_count_that_is_not_a_positive_number_is_refused_in_one_line(string option, string value)
    {
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "--headless", option, value,
            "--data-dir", _dataDir);

        Assert.Equal(2, exitCode);
        Assert.Contains("--runs", output);
        Assert.Contains("see --help", output);
    }

    public void Dispose()
    {
        // A launch that is refused may leave no folder behind, and deleting a missing one would
        // throw.
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }
}
