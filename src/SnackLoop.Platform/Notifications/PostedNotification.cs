namespace SnackLoop.Platform.Notifications;

/// <summary>One notification as it was handed to a notification service.</summary>
/// <param name="Title">The notification's title (its summary line).</param>
/// <param name="Message">The notification's body text.</param>
public sealed record PostedNotification(string Title, string Message);
