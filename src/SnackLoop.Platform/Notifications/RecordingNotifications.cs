namespace SnackLoop.Platform.Notifications;

/// <summary>
/// The notification service of a run without a desktop (headless runs, bots, tests): every post is kept in order,
/// so the run's summary and tests can see what a player would have been shown.
/// </summary>
public sealed class RecordingNotifications : INotificationService
{
    private readonly List<PostedNotification> _posted = [];
    private readonly object _lock = new();

    /// <summary>The notifications posted so far, oldest first (a copy).</summary>
    public IReadOnlyList<PostedNotification> Posted
    {
        get
        {
            lock (_lock)
            {
                return [.. _posted];
            }
        }
    }

    /// <inheritdoc />
    public Task<NotificationResult> PostAsync(string title, string message)
    {
        lock (_lock)
        {
            _posted.Add(new PostedNotification(title, message));
            return Task.FromResult(NotificationResult.Shown((uint)_posted.Count));
        }
    }
}
