/*
 * Lets the autoplay bot play the launched game through the simulated finger and compares what the
 * game did with the clicks its buttons received. Listeners are attached before FingerFollows hands
 * the finger to the bot, so no click goes uncounted. The bot's stop rule ends play after a number
 * of claimed runs, and a fixed seed keeps its choices repeatable. The last test takes the claim
 * buttons away to see how the bot reports being stuck.
 */
using SnackLoop.Engine.Hosting;
using Tumble.Bot;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Bot;

/// <summary>The bot acts only by pressing where things are drawn, as a finger does.</summary>
public sealed class BotThroughTheScreenTests
{
    [Fact]
    public void Every_claim_and_every_level_the_bot_gets_comes_from_a_click_on_a_drawn_button()
    {
        const int runs = 8;
        var bot = new AutoplayBot(seed: 5, stop: claimed => claimed >= runs);
        using var game = PlayedGame.Launch();
        var finish = (FinishUI)Core.UI!.FinishScreen;
        var claimClicks = 0;
        var upgradeClicks = 0;
        // Either button claims the run, so both feed one counter, which must match the bot's own
        // count of claimed runs.
        finish.ClaimCoins.OnClick.AddListener(() => claimClicks++);
        finish.NoThanks.OnClick.AddListener(() => claimClicks++);
        foreach (var button in PlayedGame.Upgrades.Buttons)
        {
            button.Button.OnClick.AddListener(() => upgradeClicks++);
        }

        // Levels are compared as a difference, so any level held at launch does not count as a
        // purchase.
        var levelsBefore = Levels();
        game.FingerFollows(bot);

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= runs, 900), "claimed " + bot.ClaimedRuns);

        Assert.Equal(bot.ClaimedRuns, claimClicks);
        Assert.True(upgradeClicks > 0, "the bot bought nothing");
        Assert.Equal(Levels() - levelsBefore, upgradeClicks);
        Assert.Empty(game.Harness.Log.Errors);
    }

    /// <summary>
    /// The remote values set the special toy chance to 100 and the bad toy chance to 60, and the
    /// run must bring at least one revive. Equal counts then show that no revive came without a tap
    /// and that no tap was wasted.
    /// </summary>
    [Fact]
    public void The_bot_takes_some_revive_offers_by_tapping_the_revive_button_and_every_revive_comes_from_a_tap()
    {
        const int runs = 8;
        var bot = new AutoplayBot(seed: 5, stop: claimed => claimed >= runs);
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            [Marlin.GlobalConstants.RemoteSpecialToySpawnChance] = "100",
            [Marlin.GlobalConstants.RemoteBadToySpawnChance] = "60",
        });
        var revive = (ReviveUI)Core.UI!.ReviveScreen;
        var taps = 0;
        var revives = 0;
        revive.ReviveButton.OnClick.AddListener(() => taps++);
        PlayedGame.Session.SessionRevived += () => revives++;
        game.FingerFollows(bot);

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= runs, 900), "claimed " + bot.ClaimedRuns);

        Assert.True(revives > 0, "the bot never revived");
        Assert.Equal(revives, taps);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void A_finish_screen_that_shows_no_claim_button_is_reported_as_an_error_once()
    {
        var bot = new AutoplayBot(seed: 5, stop: _ => false);
        using var game = PlayedGame.Launch();
        var finish = (FinishUI)Core.UI!.FinishScreen;
        // Hides both buttons again in each input stage, because the finish screen may switch them
        // on when it opens.
        game.Harness.Host.AddStep(FrameStage.Input, () =>
        {
            finish.ClaimCoins.GameObject.SetActive(false);
            finish.NoThanks.GameObject.SetActive(false);
        });
        game.FingerFollows(bot);

        Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 120));
        // The bot keeps facing the same screen through this wait, so an error logged per frame
        // would show up as many entries. With nothing to tap, the session must stay finished.
        game.Step(15);

        Assert.Equal(["AutoplayBot: the finish screen shows no claim button to tap"],
            game.Harness.Log.Errors.Select(e => e.Message));
        Assert.Equal(SessionState.Finished, PlayedGame.Session.CurrentSessionState);
    }

    /// <summary>
    /// Sums the levels of all upgrades on offer. A purchase is expected to raise the sum by one, so
    /// its growth can be compared with the number of clicks.
    /// </summary>
    private static int Levels() => PlayedGame.Upgrades.Buttons
        .Sum(b => PlayedGame.Upgrades.GetUpgradeByType(b.Type).Level);
}
