using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.Threading;

public sealed partial class NotificationController
{
    /// <summary>
    /// Marks <paramref name="day"/> as having had its reminder, then hands the texts to the service without
    /// waiting for it; the outcome is logged on the main thread when it arrives.
    /// </summary>
    private void Post(DateTime day)
    {
        StorageModule.SetValue(PostedDayKey, DayText(day));
        var reminder = Reminder ?? ChooseMassage();
        _service!.PostAsync(reminder.Title, reminder.Message).ContinueWithOnMainThread(Report);
    }

    private static void Report(NotificationResult result) =>
        Debug.Log(result.Delivered
            ? "NotificationController: the reminder is shown (id " + result.Id + ")."
            : "NotificationController: the reminder is skipped: " + result.SkipReason + ".");
}
