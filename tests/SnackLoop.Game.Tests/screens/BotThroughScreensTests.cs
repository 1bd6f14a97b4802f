using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Scenes.Autoplay;
using Tumble.Screens;
using Tumble.Tests.Scenes;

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
        game.Harness.Host.AddStep(SnackLoop.Engine.Hosting.FrameStage.Input, () =>
        {
            hintShown |= ((TutorialUI)ScreenPlay.UI.TutorialUi!).GameObject.ActiveSelf;
            rateShown |= ScreenPlay.Main.RateOffer.Blocker.ActiveSelf;
            var sample = bot.Read();
            if (sample.IsDown)
            {
                game.Finger.Press(sample.Position);
            }
            else
            {
                game.Finger.Release();
            }
        });

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= 11, 900), "claimed " + bot.ClaimedRuns);

        Assert.True(hintShown && rateShown);
        Assert.Equal(1, StorageModule.GetValue(RateMe.RateLaterKey, 0));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(game.Harness.Log.Errors);
    }
}
