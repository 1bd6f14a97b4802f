using Marlin;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Storage;
using SnackLoop.Platform.Notifications;
using Tumble.Composition.Platform;
using Tumble.Settings;

namespace SnackLoop.Launch;

/// <summary>
/// <c>--post-reminder</c>: what the reminder timer runs while the game is closed. It posts one reminder to the
/// desktop's notification server, with the program's icon and menu entry, and marks the day in the save so the
/// game does not post a second one that day.
/// </summary>
public static class ReminderPost
{
    /// <summary>Posts the reminder for the game of <paramref name="dataDir"/>; returns the exit code.</summary>
    public static int Run(string dataDir, GameSettings settings, IClock clock, TextWriter output)
    {
        if (!settings.DesktopReminders)
        {
            output.WriteLine("SnackLoop: reminders are turned off (desktop_reminders); nothing is posted");
            return 0;
        }

        var save = SaveFile.Open(Path.Combine(dataDir, GlobalConstants.LocalSaveFilePath));
        var today = NotificationController.DayText(clock.LocalNow);
        if (save.Load(NotificationController.PostedDayKey, string.Empty) == today)
        {
            output.WriteLine("SnackLoop: today's reminder is already out");
            return 0;
        }

        var reminder = NotificationController.Messages[Random.Shared.Next(NotificationController.Messages.Count)];
        using var desktop = FreedesktopNotifications.FromEnvironment(PlatformTable.NotificationAppName,
            PlatformTable.ProgramName, PlatformTable.ProgramName);
        var result = desktop.PostAsync(reminder.Title, reminder.Message).GetAwaiter().GetResult();
        if (!result.Delivered)
        {
            output.WriteLine("SnackLoop: the reminder is skipped: " + result.SkipReason);
            return 1;
        }

        save.Save(NotificationController.PostedDayKey, today);
        save.Sync();
        output.WriteLine("SnackLoop: the reminder is shown (id " + result.Id + ")");
        return 0;
    }
}
