using System.Globalization;
using System.Text.Json;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// The daily reminder in a headless run of the executable: it is recorded in the summary instead of shown, and
/// only when the run's wall clock passes 17:00 local time while the game runs.
/// </summary>
public sealed class HeadlessReminderTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-reminder-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData("2026-06-01 16:59:30", 1)]
    [InlineData("2026-06-01 17:00:30", 0)]
    public void A_minute_of_play_from_this_local_time_records_this_many_reminders(string localStart, int reminders)
    {
        var local = DateTime.Parse(localStart, CultureInfo.InvariantCulture);
        var utc = TimeZoneInfo.ConvertTimeToUtc(local, TimeZoneInfo.Local);
        var summaryPath = Path.Combine(_dataDir, "s.json");

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "--headless", "--seconds", "60",
            "--clock", utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
            "--summary", summaryPath, "--data-dir", _dataDir);

        Assert.True(exitCode == 0, output);
        using var summary = JsonDocument.Parse(File.ReadAllText(summaryPath));
        var titles = summary.RootElement.GetProperty("notifications").EnumerateArray().ToList();
        Assert.Equal(reminders, titles.Count);
        Assert.All(titles, t => Assert.False(string.IsNullOrEmpty(t.GetString())));
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }
}
