/*
 * Runs the whole game in a GameHarness and compares the requests recorded by its screen saver with
 * the pauses and the quit driven through the host. One test checks the order of holds and
 * releases, the other that a service which does not answer costs a single warning and no error.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.ScreenSaver;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class ScreenAwakeKeeperTests
{
    private const string Inhibit = "inhibit: " + ScreenAwakeKeeper.Reason;

    [Fact]
    public void The_screen_is_held_from_start_up_given_back_at_each_pause_taken_again_on_return_and_given_back_at_quit()
    {
        using var game = new GameHarness();
        game.Start();
        game.Step(1);
        Assert.Equal([Inhibit], game.ScreenSaver.Requests);

        game.Host.SetPaused(true);
        game.Step(1);
        game.Host.SetPaused(false);
        game.Step(1);
        game.Host.Quit();

        Assert.Equal([Inhibit, "release", Inhibit, "release"], game.ScreenSaver.Requests);
    }

    [Fact]
    public void A_desktop_without_the_service_is_reported_in_one_line_and_the_game_goes_on()
    {
        using var game = new GameHarness();
        game.ScreenSaver.Answer = ScreenSaverAnswer.Skipped("no screen-saver service answered (ServiceUnknown)");
        game.Start();

        for (var pause = 0; pause < 3; pause++)
        {
            game.Step(1);
            game.Host.SetPaused(true);
            game.Step(1);
            game.Host.SetPaused(false);
        }

        // The last return from pause gets its frames here; earlier ones get theirs at the top of
        // the loop.
        game.Step(1);
        var lines = game.Log.Messages(LogLevel.Warning)
            .Where(m => m.StartsWith("ScreenAwakeKeeper:", StringComparison.Ordinal));
        Assert.Equal(["ScreenAwakeKeeper: the screen may dim or sleep during play: no screen-saver service answered "
            + "(ServiceUnknown)"], lines);
        Assert.Empty(game.Log.Errors);
        // One hold at start-up plus a release and a new hold for each of the three pauses: 1 + 3 ×
        // 2 = 7.
        Assert.Equal(7, game.ScreenSaver.Requests.Count);
    }
}
