/*
 * Checks SystemdReminderTimer by what a FakeSystemdManager on a private session bus has stored
 * after each call. xUnit creates and disposes the class once per test case, so no bus or loaded
 * timer carries over to the next. The tests that need the bus are marked BusFact, and the
 * unit-name theory works with a null address.
 */
using SnackLoop.Platform.Reminders;
using SnackLoop.Platform.Tests.Notifications;

namespace SnackLoop.Platform.Tests.Reminders;

public sealed class SystemdReminderTimerTests : IDisposable
{
    private readonly PrivateSessionBus? _bus = PrivateSessionBus.CanStart ? new PrivateSessionBus() : null;

    [BusFact]
    public async Task A_timer_runs_the_program_with_its_arguments_at_the_moment_and_a_new_one_replaces_it()
    {
        using var systemd = await FakeSystemdManager.StartAsync(_bus!.Address);
        var timer = new SystemdReminderTimer(_bus.Address, "/tmp/a game's data");
        var moment = new DateTime(2024, 5, 6, 15, 0, 0, DateTimeKind.Utc);

        var first = await timer.ScheduleAsync(moment, "/opt/snack loop/snackloop", ["--post-reminder", "--data-dir", "/tmp/a game's data; rm -rf ~"]);
        // Differs from the first call in day and arguments, so the one timer left shows which call
        // won. The fake refuses a name that is still loaded, so this succeeds only if the first
        // timer was removed.
        var second = await timer.ScheduleAsync(moment.AddDays(1), "/opt/snack loop/snackloop", ["--post-reminder"]);

        Assert.True(first.Done, first.Reason);
        Assert.True(second.Done, second.Reason);
        var loaded = Assert.Single(systemd.Timers.Values);
        Assert.Equal(timer.TimerUnit, loaded.Unit);
        Assert.Equal(timer.ServiceUnit, loaded.Service);
        // 6 May 15:00 UTC plus one day; the zone is spelled out in the expression, so the local
        // time zone cannot shift it.
        Assert.Equal("2024-05-07 15:00:00 UTC", loaded.OnCalendar);
        Assert.Equal("/opt/snack loop/snackloop", loaded.ExecStart.Program);
        // The program is repeated as argv[0], and its path stays one element despite the space.
        Assert.Equal(["/opt/snack loop/snackloop", "--post-reminder"], loaded.ExecStart.Argv);
        Assert.False(loaded.TimerProperties["RemainAfterElapsed"].GetBool());
    }

    [BusFact]
    public async Task Arguments_travel_as_they_are_and_cancelling_removes_the_timer()
    {
        using var systemd = await FakeSystemdManager.StartAsync(_bus!.Address);
        var timer = new SystemdReminderTimer(_bus.Address, "/tmp/data");
        // A quote, a semicolon, a tilde and $(id) would all change if a shell or a splitting step
        // touched them; the list is compared element by element.
        string[] arguments = ["--data-dir", "/tmp/a game's data; rm -rf ~ $(id)"];
        await timer.ScheduleAsync(DateTime.UtcNow.AddHours(1), "/usr/bin/snackloop", arguments);
        Assert.Equal(["/usr/bin/snackloop", .. arguments], Assert.Single(systemd.Timers.Values).ExecStart.Argv);

        var cancelled = await timer.CancelAsync();
        // Nothing is loaded any more, so the fake answers a stop with NoSuchUnit, yet cancelling
        // must still count as done.
        var again = await timer.CancelAsync();

        Assert.True(cancelled.Done && again.Done, cancelled.Reason + again.Reason);
        Assert.Empty(systemd.Timers);
    }

    [Theory]
    [InlineData("/tmp/one", "/tmp/two", false)]
    [InlineData("/tmp/one", "/tmp/one/", true)]
    public void Each_data_folder_has_units_of_its_own(string first, string second, bool same)
    {
        var a = new SystemdReminderTimer(null, first);
        var b = new SystemdReminderTimer(null, second);

        // A trailing slash names the same folder and must give the same unit, while different
        // folders must not share one.
        Assert.Equal(same, a.TimerUnit == b.TimerUnit);
        Assert.Matches("^snackloop-reminder-[0-9a-f]{12}\\.timer$", a.TimerUnit);
    }

    [BusFact]
    public async Task A_session_without_a_systemd_user_manager_says_timers_are_unavailable()
    {
        // No fake is started on this bus, and the result must say Unavailable as well as not Done.
        var timer = new SystemdReminderTimer(_bus!.Address, "/tmp/data");

        var result = await timer.ScheduleAsync(DateTime.UtcNow.AddHours(1), "/usr/bin/snackloop", []);

        Assert.False(result.Done);
        Assert.True(result.Unavailable, result.Reason);
    }

    public void Dispose() => _bus?.Dispose();
}
