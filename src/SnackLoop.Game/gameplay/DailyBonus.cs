using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble;

/// <summary>
/// The streak of consecutive UTC play days, kept only in the save store: it moves at most once per launch, on the
/// first launch of a new day, grows by one when the previous play day was yesterday and restarts at 1 after a gap.
/// </summary>
public sealed class DailyBonus : Behaviour
{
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

    /// <summary>Moves the streak when whole days have passed since the day it last moved.</summary>
    public void UpdateInfo() => PlayDayStreak.Advance();
}
