/*
 * Hands the next reminder to a timer outside the game when the game pauses or quits, and takes it
 * back on resume. Pausing and quitting both go through ScheduleOutside, which takes its moment
 * from NextPostUtc; resuming goes through CancelOutside. Both report their outcome through
 * ReportOutside on the main thread. Without a timer and a command, nothing is scheduled.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Reminders;
using SnackLoop.Platform.Threading;

public sealed partial class NotificationController
{
    // The process ends right after quitting, so the timer call gets this long to finish before it does.
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(8);

    private IReminderTimer? _timer;
    private ReminderCommand? _command;
    private bool _saidNoTimers;

    /// <summary>The UTC moment the next reminder is due at, skipping a day that already had one; null before set-up.</summary>
    public DateTime? NextPostUtc
    {
        get
        {
            if (NextPost is not { } due)
            {
                return null;
            }

            // The day is added in local time, before the conversion, so 18:00 stays 18:00 even
            // when a clock change makes that day 23 or 25 hours long.
            var next = PostedOn(due) ? due.AddDays(1) : due;
            // The conversion throws for a Local or Utc kind that does not match the given zone;
            // Unspecified makes it read the value in that zone.
            return TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(next, DateTimeKind.Unspecified),
                WallClock.Current.LocalTimeZone);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _ = ScheduleOutside();
        }
        else
        {
            CancelOutside();
        }
    }

    protected override void OnApplicationQuit()
    {
        if (ScheduleOutside() is { } scheduling)
        {
#pragma warning disable RS0030 // Quitting, not a frame: the game's last act must reach the timer service.
            scheduling.Wait(QuitWait);
#pragma warning restore RS0030
        }
    }

    private Task? ScheduleOutside()
    {
        if (_timer is null || _command is null)
        {
            return null;
        }

        // With nothing to remind of, a timer set by an earlier pause must not fire, so it is
        // cancelled.
        if (_service is null || NextPostUtc is not { } due)
        {
            CancelOutside();
            return null;
        }

        var scheduling = _timer.ScheduleAsync(due, _command.Program, _command.Arguments);
        var moment = due.ToString("u", System.Globalization.CultureInfo.InvariantCulture);
        scheduling.ContinueWithOnMainThread(result => ReportOutside(result, "set for " + moment, "set"));
        // Returns the call itself, not its report: the report needs the main thread, which
        // OnApplicationQuit blocks while it waits.
        return scheduling;
    }

    private void CancelOutside() =>
        _timer?.CancelAsync().ContinueWithOnMainThread(result => ReportOutside(result, "taken back", "taken back"));

    private void ReportOutside(ReminderTimerResult result, string done, string failed)
    {
        if (result.Done)
        {
            Debug.Log("NotificationController: the reminder timer is " + done + ".");
        }
        else if (!result.Unavailable)
        {
            Debug.LogWarning("NotificationController: the reminder timer could not be " + failed + ": "
                + result.Reason + ".");
        }
        else if (!_saidNoTimers)
        {
            // Every pause and resume can end here, so the flag limits this message to one.
            _saidNoTimers = true;
            Debug.Log("NotificationController: " + result.Reason + "; the reminder shows only while the game runs.");
        }
    }
}
