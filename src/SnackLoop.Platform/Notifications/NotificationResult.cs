namespace SnackLoop.Platform.Notifications;

/// <summary>How one post ended: shown with the service's id, or skipped for a reason worth one log line.</summary>
/// <param name="Delivered">True when the notification service accepted the notification.</param>
/// <param name="Id">The service's id of the shown notification; 0 when skipped.</param>
/// <param name="SkipReason">Why nothing was shown; null when delivered.</param>
public sealed record NotificationResult(bool Delivered, uint Id, string? SkipReason)
{
    /// <summary>The service showed the notification under <paramref name="id"/>.</summary>
    public static NotificationResult Shown(uint id) => new(true, id, null);

    /// <summary>Nothing was shown, because of <paramref name="reason"/>.</summary>
    public static NotificationResult Skipped(string reason) => new(false, 0, reason);
}
