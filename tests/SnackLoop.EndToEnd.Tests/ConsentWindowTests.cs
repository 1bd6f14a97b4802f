/*
 * Starts the game twice on one data folder with settings that force the consent window, and taps
 * the same point each time. Launch returns the event counts from the run's summary, which show
 * whether the window was answered. The settings stay the same for both launches, so only what the
 * first saved in the data folder can keep the window away in the second.
 */
using System.Text.Json;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>The forced consent window of a first launch, answered with a scripted tap on ACCEPT.</summary>
public sealed class ConsentWindowTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-consent-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_tap_on_accept_answers_the_forced_window_once_and_the_next_launch_does_not_ask_again()
    {
        Directory.CreateDirectory(_dataDir);
        var settings = Path.Combine(_dataDir, "forced.json");
        File.WriteAllText(settings, "{\"gdpr_force_show_window\": true, \"remote_config_address\": \"\"}");

        var first = Launch(settings, "--tap", "340,1400@3");
        var second = Launch(settings, "--tap", "340,1400@3");

        Assert.Equal(1, first.GetProperty("gdpr_window").GetInt32());
        Assert.False(second.TryGetProperty("gdpr_window", out _));
        // Shows that the second launch did load and record events, so the missing consent event is
        // not just an empty list.
        Assert.True(second.TryGetProperty("loading_finished", out _));
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    // The launch's delivered analytics events, by name.
    private JsonElement Launch(string settings, params string[] taps)
    {
        var summaryPath = Path.Combine(_dataDir, "s.json");
        // The launch lasts 5 seconds, which leaves room for the tap at second 3 to take effect.
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1),
            ["--headless", "--seconds", "5", "--summary", summaryPath, "--data-dir", _dataDir, "--settings", settings,
                .. taps]);
        Assert.True(exitCode == 0, output);
        using var summary = JsonDocument.Parse(File.ReadAllText(summaryPath));
        // The clone outlives the document, which is disposed on return; the plain element would
        // throw when read.
        return summary.RootElement.GetProperty("events").Clone();
    }
}
