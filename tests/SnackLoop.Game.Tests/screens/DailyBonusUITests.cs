/*
 * Tests either launch with the daily bonus on or launch plainly and create the day they need: by
 * storing a streak, by calling GetReward on a day button, or by relaunching the harness a day
 * later. Taps go through ScreenPlay, and results are read from the screen slots on show, the
 * balance, the upgrades and the stored values. After a relaunch the harness must be started and
 * Core must report that it has started before the test goes on.
 */
using Marlin;
using SnackLoop.Engine.Storage;
using Tumble.Screens;
using Tumble.Tests.Composition;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Screens;

/// <summary>The daily bonus of a first launch (streak day 1), with its week of day buttons.</summary>
public sealed class DailyBonusUITests
{
    [Fact]
    public void The_day_buttons_rest_at_half_scale_while_hidden_and_today_s_grows_to_0_55_while_shown()
    {
        using var play = ScreenPlay.Launch(dailyBonus: true);
        var daily = ScreenPlay.Daily;
        // Gives the buttons time to reach their final scale, which is then compared to three
        // decimals.
        play.Step(1);

        Assert.Equal([UIScreenSlot.DailyBonus], ScreenPlay.Shown());
        foreach (var day in daily.DayButtons)
        {
            var today = day.Day == 1;
            Assert.Equal(today ? DailyBonusButton.SelectedScale : DailyBonusButton.CommonScale,
                day.Transform.LocalScale.X, 3);
            Assert.Equal(today, day.IsSelected);
        }

        play.Tap(daily.CollectButton);
        play.Tap(daily.ContinueButton);
        play.Step(1);

        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
        // Today's button is included, so the selection and the larger scale must both be undone
        // when the screen goes.
        Assert.All(daily.DayButtons, day =>
        {
            Assert.Equal(DailyBonusButton.CommonScale, day.Transform.LocalScale.X, 3);
            Assert.False(day.IsSelected);
        });
    }

    [Fact]
    public void Collecting_plays_the_bonus_sound_shows_a_cheer_with_today_s_value_and_icon_and_pays_it()
    {
        var sounds = new List<string>();
        using var play = ScreenPlay.Launch(dailyBonus: true);
        GameSounds.Requested += sounds.Add;
        try
        {
            var daily = ScreenPlay.Daily;
            var today = Assert.Single(daily.DayButtons, day => day.Day == 1);
            Assert.Same(today, daily.CurrentBonus);
            // Read after launch and before collecting, so the bonus is the only thing that can
            // account for the difference of 200.
            var balance = MoneyController.Money.Value;
            play.Step(1);

            play.Tap(daily.CollectButton);

            Assert.Contains("bonus", sounds);
            Assert.True(daily.ClaimScreen.ActiveSelf);
            // The cheer may be any of these four, so the test checks membership and not one fixed
            // text.
            Assert.Contains(daily.WinText.Content, new[] { "SWEET!", "OH MY", "OOH YEAH!", "YAY!" });
            Assert.Equal("$200", daily.ClaimValue.Content);
            Assert.Same(today.ImageIcon.Sprite, daily.ClaimIcon.Sprite);
            Assert.Equal(balance + 200, MoneyController.Money.Value);

            play.Tap(daily.ContinueButton);
            play.Step(1);
            Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
            // Continuing only closes the screen; a second payment would make this the old balance
            // plus 400.
            Assert.Equal(balance + 200, MoneyController.Money.Value);
        }
        finally
        {
            // The event is static, so the handler is removed in a finally block, even when an
            // assert above has thrown.
            GameSounds.Requested -= sounds.Add;
        }
    }

    /// <summary>
    /// The cap cases: 98 + 2 = 100 just fits, 99 + 2 = 101 is cut to 100, and 100 stays where it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(98, 100)]
    [InlineData(99, 100)]
    [InlineData(100, 100)]
    public void Two_free_food_levels_stop_at_level_100_and_are_stored(int level, int raised)
    {
        using var play = ScreenPlay.Launch();
        var upgrades = PlayedGame.Upgrades;
        upgrades.ToyCountUpgrade.Level = level;
        var day3 = Assert.Single(ScreenPlay.Daily.DayButtons, day => day.Day == 3);
        // Checks the reward's kind and size first, so a changed week of rewards fails here and not
        // in the level arithmetic below.
        Assert.Equal((DailyBonusType.toys, 2), (day3.BonusType, day3.UpgradeBonus));

        // Called directly, because on a first launch day 3 is not the current day and could not be
        // collected from the screen.
        day3.GetReward();

        Assert.Equal(raised, upgrades.ToyCountUpgrade.Level);
        Assert.Equal(raised, PlayerPrefs.GetInt(GlobalConstants.FishCountUpgrade, 0));
        // The label on the upgrade button must follow as well, not only the level and its stored
        // copy.
        Assert.Contains(upgrades.ToyCountUpgrade.Value.ToString(System.Globalization.CultureInfo.InvariantCulture),
            upgrades.ToysButton.Value.Content);
    }

    [Fact]
    public void A_depth_level_from_the_third_on_adds_blocks_and_offline_levels_raise_the_offline_rate()
    {
        using var play = ScreenPlay.Launch();
        var upgrades = PlayedGame.Upgrades;
        // Starting from 2 makes the next depth level the third, the first one at which blocks are
        // added.
        upgrades.DepthUpgrade.Level = 2;
        var blocks = PlayedGame.Blocks.Blocks.Count;
        // Block count and rate are both taken before the rewards, so the checks below measure only
        // what days 5 and 6 bring.
        var rate = upgrades.OfflineEarningsPerSecond;

        Day(5).GetReward();
        Day(6).GetReward();

        Assert.Equal(3, upgrades.DepthUpgrade.Level);
        Assert.Equal(blocks + 10, PlayedGame.Blocks.Blocks.Count);
        Assert.Equal(4, upgrades.OfflineEarningUpgrade.Level);
        Assert.True(upgrades.OfflineEarningsPerSecond > rate);
    }

    [Theory]
    [InlineData(2, 500)]
    [InlineData(7, 10_000)]
    [InlineData(12, 10_000)]
    public void The_streak_day_s_button_pays_and_a_streak_past_the_week_pays_day_7_again(int streak, long paid)
    {
        using var play = ScreenPlay.Launch();
        var daily = ScreenPlay.Daily;
        // The streak must be stored before Show, which picks the day from it: 2 gives day 2, while
        // 12 is past the week and gives Math.Min(12, 7) = 7.
        StorageModule.SetValue(GlobalConstants.ConsecutiveDays, streak);
        daily.Show();
        play.Step(1);
        var balance = MoneyController.Money.Value;

        Assert.Equal([UIScreenSlot.DailyBonus], ScreenPlay.Shown());
        Assert.Equal(Math.Min(streak, 7), daily.CurrentBonus!.Day);
        // Showing the bonus does not yet count the day as collected; that value is written only
        // with the tap on collect.
        Assert.Equal(0, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));
        play.Tap(daily.CollectButton);

        Assert.Equal(balance + paid, MoneyController.Money.Value);
        // The streak itself is stored, not the day that was paid: a streak of 12 pays day 7 but
        // leaves 12 here.
        Assert.Equal(streak, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));
    }

    [Fact]
    public void After_a_day_away_the_offline_offer_comes_first_and_today_s_bonus_follows_its_claim()
    {
        using var play = ScreenPlay.Launch();
        var harness = play.Game.Harness;
        harness.Relaunch(TimeSpan.FromDays(1));
        harness.Start();
        // The relaunch brings up Core anew, so the wait covers both the time without an instance
        // and the time before it has started.
        Assert.True(play.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10));
        play.Step(1);
        Assert.Equal([UIScreenSlot.Offline], ScreenPlay.Shown());

        play.Tap(ScreenPlay.Offline.ClaimCoins);
        play.Step(1.5);

        Assert.Equal([UIScreenSlot.DailyBonus], ScreenPlay.Shown());
        // The first launch was streak day 1, so one day later the bonus stands at day 2.
        Assert.Equal(2, ScreenPlay.Daily.CurrentBonus!.Day);
    }

    [Fact]
    public void The_offline_offer_and_today_s_bonus_each_open_with_the_welcome_chime_and_only_when_they_show()
    {
        using var play = ScreenPlay.Launch();
        var harness = play.Game.Harness;
        harness.Relaunch(TimeSpan.FromDays(1));
        // Listening begins after the relaunch, so the first launch's sounds stay out, and before
        // Start, so the chime of the offline offer is caught.
        using var sounds = new RequestedSounds();
        harness.Start();
        Assert.True(play.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10));
        play.Step(1);
        Assert.Equal([UIScreenSlot.Offline], ScreenPlay.Shown());
        Assert.Single(sounds.Of(GameSounds.Welcome));

        play.Tap(ScreenPlay.Offline.ClaimCoins);
        play.Step(1.5);
        Assert.Equal([UIScreenSlot.DailyBonus], ScreenPlay.Shown());
        // Show is called on a screen already up. The two chimes expected below are one for the
        // offline offer and one for the bonus, so this call must add none.
        ScreenPlay.Daily.Show();

        Assert.Equal([GameSounds.Welcome, GameSounds.Welcome], sounds.Of(GameSounds.Welcome));
    }

    private static DailyBonusButton Day(int day) => ScreenPlay.Daily.DayButtons.Single(b => b.Day == day);
}
