/*
 * Follows Time.RestingFrameRate through one run: the resting rate on the idle main screen, 0
 * during the dive and on the finish, and the resting rate again after the claim. The resting rate
 * is waited for, as it need not be set at once.
 */
using SnackLoop.Engine.Core;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

public sealed class IdleScreenRestTests
{
    [Fact]
    public void The_main_screen_offers_its_resting_rate_only_while_it_idles()
    {
        using var game = PlayedGame.Launch();
        Assert.True(game.RunUntil(() => Time.RestingFrameRate == IdleScreenRest.RestingFrameRate, 10));

        game.TapToDive();
        game.Step(0.1);
        Assert.Equal(0, Time.RestingFrameRate);
        Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 60));
        Assert.Equal(0, Time.RestingFrameRate);

        PlayedGame.ClaimPlain();
        Assert.True(game.RunUntil(() => Time.RestingFrameRate == IdleScreenRest.RestingFrameRate, 30));
        Assert.Empty(game.Harness.Log.Errors);
    }
}
