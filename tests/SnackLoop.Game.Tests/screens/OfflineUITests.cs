/*
 * ComeBackAfterHours creates each offer in the running game by moving the harness clock and having
 * the offline earnings worked out again, so no relaunch is needed. WithChance fixes whether the
 * double or the triple offer is drawn. The tests then claim directly or through a video and
 * compare the balance with the amount offered. Taking an offer clears the offline amount in each
 * case, whether or not anything is paid.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Settings;

namespace Tumble.Tests.Screens;

/// <summary>
/// The offline screen after three hours away at the first offline level ($4/min): an offer of $720 while idle.
/// </summary>
public sealed class OfflineUITests
{
    /// <summary>
    /// Three hours are 180 minutes, and 180 * 4 = 720; the tests must stay away for exactly three
    /// hours for this to hold.
    /// </summary>
    private const long Away = 720;

    [Theory]
    [InlineData(0f, 3)]
    [InlineData(100f, 2)]
    public void A_double_chance_of_0_always_offers_triple_and_of_100_always_double(float chance, int multiplier)
    {
        using var play = ScreenPlay.Launch();
        var offline = WithChance(chance);

        // Repeated because the offer is drawn by chance: an offer wrong one time in ten would get
        // through twenty rounds only about 12 times in 100.
        for (var i = 0; i < 20; i++)
        {
            ComeBackAfterHours(play, 3);
            Assert.Equal(multiplier, offline.Multiplier);
            Assert.Equal(multiplier == 2, offline.DoubleCoins.GameObject.ActiveSelf);
            Assert.Equal(multiplier == 3, offline.TripleCoins.GameObject.ActiveSelf);
            Assert.True(offline.ClaimCoins.GameObject.ActiveSelf);
            // The plain claim empties the amount and closes the screen, so that the next round
            // starts from nothing.
            offline.ClaimMoney(1);
            play.Step(0.3);
        }
    }

    [Theory]
    [InlineData(1, Away)]
    [InlineData(2, 0L)]
    [InlineData(3, 0L)]
    public void Any_claim_clears_the_offline_amount_and_returns_to_the_main_screen_even_without_a_video(
        int multiplier, long paid)
    {
        // With a fill rate of 0 no video is available, so multiples 2 and 3 pay nothing, yet they
        // must still clear the amount and leave the screen.
        using var play = ScreenPlay.Launch(settings: new GameSettings { AdsFillRate = 0 });
        ComeBackAfterHours(play, 3);
        Assert.Equal([UIScreenSlot.Offline], ScreenPlay.Shown());
        Assert.Equal("$" + Away, ScreenPlay.Offline.MoneyText.Content);
        Assert.False(ScreenPlay.Ads.RVAvailable);
        var balance = MoneyController.Money.Value;

        ScreenPlay.Offline.ClaimMoney(multiplier);
        play.Step(0.5);

        Assert.Equal(balance + paid, MoneyController.Money.Value);
        Assert.Equal("0", PlayerPrefs.GetString(UpgradeController.OfflineAmountKey));
        Assert.Equal(0, MoneyController.OfflineMoney);
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());
    }

    /// <summary>
    /// Chance 0 forces the triple offer, worth 3 * 720 = 2160, and chance 100 the double, worth
    /// 1440.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(100f, true)]
    [InlineData(100f, false)]
    public void The_video_offer_leaves_at_once_and_pays_its_multiple_of_the_amount_shown_when_watched(float chance,
        bool watch)
    {
        using var play = ScreenPlay.Launch();
        var offline = WithChance(chance);
        play.WaitForVideo();
        ComeBackAfterHours(play, 3);
        var multiplier = offline.Multiplier;
        var (button, eventName, handler) = multiplier == 2
            ? (offline.DoubleCoins, OfflineUI.DoubleEvent, "OnRVDoubleOfflineCoins")
            : (offline.TripleCoins, OfflineUI.TripleEvent, "OnRVTripleOfflineCoins");
        var balance = MoneyController.Money.Value;

        play.Tap(button);
        Assert.Same(ScreenPlay.Main, ScreenPlay.UI.CurrentGroup);
        // The amount is already 0 while the video plays, so the payment afterwards has to rest on
        // the amount offered at the tap.
        Assert.Equal(0, MoneyController.OfflineMoney);
        play.EndVideo(watch);
        play.Step(1);
        Assert.Equal([UIScreenSlot.Main], ScreenPlay.Shown());

        if (watch)
        {
            Assert.Equal(balance + (multiplier * Away), MoneyController.Money.Value);
            Assert.Single(play.Game.Harness.Delivered(eventName));
        }
        else
        {
            // Unlike on the finish screen, there is no second choice here: the offer is gone,
            // nothing is paid and no event is sent.
            Assert.Contains(handler + ": Reward was not received!", play.Game.Harness.Log.Messages(LogLevel.Warning));
            Assert.Equal(balance, MoneyController.Money.Value);
            Assert.Empty(play.Game.Harness.Delivered(eventName));
        }
    }

    private static void ComeBackAfterHours(ScreenPlay play, double hours)
    {
        // The clock moves first, so that the earnings are worked out again for the later time; the
        // step then lets the screen show them.
        play.Game.Harness.Clock.Advance(TimeSpan.FromHours(hours));
        Core.Upgrades!.InvalidateOfflineEarnings();
        play.Step(1);
    }

    // The screen as built, with another chance of the double offer.
    private static OfflineUI WithChance(float chance)
    {
        var offline = ScreenPlay.Offline;
        // Configure takes the whole set of parts, so the existing ones are handed back and only
        // TripleShowChance differs. It works as the percentage of double offers: 0 gives triples
        // only, 100 doubles only.
        offline.Configure(new OfflineUIParts
        {
            OfflineGroup = offline.GetComponent<CanvasGroup>()!,
            ClaimCoins = offline.ClaimCoins,
            DoubleCoins = offline.DoubleCoins,
            TripleCoins = offline.TripleCoins,
            TripleShowChance = chance,
            MoneyText = offline.MoneyText,
        });
        return offline;
    }
}
