namespace SnackLoop.Platform.Reminders;

/// <summary>No timers outside the process (headless runs, tests): reminders come only while the game runs.</summary>
public sealed class NoReminderTimer : IReminderTimer
{
    private static readonly Task<ReminderTimerResult> Unavailable =
        Task.FromResult(ReminderTimerResult.NoTimers("this run keeps its reminders inside the game"));

    /// <inheritdoc />
    public Task<ReminderTimerResult> ScheduleAsync(DateTime utcMoment, string program, IReadOnlyList<string> arguments) =>
        Unavailable;

    /// <inheritdoc />
    public Task<ReminderTimerResult> CancelAsync() => Unavailable;
}
