/*
 * Tests how play sessions are closed, reported and counted by day, on a full headless game with a
 * fake clock. Most tests pause the host, move the clock and resume, which makes the module judge
 * the stored session; the results are read from the delivered analytics events, the storage and
 * the log. Times are stored in UTC, while the reported hour and the day count follow the local
 * zone, so a zone far from UTC is used where that matters.
 */
using System.Text.Json;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Frame;

public sealed class DateTimeModuleTests
{
    /// <summary>
    /// Tokyo is nine hours ahead of UTC all year, so the expected local times need no daylight
    /// saving rule.
    /// </summary>
    private static readonly TimeZoneInfo Tokyo = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");

    /// <summary>
    /// The limit is exclusive: exactly 30 minutes away continues the session, 31 closes it.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    public void Only_a_pause_of_more_than_thirty_minutes_closes_the_session(int minutesAway, int finished)
    {
        using var game = new GameHarness().Start();
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Host.SetPaused(true);

        game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        game.Host.SetPaused(false);
        game.Step(0.1);

        Assert.Equal(finished, game.Delivered(DateTimeModule.SESSION_FINISHED_EVENT).Count);
        var session = StorageModule.GetValue<SessionContainer>(DateTimeModule.LAST_SESSION);
        // A continued session keeps the launch time as its start; after a closed one, the new
        // session starts at the moment of the resume.
        var expectedStart = finished == 0 ? GameHarness.DefaultStart : game.Clock.UtcNow;
        Assert.Equal(expectedStart, session.StartTimeUTC);
        Assert.Equal(game.Clock.UtcNow, session.LastActivityTimeUTC);
    }

    [Fact]
    public void A_session_across_local_midnight_reports_its_local_start_hour_and_length()
    {
        // 14:50 UTC is 23:50 in Tokyo, and the pause at 15:20 UTC is 00:20 on the next local day.
        // The reported hour is therefore 23, and the length is 30 minutes because the hour away is
        // not counted.
        var start = new DateTime(2024, 5, 6, 14, 50, 0, DateTimeKind.Utc);
        using var game = new GameHarness(utcStart: start, zone: Tokyo).Start();
        game.Clock.Set(start.AddMinutes(30));
        game.Host.SetPaused(true);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Host.SetPaused(false);

        var payload = Parameters(Assert.Single(game.Delivered(DateTimeModule.SESSION_FINISHED_EVENT)).ParametersJson);
        Assert.Equal("23", payload["session_start_local_time"]);
        Assert.Equal("30", payload["session_duration_minutes"]);
        Assert.Equal("2024-05-06T14:50:00", payload["start_time_utc"]);
        Assert.Equal("2024-05-06T15:20:00", payload["last_activity_time_utc"]);
    }

    [Fact]
    public void A_stored_session_of_an_unknown_time_zone_is_logged_not_sent_and_a_new_session_still_starts()
    {
        using var game = new GameHarness().Start();
        StorageModule.SetValue(DateTimeModule.LAST_SESSION, new SessionContainer(game.Clock.UtcNow)
        {
            TimeZoneID = "Nowhere/Atlantis",
        });
        // Two hours exceed the limit, so the stored session is due to be closed and its unknown
        // zone has to be looked up.
        game.Clock.Advance(TimeSpan.FromHours(2));

        ServiceProvider.DateTimeModule!.HandlePreviousSession();

        Assert.Empty(game.Delivered(DateTimeModule.SESSION_FINISHED_EVENT));
        Assert.Contains(game.Log.Messages(LogLevel.Error),
            m => m.StartsWith("DateTimeModule.HandlePreviousSession: ", StringComparison.Ordinal));
        // The failed report must not block the new session, or the same broken record would be met
        // again at each launch.
        Assert.Equal(game.Clock.UtcNow,
            StorageModule.GetValue<SessionContainer>(DateTimeModule.LAST_SESSION).StartTimeUTC);
    }

    [Fact]
    public void Sessions_closed_on_following_local_days_count_up_the_same_day_changes_nothing_a_gap_resets()
    {
        using var game = new GameHarness(utcStart: new DateTime(2024, 5, 6, 3, 0, 0, DateTimeKind.Utc), zone: Tokyo)
            .Start();
        var module = ServiceProvider.DateTimeModule!;
        var raised = new List<int>();
        module.ConsecutiveDayStarted += raised.Add;

        // Each absence is longer than 30 minutes, so each call closes one session. Starting from
        // noon on 6 May in Tokyo, the resumes fall on 6, 7, 7, 8 and 10 May, which gives counts of
        // 0, 1, 1, 2 and 0.
        void CloseSessionAfter(TimeSpan away)
        {
            game.Host.SetPaused(true);
            game.Clock.Advance(away);
            game.Host.SetPaused(false);
        }

        CloseSessionAfter(TimeSpan.FromHours(1));
        Assert.Equal(0, module.ConsecutiveDays);
        CloseSessionAfter(TimeSpan.FromDays(1));
        CloseSessionAfter(TimeSpan.FromHours(2));
        Assert.Equal(1, module.ConsecutiveDays);
        CloseSessionAfter(TimeSpan.FromDays(1));
        Assert.Equal(2, module.ConsecutiveDays);
        CloseSessionAfter(TimeSpan.FromDays(2));

        Assert.Equal(0, module.ConsecutiveDays);
        // Neither the repeated day nor the reset to 0 raises the event.
        Assert.Equal([1, 2], raised);
        Assert.Equal(["1", "2"], game.Delivered(DateTimeModule.CONSECUTIVE_DAYS_EVENT)
            .Select(e => Parameters(e.ParametersJson)["days"]));
    }

    /// <summary>
    /// Values are read as strings, so a payload holding a bare number would throw here. Missing
    /// JSON gives an empty dictionary.
    /// </summary>
    internal static Dictionary<string, string> Parameters(string? json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json ?? "{}")!;
}
