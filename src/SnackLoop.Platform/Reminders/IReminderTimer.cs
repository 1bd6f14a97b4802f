namespace SnackLoop.Platform.Reminders;

/// <summary>
/// Wakes the game's own program at a moment when the game may be closed, so a daily reminder reaches a player
/// who is not playing. Calls never throw to the caller: where the system offers no such timer the result says
/// so and the game reminds only while it runs.
/// </summary>
public interface IReminderTimer
{
    /// <summary>
    /// Runs <paramref name="program"/> with <paramref name="arguments"/> (each one argument, no shell) at
    /// <paramref name="utcMoment"/>, replacing any earlier timer of this game.
    /// </summary>
    Task<ReminderTimerResult> ScheduleAsync(DateTime utcMoment, string program, IReadOnlyList<string> arguments);

    /// <summary>Removes the timer, if there is one.</summary>
    Task<ReminderTimerResult> CancelAsync();
}
