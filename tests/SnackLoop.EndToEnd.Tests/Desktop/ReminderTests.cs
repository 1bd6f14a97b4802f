/*
 * Follows the daily reminder from both ends: the timer a quitting game leaves with systemd, and
 * the command that timer runs to post a notification. A private session bus carries the traffic of
 * both tests, with a fake systemd manager on it in one and a real dunst in the other. WithBus
 * points every started process at that bus, and the shared data folder carries state from one game
 * run to the next.
 */
using System.Diagnostics;
using SnackLoop.Platform.Reminders;
using SnackLoop.Platform.Tests.Notifications;
using SnackLoop.Platform.Tests.Reminders;

namespace SnackLoop.EndToEnd.Tests.Desktop;

[Collection(nameof(DesktopCollection))]
public sealed class ReminderTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "snackloop-reminder-" + Guid.NewGuid().ToString("N"));
    private readonly PrivateSessionBus _bus = new();

    [DesktopFact]
    public async Task Quitting_leaves_a_user_timer_for_the_next_reminder_and_a_launch_takes_it_back()
    {
        using var systemd = await FakeSystemdManager.StartAsync(_bus.Address);
        using var desktop = Desktop.Start();
        // The expected unit name is worked out from the same data folder the game is given, so the
        // two must match.
        var unit = new SystemdReminderTimer(null, _dataDir).TimerUnit;

        Play(desktop, "2024-05-06T10:00:00Z");
        // The timer is taken before the second launch, so the later checks look at what the first
        // run left.
        var timer = Assert.Single(systemd.Timers.Values);
        // The count doubles as the index of the second run's first call: after 3 calls,
        // ElementAt(3) is the fourth. That call must be the one stopping the old timer.
        var callsOfFirstRun = systemd.Calls.Count;
        Play(desktop, "2024-05-06T12:00:00Z");

        Assert.Equal(unit, timer.Unit);
        // The first run's clock says 10:00, and the reminder falls at 17:00 the same day. WithBus
        // sets the time zone to UTC, so the result doesn't depend on the machine's zone.
        Assert.Equal("2024-05-06 17:00:00 UTC", timer.OnCalendar);
        Assert.Equal(["dotnet", Path.Combine(AppContext.BaseDirectory, "SnackLoop.dll"), "--post-reminder", "--data-dir", _dataDir],
            [Path.GetFileName(timer.ExecStart.Argv[0]), .. timer.ExecStart.Argv[1..]]);
        Assert.Equal(timer.ExecStart.Program, timer.ExecStart.Argv[0]);
        Assert.Equal("StopUnit " + unit, systemd.Calls.ElementAt(callsOfFirstRun));
    }

    [DesktopFact]
    public void The_timer_s_command_posts_one_reminder_to_the_notification_server_once_a_day()
    {
        using var desktop = Desktop.Start();
        using var dunst = Process.Start(WithBus(DesktopTools.Start(desktop.Display, "dunst", [])))!;
        // An answer of "0" shows that dunst is serving the bus and has displayed nothing yet, so
        // the final count of 1 can come only from the two commands below.
        Assert.True(Desktop.Eventually(() => Dunst(desktop, "count", "displayed") == "0", TimeSpan.FromSeconds(20)),
            "dunst did not take the bus");

        var (posted, output) = GameProcess.RunWith(WithBus, TimeSpan.FromMinutes(1), "--post-reminder", "--data-dir", _dataDir);
        // The same data folder is passed again, so this run must find the first one's reminder and
        // post nothing.
        var (again, secondOutput) = GameProcess.RunWith(WithBus, TimeSpan.FromMinutes(1), "--post-reminder", "--data-dir", _dataDir);

        Assert.True(posted == 0, output);
        Assert.Contains("the reminder is shown", output, StringComparison.Ordinal);
        Assert.True(again == 0, secondOutput);
        Assert.Contains("already out", secondOutput, StringComparison.Ordinal);
        Assert.Equal("1", Dunst(desktop, "count", "displayed"));
        // Disposing a Process only releases the handle; the program has to be ended explicitly.
        dunst.Kill();
    }

    public void Dispose()
    {
        _bus.Dispose();
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Changes the given start information in place and returns it, so it can wrap a call or be
    /// passed as the configuring function.
    /// </summary>
    private ProcessStartInfo WithBus(ProcessStartInfo start)
    {
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = _bus.Address;
        start.Environment["TZ"] = "UTC";
        return start;
    }

    // A short windowed game, quit as a player quits it (the run ends with the window closing).
    private void Play(Desktop desktop, string clock)
    {
        var (exitCode, output) = GameProcess.RunWith(start =>
        {
            start.Environment["DISPLAY"] = desktop.Display;
            return WithBus(start);
        }, TimeSpan.FromMinutes(2), "--seconds", "4", "--clock", clock, "--data-dir", _dataDir);
        Assert.True(exitCode == 0, output);
    }

    private string Dunst(Desktop desktop, params string[] arguments)
    {
        using var process = Process.Start(WithBus(DesktopTools.Start(desktop.Display, "dunstctl", arguments)))!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(10_000);
        return output.Trim();
    }
}
