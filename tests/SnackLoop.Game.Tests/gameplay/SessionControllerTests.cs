using Marlin;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class SessionControllerTests
{
    [Fact]
    public void The_first_launch_gives_80_once_and_later_launches_give_nothing()
    {
        using var game = PlayedGame.Launch();
        Assert.Equal(80, MoneyController.Money.Value);
        Assert.Equal(1, StorageModule.GetValue(SessionController.FirstSessionKey, 0));

        game.Harness.Relaunch(TimeSpan.FromHours(2));
        game.Harness.Start();
        Assert.True(game.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted));

        Assert.Equal(80, MoneyController.Money.Value);
    }

    [Fact]
    public void A_run_goes_through_its_states_with_their_events_in_order()
    {
        using var game = PlayedGame.Launch();
        var session = PlayedGame.Session;
        var log = new List<string>();
        session.SessionStateChanged += s => log.Add(s.ToString());
        session.SessionStarted += () => log.Add("started");
        session.SessionIdle += () => log.Add("idle");
        session.SessionFinished += () => log.Add("finished");
        session.SessionReseted += () => log.Add("reseted");
        session.SessionRevived += () => log.Add("revived");
        session.SessionReviveFail += () => log.Add("revive failed");

        session.StartSession();
        session.ReviveSession();
        session.FinishSession();
        session.IdleSession();

        Assert.Equal(["Running", "started", "Running", "revived", "Finished", "finished", "NotStarted", "reseted",
            "Idle", "idle"], log);
    }

    [Fact]
    public void A_revive_can_be_had_once_per_run_and_the_next_run_may_offer_one_again()
    {
        using var game = PlayedGame.Launch();
        var session = PlayedGame.Session;

        session.StartSession();
        Assert.True(session.CanContinueSession);
        session.ReviveSession();
        Assert.False(session.CanContinueSession);
        session.ReviveFailed();
        Assert.False(session.CanContinueSession);
        session.FinishSession();

        Assert.True(session.CanContinueSession);
    }

    [Fact]
    public void The_rate_offer_comes_on_the_idles_after_the_ninth_and_the_nineteenth_dive()
    {
        // No spoiled foods: a revive offer would keep its own clock running past the claims of this test.
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            [GlobalConstants.RemoteBadToySpawnChance] = "0",
        });
        var main = RecordingMainScreen.Install();
        var offersAt = new List<int>();

        for (var dive = 1; dive <= 20; dive++)
        {
            game.TapToDive();
            Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 60));
            var before = main.RateOffers.Count;
            PlayedGame.ClaimPlain();
            if (main.RateOffers.Count > before)
            {
                offersAt.Add(dive);
            }
        }

        Assert.Equal([9, 19], offersAt);
        Assert.All(main.RateOffers, Assert.True);
        Assert.Equal(21, PlayedGame.Session.SessionCounter);
    }
}
