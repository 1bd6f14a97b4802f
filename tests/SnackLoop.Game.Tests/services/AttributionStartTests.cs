/*
 * Checks that the first attribution service records one connect event per launch. The game is
 * started, loses and regains its connection, and is paused and resumed, after which the connect
 * count must be unchanged.
 */
using Marlin;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Attribution;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

/// <summary>When the first attribution service connects.</summary>
public sealed class AttributionStartTests
{
    [Fact]
    public void The_service_connects_once_at_start_up_and_not_again_after_a_lost_connection_or_a_return_to_the_game()
    {
        using var game = new GameHarness();
        game.Start();
        game.Step(5);
        Assert.Equal(1, Connects(game));

        game.Probe.Answers = false;
        Assert.True(game.RunUntil(() => !InternetChecker.InternetAvailable, 20));
        game.Probe.Answers = true;
        Assert.True(game.RunUntil(() => InternetChecker.InternetAvailable, 20));
        // Two pause and resume rounds cover a repeated return to the game as well as the first;
        // the short step afterwards lets the game react before the count is read again.
        for (var pause = 0; pause < 2; pause++)
        {
            game.Host.SetPaused(true);
            game.Host.SetPaused(false);
        }

        game.Step(0.1);
        Assert.Equal(1, Connects(game));
        Assert.Contains(AnalyticsProvider.UserAdIdEvent, game.Delivered().Select(e => e.Name));
    }

    private static int Connects(GameHarness game) => game.Context.Store.ReadEvents(AnalyticsSources.FirstAttribution)
        .Count(e => e.Name == AttributionSession.ConnectEvent);
}
