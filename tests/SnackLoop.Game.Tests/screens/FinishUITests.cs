/*
 * FinishRunWith ends a run with a known amount, and the tests then claim it, take a video offer or
 * look at which offer came up. Two stored numbers steer the choice: the descending offer appears
 * once the game count has passed the next value, and otherwise the claim button stands beside a
 * double or triple offer. Tests about the plain claim and the double or triple offer therefore
 * store a next value that is far ahead, while the others leave it or set it themselves.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Screens;

namespace Tumble.Tests.Screens;

public sealed class FinishUITests
{
    private const long Run = 250;

    [Fact]
    public void The_claim_button_adds_the_run_money_to_the_balance_and_returns_to_idle()
    {
        using var play = ScreenPlay.Launch();
        // One finished run cannot pass 1000, so the descending offer stays away and the claim
        // button is there to be tapped.
        StorageModule.SetValue(FinishUI.NextKey, 1000);
        var balance = MoneyController.Money.Value;
        play.FinishRunWith(Run);
        play.Step(0.5);

        play.Tap(ScreenPlay.Finish.ClaimCoins);
        play.Step(0.5);

        Assert.Equal(balance + Run, MoneyController.Money.Value);
        Assert.Equal(0, MoneyController.SessionMoney);
        Assert.Equal(SessionState.Idle, ScreenPlay.Session.CurrentSessionState);
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_offer_pays_its_multiple_only_when_the_video_is_watched(bool watch)
    {
        using var play = ScreenPlay.Launch();
        StorageModule.SetValue(FinishUI.NextKey, 1000);
        // Waits for a video to be ready, so that the tap on the offer below really leads to one.
        play.WaitForVideo();
        var balance = MoneyController.Money.Value;
        play.FinishRunWith(Run);
        play.Step(0.5);
        var finish = ScreenPlay.Finish;
        // Double or triple is drawn by chance, so the button, placement and event are all derived
        // from the multiplier that came up. With a run of 250, a watched video pays 500 or 750.
        var multiplier = finish.Multiplier;
        var button = multiplier == 2 ? finish.DoubleCoins : finish.TripleCoins;
        var (placement, scoreEvent) = multiplier == 2
            ? (GlobalConstants.RVDoubleSessionCoins, "RV_Double_Score")
            : (GlobalConstants.RVTripleSessionCoins, "RV_Triple_Score");
        Assert.True(button.GameObject.ActiveSelf);

        play.Tap(button);
        play.EndVideo(watch);
        play.Step(1);

        if (watch)
        {
            Assert.Equal(balance + (multiplier * Run), MoneyController.Money.Value);
            Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
            var watched = Assert.Single(play.Game.Harness.Delivered("watched_rv"));
            Assert.Contains(placement, watched.ParametersJson);
            Assert.Single(play.Game.Harness.Delivered(scoreEvent));
        }
        else
        {
            var handler = multiplier == 2 ? "OnRVDoubleSessionCoins" : "OnRVTripleSessionCoins";
            // An unwatched video must change nothing but the log: the session stays Finished and
            // both buttons remain, so the money can still be claimed.
            Assert.Contains(handler + ": Reward was not received!",
                play.Game.Harness.Log.Messages(LogLevel.Warning));
            Assert.Equal(balance, MoneyController.Money.Value);
            Assert.Equal(SessionState.Finished, ScreenPlay.Session.CurrentSessionState);
            Assert.Equal([UIScreenSlot.Finish], ScreenPlay.Shown());
            Assert.True(finish.ClaimCoins.GameObject.ActiveSelf && button.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void The_descending_offer_falls_from_5_to_2_a_second_apart_then_offers_no_thanks_and_pays_its_multiple()
    {
        using var play = ScreenPlay.Launch();
        play.WaitForVideo();
        var balance = MoneyController.Money.Value;
        // No next value has been stored, so the first finished run already passes it and brings
        // the descending offer.
        play.FinishRunWith(Run);
        var offer = ScreenPlay.Finish.DescRv;

        play.Step(0.5);
        Assert.Equal(5, offer.GetMultiplier());
        Assert.False(ScreenPlay.Finish.ClaimCoins.GameObject.ActiveSelf);
        Assert.False(offer.NoThanks.GameObject.ActiveSelf);
        // This makes 3.5 in all, enough for three drops a second apart: 5, 4, 3, 2.
        play.Step(3);
        Assert.Equal(2, offer.GetMultiplier());
        Assert.False(offer.NoThanks.GameObject.ActiveSelf);
        // At 10 in all the multiplier still holds at 2, its lowest value, and the button to
        // decline has appeared.
        play.Step(6.5);
        Assert.Equal(2, offer.GetMultiplier());
        Assert.True(offer.NoThanks.GameObject.ActiveSelf);

        play.Tap(offer.TakeRewardButton);
        play.EndVideo(watch: true);

        Assert.Equal(balance + (2 * Run), MoneyController.Money.Value);
        Assert.Single(play.Game.Harness.Delivered(FinishUI.DescendingPlacement));
        // The text is matched letter for letter, so any change to the logged message has to be
        // made here too.
        Assert.Contains("CURRENT NULTIPLIER 2", play.Game.Harness.Log.Messages(LogLevel.Info));
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
        Assert.True(ScreenPlay.Finish.ClaimCoins.GameObject.ActiveSelf);
        Assert.False(offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_the_built_in_step_of_2_the_descending_offer_comes_at_runs_1_3_and_5_never_beside_the_claim()
    {
        using var play = ScreenPlay.Launch();
        var offered = new List<bool>();
        for (var run = 0; run < 5; run++)
        {
            play.FinishRunWith(Run);
            play.Step(0.5);
            var descending = ScreenPlay.Finish.DescRv.GameObject.ActiveSelf;
            Assert.NotEqual(descending, ScreenPlay.Finish.ClaimCoins.GameObject.ActiveSelf);
            offered.Add(descending);
            // Claims by a direct call and not a tap, because the claim button is hidden on the
            // runs that bring the descending offer.
            ScreenPlay.Finish.ClaimMoney(1);
            play.Step(0.5);
        }

        // Next moves through 0, 2, 4 and 6: counts 1, 3 and 5 pass it and are granted, while
        // counts 2 and 4 only equal it and are refused.
        Assert.Equal([true, false, true, false, true], offered);
        Assert.Equal(5, StorageModule.GetValue(ScoreUI.GameCountKey, 0));
        Assert.Equal(6, StorageModule.GetValue(FinishUI.NextKey, 0));
    }

    /// <summary>
    /// The count must be greater than next, so 2 against 2 and 0 against 0 are both refused. A
    /// refusal leaves next as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 2)]
    [InlineData(2, 2, false, 2)]
    [InlineData(3, 2, true, 4)]
    [InlineData(4, 9, false, 9)]
    [InlineData(0, 0, false, 0)]
    public void The_descending_offer_is_granted_once_gameCount_has_passed_next_and_moves_next_on(int gameCount,
        int next, bool granted, int nextAfter)
    {
        using var play = ScreenPlay.Launch();
        StorageModule.SetValue(ScoreUI.GameCountKey, gameCount);
        StorageModule.SetValue(FinishUI.NextKey, next);

        // Asking is not a plain query: a granted call also moves next on. With count 3 and next 2
        // it returns true and stores 4, so a second call would be refused.
        Assert.Equal(granted, ScreenPlay.Finish.CanShowRvExtension());
        Assert.Equal(nextAfter, StorageModule.GetValue(FinishUI.NextKey, 0));
    }

    [Fact]
    public void Without_the_descending_offer_the_double_offer_comes_at_the_tuned_share_and_the_triple_otherwise()
    {
        using var play = ScreenPlay.Launch();
        // No int count can be greater than this, so the descending offer cannot appear in any of
        // the 300 rounds.
        StorageModule.SetValue(FinishUI.NextKey, int.MaxValue);
        var doubles = 0;
        const int finishes = 300;
        for (var i = 0; i < finishes; i++)
        {
            // Showing the screen is enough to draw an offer, so no run has to be played for each
            // sample.
            ScreenPlay.Finish.Show();
            var isDouble = ScreenPlay.Finish.DoubleCoins.GameObject.ActiveSelf;
            Assert.NotEqual(isDouble, ScreenPlay.Finish.TripleCoins.GameObject.ActiveSelf);
            Assert.Equal(isDouble ? 2 : 3, ScreenPlay.Finish.Multiplier);
            doubles += isDouble ? 1 : 0;
        }

        // TripleShowChance serves here as the percentage of double offers. The slack of 0.08 is 24
        // of 300 finishes either way, so a share of 0.5, for example, would accept 126 to 174
        // doubles.
        var share = Tumble.Tuning.ScreenTuning.TripleShowChance / 100.0;
        Assert.InRange(doubles, (share - 0.08) * finishes, (share + 0.08) * finishes);
    }
}
