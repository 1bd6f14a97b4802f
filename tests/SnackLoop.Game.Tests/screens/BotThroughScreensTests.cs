/*
 * Lets AutoplayBot play through the screens while a callback given to FingerFollows samples what
 * is on show. The callback gathers flags and counts, which are asserted once enough runs are
 * claimed, along with stored values and an empty error log. The second test keeps one bot and one
 * callback across a relaunch a day later, so its counters span both days.
 */
using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Bot;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

public sealed class BotThroughScreensTests
{
    [Fact]
    public void The_bot_taps_the_first_dive_hint_and_the_rate_offer_away_and_plays_on()
    {
        var bot = new AutoplayBot(seed: 5, stop: claimed => claimed >= 11);
        using var game = PlayedGame.Launch(firstDiveHint: true);
        var hintShown = false;
        var rateShown = false;
        game.FingerFollows(bot, () =>
        {
            // The flags latch, because the hint and the rate offer may both be closed again when
            // the asserts run.
            hintShown |= ((TutorialUI)ScreenPlay.UI.TutorialUi!).GameObject.ActiveSelf;
            rateShown |= ScreenPlay.Main.RateOffer.Blocker.ActiveSelf;
        });

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= 11, 900), "claimed " + bot.ClaimedRuns);

        Assert.True(hintShown && rateShown);
        Assert.Equal(1, StorageModule.GetValue(RateMe.RateLaterKey, 0));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void The_bot_collects_the_daily_bonus_and_on_the_next_day_claims_the_offline_money_then_that_day_s_bonus()
    {
        var bot = new AutoplayBot(seed: 3, stop: _ => false);
        using var game = PlayedGame.Launch(dailyBonus: true);
        var collected = 0;
        var offlineSeen = false;
        var claimOpen = false;
        void Watch()
        {
            if (Core.UI?.DailyBonusUI is DailyBonusUI daily)
            {
                // Counts openings, not samples: only a change from closed to open adds 1, so a
                // claim screen seen active in 30 calls in a row still counts once.
                collected += daily.ClaimScreen.ActiveSelf && !claimOpen ? 1 : 0;
                claimOpen = daily.ClaimScreen.ActiveSelf;
                offlineSeen |= Core.UI.CurrentGroup == Core.UI.OfflineScreen;
            }
        }

        game.FingerFollows(bot, Watch);
        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= 2, 300), "claimed " + bot.ClaimedRuns);
        Assert.Equal(1, collected);
        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));

        game.Harness.Relaunch(TimeSpan.FromDays(1));
        game.FingerFollows(bot, Watch);
        game.Harness.Start();
        // The bot may already carry claims from the first day, so the second day is measured from
        // this baseline: with 2 claimed before, the wait is for 4.
        var runs = bot.ClaimedRuns;
        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= runs + 2, 300), "claimed " + bot.ClaimedRuns);

        Assert.True(offlineSeen);
        Assert.Equal(2, collected);
        Assert.Equal(2, StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, 0));
        Assert.Equal(0, MoneyController.OfflineMoney);
        // Which of the two events comes depends on the multiplier offered, so either name will do,
        // but exactly one delivery is allowed.
        Assert.Single(game.Harness.Delivered(), e => e.Name is OfflineUI.DoubleEvent or OfflineUI.TripleEvent);
        Assert.Empty(game.Harness.Log.Errors);
    }
}
