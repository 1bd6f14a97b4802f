/*
 * Drives the game process with scripted taps and judges it from outside, by its exit code, its
 * output and the state in its JSON summary. Runs last five seconds without a window, and the data
 * folder is new for each test instance, so the game starts as on a first launch.
 */
using System.Text.Json;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>The command line's scripted taps: `SnackLoop --tap X,Y@S`.</summary>
public sealed class TapScriptTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-taps-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(new string[0], "Idle")]
    // A first launch opens on the daily bonus: collect it and continue, then tap the tank.
    [InlineData(new[] { "--tap", "540,1530@3", "--tap", "540,1290@3.5", "--tap", "540,1100@4" }, "Running")]
    public void A_tap_on_the_tank_at_idle_starts_a_dive(string[] taps, string state)
    {
        var summaryPath = Path.Combine(_dataDir, "s.json");

        // The last scripted tap falls at second 4, which leaves one second of the five for the
        // dive to start before the summary is taken.
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1),
            ["--headless", "--seconds", "5", "--summary", summaryPath, "--data-dir", _dataDir, .. taps]);

        Assert.True(exitCode == 0, output);
        using var summary = JsonDocument.Parse(File.ReadAllText(summaryPath));
        Assert.Equal(state, summary.RootElement.GetProperty("state").GetString());
    }

    /// <summary>
    /// The cases in turn: no moment after the point, a semicolon in place of the comma, an X of
    /// 2000 outside the layout, and a moment before the start.
    /// </summary>
    [Theory]
    [InlineData("540,1100")]
    [InlineData("540;1100@2")]
    [InlineData("2000,100@2")]
    [InlineData("540,1100@-1")]
    public void A_tap_that_is_not_a_point_of_the_layout_and_a_moment_is_refused(string tap)
    {
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "--headless", "--tap", tap,
            "--data-dir", _dataDir);

        Assert.Equal(2, exitCode);
        Assert.Contains("--tap", output);
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }
}
