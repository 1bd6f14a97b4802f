/*
 * Watches how often the bot opens the gift over twelve claimed runs and whether golden time
 * follows. A callback passed along with the bot notes the run at which the wheel opens and makes
 * the gift ready again. The gaps between the noted runs then reveal the bot's pacing.
 */
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using Tumble.Bot;
using Tumble.Composition;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Bot;

public sealed class GiftChoreTests
{
    // The gift is made ready again as soon as its golden time starts, so only the bot's own pacing spaces them.
    [Fact]
    public void The_bot_opens_the_gift_every_few_runs_and_takes_golden_time_through_the_wheel_and_its_video()
    {
        const int runs = 12;
        var bot = new AutoplayBot(seed: 3, stop: claimed => claimed >= runs);
        using var game = PlayedGame.Launch();
        var timer = EngineObject.FindObjectOfType<GiftTimer>(includeInactive: true)!;
        var wheel = EngineObject.FindObjectOfType<RewardWheel>(includeInactive: true)!;
        var openedAtRun = new List<int>();
        var goldenGifts = 0;
        var wasOpen = false;
        game.FingerFollows(bot, () =>
        {
            // Only the change from closed to open is recorded, so a wheel that stays open for many
            // frames counts once.
            if (wheel.IsOpen && !wasOpen)
            {
                openedAtRun.Add(GameplayStats.Runs);
            }

            wasOpen = wheel.IsOpen;
            // Resetting makes the timer ready again, so one golden time is counted once and not
            // once per frame.
            if (!timer.IsReady)
            {
                goldenGifts += PlayedGame.Claw.IsGolden ? 1 : 0;
                timer.ResetTimer();
            }
        });

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= runs, 900), "claimed " + bot.ClaimedRuns);

        Assert.True(openedAtRun.Count >= 3, "opened at runs " + string.Join(", ", openedAtRun));
        Assert.InRange(openedAtRun[0], 1, 3);
        // Pairs each opening with the next: openings at runs 2, 5 and 9 would give gaps of 3 and
        // 4.
        Assert.All(openedAtRun.Zip(openedAtRun.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 3, 5));
        Assert.Equal(openedAtRun.Count, goldenGifts);
        Assert.False(game.Harness.Log.Contains("OnRVGoldenClaw: Reward was not received!"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(game.Harness.Log.Errors);
    }
}
