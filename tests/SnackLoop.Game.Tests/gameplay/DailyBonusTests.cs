using Marlin;
using Tumble.Tests.Scenes;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// The streak of UTC play days over launches on the fake clock, with the internet away so that only the game's own
/// daily bonus moves it. The first launch is at 10:00 UTC.
/// </summary>
public sealed class DailyBonusTests
{
    [Theory]
    [InlineData(new[] { 5.0 }, 1, 0)]
    [InlineData(new[] { 14.0 }, 2, 0)]
    [InlineData(new[] { 24.0, 24.0 }, 3, 0)]
    [InlineData(new[] { 24.0, 13.0, 1.0 }, 3, 0)]
    [InlineData(new[] { 24.0, 48.0 }, 1, -1)]
    [InlineData(new[] { 24.0, 24.0, 37.0 }, 4, 0)]
    [InlineData(new[] { 24.0, 24.0, 38.0 }, 1, -1)]
    public void Launches_after_these_gaps_in_hours_leave_this_streak(double[] gaps, int streak, int shown)
    {
        using var game = Launch();
        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.FirstLaunch, 0));
        Assert.Equal(1, Core.Bonus!.GetDaysCount());

        foreach (var hours in gaps)
        {
            Relaunch(game, TimeSpan.FromHours(hours));
        }

        Assert.Equal(streak, Core.Bonus!.GetDaysCount());
        Assert.Equal(shown, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));
        Assert.Equal(game.Clock.UtcNow.Date.Ticks, StorageModule.GetValue(GlobalConstants.LastDailyTime, -1L));
    }

    [Fact]
    public void A_clock_set_back_days_leaves_the_streak_alone_and_the_next_real_day_still_counts_up()
    {
        using var game = Launch();
        Relaunch(game, TimeSpan.FromDays(1));
        var moved = StorageModule.GetValue(GlobalConstants.LastDailyTime, -1L);

        Relaunch(game, TimeSpan.FromDays(-3));
        Assert.Equal(2, Core.Bonus!.GetDaysCount());
        Assert.Equal(moved, StorageModule.GetValue(GlobalConstants.LastDailyTime, -1L));
        Assert.False(StorageModule.HasKey(GlobalConstants.ExConsecutiveDays));

        Relaunch(game, TimeSpan.FromDays(4));
        Assert.Equal(3, Core.Bonus!.GetDaysCount());
    }

    private static GameHarness Launch()
    {
        var game = new GameHarness();
        game.Probe.Answers = false;
        Start(game);
        return game;
    }

    private static void Relaunch(GameHarness game, TimeSpan later)
    {
        game.Relaunch(later);
        game.Probe.Answers = false;
        Start(game);
    }

    private static void Start(GameHarness game)
    {
        game.Start();
        Assert.True(game.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10), "the game did not start");
    }
}
