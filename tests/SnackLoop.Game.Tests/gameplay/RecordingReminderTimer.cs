using SnackLoop.Platform.Reminders;

namespace Tumble.Tests.Gameplay;

/// <summary>A timer service that takes every request and keeps the one timer it would have, as a user manager does.</summary>
public sealed class RecordingReminderTimer : IReminderTimer
{
    /// <summary>The timer in place: its moment and command; null when there is none.</summary>
    public (DateTime Utc, string Program, IReadOnlyList<string> Arguments)? Timer { get; private set; }

    /// <summary>Every request, oldest first ("schedule" or "cancel").</summary>
    public List<string> Requests { get; } = [];

    public Task<ReminderTimerResult> ScheduleAsync(DateTime utcMoment, string program, IReadOnlyList<string> arguments)
    {
        Requests.Add("schedule");
        Timer = (utcMoment, program, arguments);
        return Task.FromResult(ReminderTimerResult.Ok);
    }

    public Task<ReminderTimerResult> CancelAsync()
    {
        Requests.Add("cancel");
        Timer = null;
        return Task.FromResult(ReminderTimerResult.Ok);
    }
}
