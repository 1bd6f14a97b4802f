/*
 * Follows the revive offer from a rising claw to its three ends: declined, timed out or answered
 * with a rewarded video. Rising brings a game to the catching state with a video loaded, and
 * TryShow then opens the offer as the run would. The outcome is read from two session events,
 * SessionRevived and SessionReviveFail, from the group the UI returns to and from the claw's
 * state. A run has one offer to give, and a new run renews it.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

public sealed class ReviveUITests
{
    [Fact]
    public void The_revive_is_offered_at_most_once_per_run_and_again_in_the_next_run()
    {
        using var play = Rising();
        var fails = 0;
        ScreenPlay.Session.SessionReviveFail += () => fails++;

        ScreenPlay.Revive.TryShow();
        Assert.True(ScreenPlay.Revive.IsOfferOpen);
        Assert.Same(ScreenPlay.Revive, ScreenPlay.UI.CurrentGroup);
        // While the offer is open the claw catches nothing.
        Assert.False(PlayedGame.Claw.CatchZoneOn);
        // The tap lands near the left edge of the background, at 0.04 of its width, and counts as
        // declining.
        play.Tap(FindButton("Background").TargetGraphic!, 0.04f, 0.5f);
        play.Step(0.3);
        Assert.Equal(1, fails);
        Assert.Equal([UIScreenSlot.Score], ScreenPlay.Shown());

        // The second request in the same run opens nothing and goes straight to the failure event,
        // which raises the count to 2.
        ScreenPlay.Revive.TryShow();
        play.Step(0.3);
        Assert.False(ScreenPlay.Revive.IsOfferOpen);
        Assert.Equal(2, fails);

        Assert.True(play.RunUntil(() => ScreenPlay.Session.CurrentSessionState == SessionState.Finished, 30));
        // Claiming the money ends the finished run, so the next dive starts a new one with its own
        // offer.
        ScreenPlay.Finish.ClaimMoney(1);
        play.Step(1);
        play.Game.TapToDive();
        Assert.True(play.RunUntil(() => PlayedGame.Claw.State == Claw.ClawState.catching, 10));
        ScreenPlay.Revive.TryShow();
        Assert.True(ScreenPlay.Revive.IsOfferOpen);
    }

    [Fact]
    public void An_offer_left_alone_fades_in_its_decline_after_2_s_and_times_out_as_a_decline()
    {
        using var play = Rising();
        var fails = 0;
        ScreenPlay.Session.SessionReviveFail += () => fails++;
        // Read after the dive has already counted its game, so only what the offer adds shows up
        // later.
        var games = StorageModule.GetValue(ScoreUI.GameCountKey, 0);
        var noThanks = ScreenPlay.Revive.GetComponentsInChildren<Text>(true)
            .Single(t => t.Content == "No thanks");

        ScreenPlay.Revive.TryShow();
        play.Step(1.9);
        Assert.Equal(0f, noThanks.Color.A);
        // The clock is at 4.5 s, with the fade begun after 2 s still under way, so the alpha lies
        // strictly between its ends.
        play.Step(2.6);
        Assert.InRange(noThanks.Color.A, 0.05f, 0.95f);
        Assert.True(ScreenPlay.Revive.IsOfferOpen);
        Assert.Equal(0, fails);

        // 4.5 s have passed already; this runs the rest of the timer and 0.4 s more for the offer
        // to close.
        play.Step(ScreenPlay.Revive.TimerDuration - 4.5 + 0.4);
        Assert.Equal(1, fails);
        Assert.False(ScreenPlay.Revive.IsOfferOpen);
        Assert.Same(ScreenPlay.Score, ScreenPlay.UI.CurrentGroup);
        // Falling back to the score screen shows it again, and each showing counts a game.
        Assert.Equal(games + 1, StorageModule.GetValue(ScoreUI.GameCountKey, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_button_fades_the_offer_at_once_and_a_watched_video_revives_the_rising_claw(bool watch)
    {
        using var play = Rising();
        var outcome = new List<string>();
        var catchingAgain = false;
        ScreenPlay.Session.SessionRevived += () =>
        {
            outcome.Add("revived");
            // Read inside the handler, because the claw must be catching again by the time the
            // event is raised, not some ticks later.
            catchingAgain = PlayedGame.Claw.CatchZoneOn;
        };
        ScreenPlay.Session.SessionReviveFail += () => outcome.Add("failed");
        ScreenPlay.Revive.TryShow();
        play.Step(0.5);

        play.Tap(FindButton("Revive"));
        play.Step(0.3);
        Assert.False(ScreenPlay.Revive.IsOfferOpen);
        Assert.Same(ScreenPlay.Score, ScreenPlay.UI.CurrentGroup);
        // The offer has gone and the score screen is back before the video ends, so the outcome
        // hangs on the video alone.
        Assert.NotNull(play.Game.Harness.Exchange.Showing);
        Assert.Single(play.Game.Harness.Delivered("RV_Revive"));
        play.EndVideo(watch);

        if (watch)
        {
            Assert.Equal(["revived"], outcome);
            Assert.True(catchingAgain);
            // The analytics layer takes the blanks out of event names, the trailing one of this name too.
            Assert.Single(play.Game.Harness.Delivered("RV_Offline_Earnings"));
            // The revive of this run is now spent.
            Assert.False(ScreenPlay.Session.CanContinueSession);
        }
        else
        {
            Assert.Equal(["failed"], outcome);
            Assert.Contains("OnRVRevive: Reward was not received!", play.Game.Harness.Log.Messages(LogLevel.Warning));
            // Without the reward the claw leaves its slow rise and rolls up fast.
            Assert.Equal(Claw.ClawState.rollingUpFast, PlayedGame.Claw.State);
        }
    }

    /// <summary>A game whose claw is on its slow rise with a video ready, as when a bad food reaches it.</summary>
    private static ScreenPlay Rising()
    {
        var play = ScreenPlay.Launch();
        // The video is awaited before the dive, since the wait can take seconds and would
        // otherwise use up the rise that the tests need.
        play.WaitForVideo();
        play.Game.TapToDive();
        Assert.True(play.RunUntil(() => PlayedGame.Claw.State == Claw.ClawState.catching, 10));
        play.Step(0.2);
        return play;
    }

    private static Button FindButton(string name) =>
        ScreenPlay.Revive.GetComponentsInChildren<Button>(true).Single(b => b.Name == name);
}
