/*
 * Launches the game, dives with one tap and steps until the session reports Finished within a
 * limit of 60, then prints the session money; a timeout fails with the claw, catch and error-log
 * state that shows where the run stuck.
 */
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Tests.Scenes;

public sealed class WholeRunTests
{
    [Fact]
    public void Probe_run()
    {
        using var game = PlayedGame.Launch();
        game.TapToDive();
        Assert.Equal(SessionState.Running, PlayedGame.Session.CurrentSessionState);
        Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 60),
            "state " + PlayedGame.Session.CurrentSessionState + " claw " + PlayedGame.Claw.State + " y "
            + PlayedGame.Claw.NewClawPosY + " caught " + PlayedGame.Toys.CaughtToys.Count + " | "
            + string.Join(" | ", game.Harness.Log.Messages(LogLevel.Error)));
        Console.WriteLine("money " + MoneyController.SessionMoney);
    }
}
