using Marlin;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// The streak of UTC play days over launches on the fake clock, mostly with the internet away so that only the
/// game's own daily bonus moves it. The first launch is at 10:00 UTC.
/// </summary>
public sealed class DailyBonusTests
{
    [Theory]
    [InlineData(new[] { 5.0 }, false, 1, 1)]
    [InlineData(new[] { 14.0 }, false, 2, 2)]
    [InlineData(new[] { 24.0, 24.0 }, false, 3, 3)]
    [InlineData(new[] { 24.0, 13.0, 1.0 }, false, 3, 3)]
    [InlineData(new[] { 48.0 }, false, 1, 2)]
    [InlineData(new[] { 24.0, 48.0 }, false, 1, 3)]
    [InlineData(new[] { 24.0, 24.0, 37.0 }, false, 4, 4)]
    [InlineData(new[] { 24.0, 24.0, 38.0 }, false, 1, 4)]
    // Online, the play-day counter moves the streak in the loading scene, before the daily bonus sees the day.
    [InlineData(new[] { 14.0 }, true, 2, 2)]
    [InlineData(new[] { 48.0 }, true, 1, 2)]
    [InlineData(new[] { 24.0, 48.0 }, true, 1, 3)]
    [InlineData(new[] { 24.0, 24.0, 38.0 }, true, 1, 4)]
    public void Launches_after_these_gaps_in_hours_leave_this_streak_and_show_the_bonus_once_per_streak_value(
        double[] gaps, bool online, int streak, int bonusScreens)
    {
        using var game = Launch();
        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.FirstLaunch, 0));
        Assert.Equal(1, Core.Bonus!.GetDaysCount());
        var shown = BonusShown() ? 1 : 0;

        foreach (var hours in gaps)
        {
            Relaunch(game, TimeSpan.FromHours(hours), online);
            shown += BonusShown() ? 1 : 0;
        }

        Assert.Equal(streak, Core.Bonus!.GetDaysCount());
        // A broken streak forgets the day the bonus last showed for, so a new streak of 1 gets its bonus again.
        Assert.Equal(bonusScreens, shown);
        Assert.Equal(streak, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));
        Assert.Equal(game.Clock.UtcNow.Date.Ticks, StorageModule.GetValue(GlobalConstants.LastDailyTime, -1L));
    }

    [Fact]
    public void A_clock_set_back_days_leaves_the_streak_alone_and_the_day_after_still_counts_up()
    {
        using var game = Launch();
        Relaunch(game, TimeSpan.FromDays(1));
        Assert.True(BonusShown());

        // The day the streak last moved now lies ahead of the clock: it reads as today.
        Relaunch(game, TimeSpan.FromDays(-3));
        Assert.Equal(2, Core.Bonus!.GetDaysCount());
        Assert.Equal(game.Clock.UtcNow.Date.Ticks, StorageModule.GetValue(GlobalConstants.LastDailyTime, -1L));
        Assert.Equal(2, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));
        Assert.False(BonusShown());

        Relaunch(game, TimeSpan.FromDays(1));
        Assert.Equal(3, Core.Bonus!.GetDaysCount());
    }

    [Fact]
    public void One_launch_with_the_clock_at_year_9999_does_not_lock_the_bonus_once_the_clock_is_right()
    {
        using var game = Launch();
        var wrong = new DateTime(9999, 6, 1, 10, 0, 0, DateTimeKind.Utc) - game.Clock.UtcNow;
        Relaunch(game, wrong);
        BonusShown();

        Relaunch(game, -wrong + TimeSpan.FromDays(1));

        Assert.Equal(game.Clock.UtcNow.Date.Ticks, StorageModule.GetValue(GlobalConstants.LastDailyTime, -1L));
        Relaunch(game, TimeSpan.FromDays(1));
        Assert.True(BonusShown());
        Assert.True(StorageModule.GetValue<SessionContainer>(DateTimeModule.LAST_SESSION).LastActivityTimeUTC.Year < 9999);
    }

    [Fact]
    public void A_bonus_shown_but_not_collected_before_the_game_stopped_is_offered_again()
    {
        using var game = Launch();
        BonusShown();
        Relaunch(game, TimeSpan.FromDays(1));
        Assert.True(BonusOnShow());

        Relaunch(game, TimeSpan.FromMinutes(1));

        Assert.True(BonusShown());
        Relaunch(game, TimeSpan.FromMinutes(1));
        Assert.False(BonusShown());
    }

    // A bonus on show is collected, which writes the mark that it was shown.
    private static bool BonusShown()
    {
        var shown = BonusOnShow();
        if (shown)
        {
            ((Tumble.Screens.DailyBonusUI)Core.UI!.DailyBonusUI).ShowClaimScreen();
        }

        return shown;
    }

    // Hours away bring the offline offer first; today's bonus waits until it is claimed.
    private static bool BonusOnShow()
    {
        if (Core.UI!.OfflineScreen is Tumble.Screens.OfflineUI { GameObject.ActiveSelf: true } offline)
        {
            offline.ClaimMoney(1);
        }

        return Core.UI.DailyBonusUI.GameObject.ActiveSelf;
    }

    private static GameHarness Launch()
    {
        var game = new GameHarness();
        game.Probe.Answers = false;
        Start(game);
        return game;
    }

    private static void Relaunch(GameHarness game, TimeSpan later, bool online = false)
    {
        game.Relaunch(later);
        game.Probe.Answers = online;
        Start(game);
    }

    private static void Start(GameHarness game)
    {
        game.Start();
        Assert.True(game.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10), "the game did not start");
    }
}
