/*
 * Launches the game with the consent window forced open and lets the bot get past it by touch. The
 * window must be visible before the bot starts, then gone, with one accepting answer delivered to
 * analytics. Two claimed runs show that play continued afterwards.
 */
using Marlin;
using SnackLoop.Engine.Hosting;
using Tumble.Bot;
using Tumble.Settings;
using Tumble.Tests.Composition;
using Tumble.Tests.Services.Consent;

namespace Tumble.Tests.Bot;

public sealed class ConsentChoreTests
{
    [Fact]
    public void The_bot_answers_the_forced_consent_window_with_accept_through_the_finger_and_plays_on()
    {
        var bot = new AutoplayBot(seed: 1, stop: claimed => claimed >= 2);
        using var game = PlayedGame.Launch(settings: new GameSettings
        {
            AdsLoadLatencySeconds = 0.5,
            GdprForceShowWindow = true,
        });
        Assert.True(ConsentGame.Window.Visible);
        // Feeds the bot's reading to the finger in each input stage; releasing whenever it is not
        // down lets a press become a tap.
        game.Harness.Host.AddStep(FrameStage.Input, () =>
        {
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

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= 2, 300), "claimed " + bot.ClaimedRuns);

        Assert.False(ConsentGame.Window.Visible);
        Assert.Equal("{\"accepted\":\"True\"}", Assert.Single(game.Harness.Delivered(GdprConsentWindow.AnswerEvent))
            .ParametersJson);
        Assert.Empty(game.Harness.Log.Errors);
    }
}
