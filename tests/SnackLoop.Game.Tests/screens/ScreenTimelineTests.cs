/*
 * Walks the screens through a whole run, from the first idle by touch to the finish and back, and
 * checks that one screen at a time is up. What is up comes from ScreenPlay.Shown, which looks at
 * the screens' objects, and is compared with the UI's current group, so the two must agree. The
 * last test pins down the game counter that the score screen keeps in the save store.
 */
using Tumble.Screens;

namespace Tumble.Tests.Screens;

public sealed class ScreenTimelineTests
{
    [Fact]
    public void A_dive_by_touch_shows_the_score_screen_the_catch_the_finish_screen_and_no_thanks_brings_idle_back()
    {
        using var play = ScreenPlay.Launch();
        var events = new List<string>();
        // Subscribed after the launch has reached its first idle, so that idle is not recorded and
        // the list ends with a single one.
        ScreenPlay.Session.SessionStarted += () => events.Add("started");
        ScreenPlay.Session.SessionFinished += () => events.Add("finished");
        ScreenPlay.Session.SessionIdle += () => events.Add("idle");
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());

        play.Game.TapToDive();
        play.Step(1);
        Assert.Equal([UIScreenSlot.Score], ScreenPlay.Shown());
        Assert.Same(ScreenPlay.Score, ScreenPlay.UI.CurrentGroup);

        Assert.True(play.RunUntil(() => ScreenPlay.Session.CurrentSessionState == SessionState.Finished, 60));
        play.Step(0.5);
        Assert.Equal([UIScreenSlot.Finish], ScreenPlay.Shown());
        // Both amounts are read before the tap, as the run's money joins the balance only when the
        // finish screen is answered.
        var run = MoneyController.SessionMoney;
        var balance = MoneyController.Money.Value;
        Assert.True(run > 0);
        Assert.Equal("$" + run, ScreenPlay.Finish.MoneyText.Content);

        // The first finish brings the descending offer; its "No thanks" takes the money plain.
        var noThanks = ScreenPlay.Finish.DescRv.NoThanks;
        Assert.True(play.RunUntil(() => noThanks.GameObject.ActiveInHierarchy, 5));
        play.Tap(noThanks);
        play.Step(0.5);

        Assert.Equal(balance + run, MoneyController.Money.Value);
        Assert.Equal(SessionState.Idle, ScreenPlay.Session.CurrentSessionState);
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
        Assert.Equal(["started", "finished", "idle"], events);
    }

    [Theory]
    [InlineData(UIScreenSlot.Finish)]
    [InlineData(UIScreenSlot.Score)]
    [InlineData(UIScreenSlot.Offline)]
    [InlineData(UIScreenSlot.Trophy)]
    [InlineData(UIScreenSlot.DailyBonus)]
    [InlineData(UIScreenSlot.Main)]
    public void Showing_a_screen_hides_every_other_one(UIScreenSlot slot)
    {
        using var play = ScreenPlay.Launch();
        // A new play day, so the daily bonus has something to show.
        Marlin.StorageModule.SetValue(Marlin.GlobalConstants.ConsecutiveDays, 2);
        // The score screen goes up first, so that there is something to hide. In the Score case
        // the same screen is shown twice and must simply stay.
        ScreenPlay.Slot(UIScreenSlot.Score).Show();
        play.Step(1);

        ScreenPlay.Slot(slot).Show();
        play.Step(1);

        Assert.Equal([slot], ScreenPlay.Shown());
        Assert.Same(ScreenPlay.Slot(slot), ScreenPlay.UI.CurrentGroup);
    }

    [Fact]
    public void Each_showing_of_the_score_screen_counts_one_game()
    {
        using var play = ScreenPlay.Launch();
        ScreenPlay.Score.Show();
        // The second call finds the screen already up and still counts, so 2 means two calls of
        // Show and not two changes of screen.
        ScreenPlay.Score.Show();

        Assert.Equal(2, Marlin.StorageModule.GetValue(ScoreUI.GameCountKey, 0));
        Assert.Contains("<color=yellow>session count 2</color>",
            play.Game.Harness.Log.Messages(SnackLoop.Engine.Diagnostics.LogLevel.Info));
    }
}
