using Tumble.Tuning;


namespace Tumble.Tests.Composition;

public sealed class MainSceneTests
{
    [Fact]
    public void A_fresh_install_starts_idle_with_the_gift_and_the_first_blocks()
    {
        using var game = PlayedGame.Launch();

        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
        Assert.Equal(80, MoneyController.Money.Value);
        Assert.Equal(GameplayTuning.FirstBlockCount, PlayedGame.Blocks.Blocks.Count);
        Assert.Equal(Claw.ClawState.idle, PlayedGame.Claw.State);
        Assert.Empty(game.Harness.Log.Messages(SnackLoop.Engine.Diagnostics.LogLevel.Error));
    }
}
