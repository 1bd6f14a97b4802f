namespace SnackLoop.Platform.Reminders;

/// <summary>What became of a timer request: done, or not possible here and why.</summary>
/// <param name="Done">True when the system took the request.</param>
/// <param name="Unavailable">True when the system has no timers for the game at all (no user service manager).</param>
/// <param name="Reason">Why it was not done; empty when it was.</param>
public readonly record struct ReminderTimerResult(bool Done, bool Unavailable, string Reason)
{
    public static ReminderTimerResult Ok { get; } = new(true, false, string.Empty);

    public static ReminderTimerResult NoTimers(string reason) => new(false, true, reason);

    public static ReminderTimerResult Failed(string reason) => new(false, false, reason);
}
