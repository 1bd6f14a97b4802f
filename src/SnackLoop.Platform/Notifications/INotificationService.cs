namespace SnackLoop.Platform.Notifications;

/// <summary>
/// Shows a notification outside the game window, as a phone's notification centre would. Posting never throws to
/// the caller: a desktop without a notification service answers with a skipped result instead.
/// </summary>
public interface INotificationService
{
    /// <summary>
    /// Posts one notification with <paramref name="title"/> and <paramref name="message"/>. The task may end on any
    /// thread; it ends with <see cref="NotificationResult.Delivered"/> false when nothing could be shown.
    /// </summary>
    Task<NotificationResult> PostAsync(string title, string message);
}
