using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble;

/// <summary>
/// The streak of consecutive UTC play days, kept only in the save store: it moves at most once per launch, on the
/// first launch of a new day, grows by one when the previous play day was yesterday and restarts at 1 after a gap.
/// </summary>
public sealed class DailyBonus : Behaviour
{
    private const long NoDay = -1;

    /// <summary>Marks the first launch, then brings the streak up to date.</summary>
    public void Init()
    {
        if (!StorageModule.HasKey(GlobalConstants.FirstLaunch))
        {
            StorageModule.SetValue(GlobalConstants.FirstLaunch, 1);
        }

        UpdateInfo();
    }

    /// <summary>The current streak in days, counted from 1; −1 before the first launch has counted one.</summary>
    public int GetDaysCount() => StorageModule.GetValue(GlobalConstants.ConsecutiveDays, -1);

    /// <summary>
    /// Moves the streak when whole days have passed since the day it last moved. A day that lies ahead of the clock
    /// reads as today, so a clock that was wrong once leaves the streak alone and never locks it.
    /// </summary>
    public void UpdateInfo()
    {
        var today = Times.StartOfDay.Ticks;
        var last = StorageModule.GetValue(GlobalConstants.LastDailyTime, NoDay);
        if (last == NoDay || !StorageModule.HasKey(GlobalConstants.FirstLaunch))
        {
            last = today;
            StorageModule.SetValue(GlobalConstants.LastDailyTime, today);
            StorageModule.SetValue(GlobalConstants.ConsecutiveDays, 1);
        }
        else if (FutureStamp.NotAhead(last, today) != last)
        {
            // Written under a clock that ran ahead (or the clock now runs behind): the streak stays, and counts
            // on from today.
            last = today;
            StorageModule.SetValue(GlobalConstants.LastDailyTime, today);
        }

        var days = (int)Times.TimeSince(last).TotalDays;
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

        StorageModule.SetValue(GlobalConstants.ConsecutiveDays, 1);
        StorageModule.SetValue(GlobalConstants.ExConsecutiveDays, -1);
    }
}
