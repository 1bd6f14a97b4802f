namespace Marlin;

/// <summary>
/// The streak of consecutive UTC play days in the save store ("LastDailyTime", "ConsecutiveDays"). The play-day
/// counter and the daily bonus both bring it up to date; whichever runs first on a new day moves it.
/// </summary>
internal static class PlayDayStreak
{
    private const long NoDay = -1;

    /// <summary>
    /// Moves the streak when whole days have passed since the day it last moved: one day adds one, a gap restarts
    /// it at 1. A day that lies ahead of the clock (written by a clock that ran ahead, or read by one set back)
    /// reads as today: the streak stays and counts on from today, so a clock that was wrong once never locks it.
    /// </summary>
    public static void Advance()
    {
        var now = WallClock.Current.UtcNow;
        var today = now.Date.Ticks;
        var last = StorageModule.GetValue(GlobalConstants.LastDailyTime, NoDay);
        if (last == NoDay || !StorageModule.HasKey(GlobalConstants.FirstLaunch))
        {
            last = today;
            StorageModule.SetValue(GlobalConstants.LastDailyTime, today);
            StorageModule.SetValue(GlobalConstants.ConsecutiveDays, 1);
        }
        else if (FutureStamp.NotAhead(last, today) != last)
        {
            last = today;
            StorageModule.SetValue(GlobalConstants.LastDailyTime, today);
        }

        var days = (int)TimeSpan.FromTicks(now.Ticks - last).TotalDays;
        if (days <= 0)
        {
            return;
        }

        StorageModule.SetValue(GlobalConstants.LastDailyTime, today);
        if (days == 1)
        {
            StorageModule.SetValue(GlobalConstants.ConsecutiveDays,
                StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 0) + 1);
            return;
        }

        // A broken streak also forgets the streak the daily bonus last showed for: a new streak of 1 is a new play
        // day, and its bonus must show even when the old streak was 1 too.
        StorageModule.SetValue(GlobalConstants.ConsecutiveDays, 1);
        StorageModule.SetValue(GlobalConstants.ExConsecutiveDays, -1);
    }
}
