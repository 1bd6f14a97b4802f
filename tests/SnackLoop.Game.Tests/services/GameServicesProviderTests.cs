/*
 * Checks signing in and score reporting through GameServicesProvider against the local game
 * service. Settings choose whether the game signs in at start and whether sign-in is refused. Each
 * test then reports scores, steps the game where a sign-in has to finish, and reads the request
 * count and the stored best score.
 */
using Marlin;
using SnackLoop.Platform.GameServices;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class GameServicesProviderTests
{
    private static GameServicesProvider Provider => (GameServicesProvider)ServiceProvider.GameServices!;

    [Fact]
    public void The_player_signs_in_at_start_and_a_report_lands_on_the_desktop_s_default_leaderboard()
    {
        using var game = new GameHarness().Start();
        var service = (LocalGameService)game.Context.GameService;

        Assert.True(service.IsAuthenticated);
        // A null id sends the score to the default board, here "Editor", while the named report
        // below must land on its own board without touching the 42.
        Provider.ReportScore(42, null);
        Provider.ReportScore(17, "deepest_dive");

        Assert.Equal("Editor", Provider.Settings.DefaultLeaderboardsId);
        Assert.Equal(42, service.Leaderboards.BestScore("Editor", "tester"));
        Assert.Equal(17, service.Leaderboards.BestScore("deepest_dive", "tester"));
        Assert.True(File.Exists(Path.Combine(game.DataPath, LeaderboardStore.FileName)));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Signed_out_a_report_signs_in_once_and_is_then_reported_while_a_second_report_signs_in_no_more()
    {
        using var game = new GameHarness(new GameSettings { GameServicesAuthenticateOnStart = false }).Start();
        var service = (LocalGameService)game.Context.GameService;
        Assert.Equal(0, service.SignInRequests);

        Provider.ReportScore(5, null);
        // No step separates this report from the one before, so it arrives before the requested
        // sign-in has had game time to finish and must not ask for another.
        Provider.ReportScore(6, null);
        game.Step(0.1);
        Provider.ReportScore(8, null);

        Assert.Equal(1, service.SignInRequests);
        Assert.Equal(8, service.Leaderboards.BestScore("Editor", "tester"));
    }

    [Fact]
    public void A_refused_sign_in_is_logged_at_start_and_a_report_tries_once_drops_the_score_and_tries_no_more()
    {
        using var game = new GameHarness(new GameSettings { GameServicesRefuseSignIn = true }).Start();
        var service = (LocalGameService)game.Context.GameService;

        Provider.ReportScore(5, null);
        game.Step(0.1);
        Provider.ReportScore(6, null);
        game.Step(0.1);

        // The single error belongs to the sign-in at start; the later refused attempt, made for a
        // report, adds no second line.
        Assert.Equal(["Authentication fail"], game.Log.Errors.Select(e => e.Message));
        // One request at start plus one for the score of 5 makes two. The score of 6 asks for
        // none, and neither score is stored.
        Assert.Equal(2, service.SignInRequests);
        Assert.Null(service.Leaderboards.BestScore("Editor", "tester"));
    }

    [Fact]
    public void Offline_nothing_signs_in_and_scores_are_skipped_silently()
    {
        using var game = new GameHarness(new GameSettings { GameServicesAuthenticateOnStart = false });
        // The network goes down before Start, so the game sees no connection from its first
        // moment.
        game.Network.IsNetworkAvailable = false;
        game.Start();

        Provider.ReportScore(5, null);
        game.Step(0.1);

        Assert.Equal(0, ((LocalGameService)game.Context.GameService).SignInRequests);
        Assert.Empty(game.Log.Errors);
    }
}
