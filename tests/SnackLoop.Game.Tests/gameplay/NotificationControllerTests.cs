/*
 * Runs the daily reminder through launches, pauses, restarts and quitting, on a clock that the
 * tests set by local time. Launch optionally writes the remote hour into the data folder, builds
 * the harness on that folder and starts the game. RunAt then jumps the clock to a moment and runs
 * a second of frames, after which Posted or a recording timer shows what happened. The folder
 * outlives a relaunch, so stored state such as the day of the last post carries over.
 */
using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.RemoteConfig;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// The daily reminder in the real game on the fake clock, in a zone five hours ahead of UTC so that the local day
/// and the UTC day differ in the evening.
/// </summary>
public sealed class NotificationControllerTests : IDisposable
{
    /// <summary>
    /// A fixed zone without daylight saving, so its base offset is right for every date used here.
    /// </summary>
    private static readonly TimeZoneInfo PlusFive =
        TimeZoneInfo.CreateCustomTimeZone("Test/PlusFive", TimeSpan.FromHours(5), "Plus Five", "Plus Five");

    private readonly TempFolder _folder = new();
    private GameHarness? _game;

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the component of the current Core.
    /// </summary>
    private static NotificationController Reminders => Core.Instance!.GetComponent<NotificationController>()!;

    private IReadOnlyList<PostedNotification> Posted => _game!.Notifications.Posted;

    /// <summary>
    /// Without a remote hour, or with one that is no number, 17:00 applies. A time already reached
    /// moves to the next day, even when launch and hour coincide, as with "9" at 09:00. At 01:00 on
    /// the 7th it is still 20:00 UTC on the 6th, yet the delivery is on the 7th, so the local date
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("2024-05-06 09:00", null, "2024-05-06 17:00", "2024-05-06 17:00")]
    [InlineData("2024-05-06 19:00", null, "2024-05-06 17:00", "2024-05-07 17:00")]
    [InlineData("2024-05-07 01:00", null, "2024-05-07 17:00", "2024-05-07 17:00")]
    [InlineData("2024-05-06 09:00", "0", "2024-05-06 00:00", "2024-05-07 00:00")]
    [InlineData("2024-05-06 09:00", "9", "2024-05-06 09:00", "2024-05-07 09:00")]
    [InlineData("2024-05-06 09:00", "23", "2024-05-06 23:00", "2024-05-06 23:00")]
    [InlineData("2024-05-06 09:00", "abc", "2024-05-06 17:00", "2024-05-06 17:00")]
    public void The_delivery_time_is_today_on_the_local_clock_at_the_remote_hour(string launch, string? remote,
        string delivery, string next)
    {
        Launch(launch, remote);

        Assert.Equal(Local(delivery), Reminders.DeliveryTime);
        Assert.Equal(Local(next), Reminders.NextPost);
        Assert.Contains(NotificationController.Messages, m => m == Reminders.Reminder);
        Assert.Contains("Notification", _game!.Log.Messages(LogLevel.Info));
        // The warning must appear for the unreadable hour and for no other row.
        Assert.Equal(remote == "abc", _game.Log.Messages(LogLevel.Warning).Any(m => m.Contains("sendNotificationAt",
            StringComparison.Ordinal)));
    }

    [Fact]
    public void A_running_game_posts_once_when_the_clock_passes_the_time_even_minimised_and_again_the_next_day()
    {
        Launch("2024-05-06 10:00");
        RunAt("2024-05-06 16:59:59");
        Assert.Empty(Posted);
        // Paused before the time comes, so the post has to happen while the game is minimised.
        _game!.Host.SetPaused(true);

        RunAt("2024-05-06 17:00:01");
        var first = Assert.Single(Posted);
        Assert.Contains(NotificationController.Messages, m => m.Title == first.Title && m.Message == first.Message);
        Assert.Contains(_game.Log.Messages(LogLevel.Info), m => m.Contains("the reminder is shown",
            StringComparison.Ordinal));

        _game.Host.SetPaused(false);
        RunAt("2024-05-06 23:59");
        RunAt("2024-05-07 16:59");
        Assert.Single(Posted);

        RunAt("2024-05-07 17:00");
        Assert.Equal(2, Posted.Count);
        Assert.Equal("2024-05-07", StorageModule.GetValue(NotificationController.PostedDayKey, ""));
    }

    [Fact]
    public void A_launch_after_the_time_waits_until_the_next_day()
    {
        Launch("2024-05-06 17:30");
        RunAt("2024-05-06 23:59");
        Assert.Empty(Posted);

        RunAt("2024-05-07 17:00");
        Assert.Single(Posted);
    }

    [Fact]
    public void A_restart_on_a_day_that_had_its_reminder_does_not_post_again_even_at_a_later_remote_hour()
    {
        Launch("2024-05-06 10:00");
        RunAt("2024-05-06 17:00");
        Assert.Single(Posted);

        // Written before the relaunch, so that the new start picks up the later hour.
        WriteRemote("20");
        _game!.Relaunch(TimeSpan.FromHours(1));
        Start();
        // At about 18:00 the new hour still lies ahead, so the next time is set for today. Only
        // when 20:00 comes is the day found to be served, and the time moves to tomorrow without a
        // post.
        Assert.Equal(Local("2024-05-06 20:00"), Reminders.NextPost);
        RunAt("2024-05-06 20:00:30");
        Assert.Single(Posted);
        Assert.Equal(Local("2024-05-07 20:00"), Reminders.NextPost);

        RunAt("2024-05-07 20:00");
        Assert.Equal(2, Posted.Count);
    }

    [Fact]
    public void A_desktop_without_a_notification_service_skips_the_reminder_with_one_information_line()
    {
        Launch("2024-05-06 16:00");
        using var desktop = new FreedesktopNotifications(busAddress: null, "Snack Loop");
        Reminders.Configure(desktop);
        // Emptied so that the checks below see only what the due reminder logs; the second RunAt
        // shows that the line is not repeated.
        _game!.Log.Clear();

        RunAt("2024-05-06 17:00");
        RunAt("2024-05-06 18:00");

        Assert.Single(_game.Log.Messages(LogLevel.Info), m => m.Contains("the reminder is skipped",
            StringComparison.Ordinal));
        Assert.DoesNotContain(_game.Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Empty(Posted);
    }

    [Fact]
    public void The_background_and_quitting_hand_the_next_reminder_to_the_timer_and_a_launch_or_return_takes_it_back()
    {
        Launch("2024-05-06 18:00");
        var timer = new RecordingReminderTimer();
        var command = new SnackLoop.Platform.Reminders.ReminderCommand("/opt/snackloop", ["--post-reminder"]);
        // Init has to follow Configure, so that the controller sets itself up again with the
        // recording timer.
        Reminders.Configure(_game!.Notifications, timer, command);
        Reminders.Init();
        RunAt("2024-05-06 18:00:01");
        Assert.Null(timer.Timer);

        _game.Host.SetPaused(true);
        // Today's 17:00 had passed at launch, so tomorrow's is handed over, in UTC: 12:00 on the
        // 7th.
        Assert.Equal((Utc("2024-05-07 17:00"), "/opt/snackloop"), (timer.Timer!.Value.Utc, timer.Timer.Value.Program));
        Assert.Equal(["--post-reminder"], timer.Timer.Value.Arguments);
        _game.Host.SetPaused(false);
        Assert.Null(timer.Timer);

        RunAt("2024-05-07 17:00:01");
        Assert.Single(Posted);
        _game.Host.Quit();

        // Today's reminder is out: the timer waits for tomorrow's.
        Assert.Equal(Utc("2024-05-08 17:00"), timer.Timer!.Value.Utc);
        // One request per change of hands: cancel at start, schedule on pause, cancel on return,
        // schedule on quitting.
        Assert.Equal(["cancel", "schedule", "cancel", "schedule"], timer.Requests);
    }

    [Fact]
    public void Reminders_turned_off_post_nothing_and_leave_no_timer()
    {
        Launch("2024-05-06 16:00");
        var timer = new RecordingReminderTimer();
        // Null in place of the notification service turns reminders off. Cancelling is still
        // allowed then, but pausing and quitting must not schedule.
        Reminders.Configure(null, timer, new SnackLoop.Platform.Reminders.ReminderCommand("/opt/snackloop", []));
        Reminders.Init();

        RunAt("2024-05-06 17:00:01");
        _game!.Host.SetPaused(true);
        _game.Host.Quit();

        Assert.Empty(Posted);
        Assert.Null(timer.Timer);
        Assert.DoesNotContain("schedule", timer.Requests);
    }

    public void Dispose()
    {
        // The game goes first because its data lies in the folder. It is null if a test failed
        // before the harness was built.
        _game?.Dispose();
        _folder.Dispose();
    }

    private static DateTime Local(string text) => DateTime.SpecifyKind(
        DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Local);

    /// <summary>
    /// Five hours are taken off: 17:00 becomes 12:00 UTC, and 01:00 becomes 20:00 of the day
    /// before.
    /// </summary>
    private static DateTime Utc(string local) => DateTime.SpecifyKind(
        DateTime.Parse(local, CultureInfo.InvariantCulture) - PlusFive.BaseUtcOffset, DateTimeKind.Utc);

    private void Launch(string local, string? remoteHour = null)
    {
        // The file must exist before the game starts. With null none is written and the default
        // hour applies.
        if (remoteHour is not null)
        {
            WriteRemote(remoteHour);
        }

        _game = new GameHarness(utcStart: Utc(local), zone: PlusFive, dataPath: _folder.Path);
        Start();
    }

    private void Start()
    {
        _game!.Probe.Answers = false;
        _game.Start();
        Assert.True(_game.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted), "the game did not start");
    }

    // A second of frames at that moment lets a post's outcome come back through the main-thread dispatcher.
    private void RunAt(string local)
    {
        // The clock jumps straight to the moment, with no frames run for the time in between.
        _game!.Clock.Set(Utc(local));
        _game.Step(1);
    }

    private void WriteRemote(string hour)
    {
        // Saves the hour under the name the remote config service uses for its activated values;
        // Sync writes it out before the game reads it.
        var activated = SaveFile.Open(_folder.File(RemoteConfigService.ActivatedFileName));
        activated.Save(GlobalConstants.NotificationAt, hour);
        activated.Sync();
    }
}
