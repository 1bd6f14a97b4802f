/*
 * Checks when the rating offer of the main screen appears, what ends it for good and how its stars
 * light. The offer is brought up either through the session's idle or directly with ShowRate, then
 * given a second to slide before its blocker is read. Its memory lives in the save store, as a
 * count of postponements and a rated flag, and both are read back there.
 */
using Marlin;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Tests.Screens;

public sealed class RateMeTests
{
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_rate_offer_comes_at_the_idle_whose_session_counter_is_a_multiple_of_10(int counter, bool offered)
    {
        using var play = ScreenPlay.Launch();
        // The counter is set just before the idle that reads it. 10 and 20 bring the offer, while
        // 9, 11 and 19 leave its panel at the hidden height.
        ScreenPlay.Session.SessionCounter = counter;
        ScreenPlay.Session.IdleSession();
        play.Step(1);

        Assert.Equal(offered, ScreenPlay.Main.RateOffer.Blocker.ActiveSelf);
        Assert.Equal(offered ? 0f : Tumble.Tuning.ScreenTuning.RateHiddenY,
            UIObject.RectOf(ScreenPlay.Main.RateOffer.GameObject).AnchoredPosition.Y, 1f);
    }

    [Fact]
    public void The_offer_closed_with_later_three_times_never_comes_back()
    {
        using var play = ScreenPlay.Launch();
        var shown = new List<bool>();
        // The fourth round asks once more after three postponements. The offer stays away, and
        // closing it then adds nothing, so the stored count ends at 3 and not 4.
        for (var i = 0; i < 4; i++)
        {
            ScreenPlay.Main.ShowRate(true);
            play.Step(1);
            shown.Add(ScreenPlay.Main.RateOffer.Blocker.ActiveSelf);
            ScreenPlay.Main.RateOffer.RateGame(false);
            play.Step(1);
        }

        Assert.Equal([true, true, true, false], shown);
        Assert.Equal(3, StorageModule.GetValue(RateMe.RateLaterKey, 0));
    }

    [Fact]
    public void Rating_opens_the_store_page_and_stops_the_offer_at_once()
    {
        using var play = ScreenPlay.Launch();
        ScreenPlay.Main.ShowRate(true);
        play.Step(1);
        play.Tap(Button("Rate"));
        play.Step(1);

        Assert.Equal(1, StorageModule.GetValue(RateMe.WasRatedKey, 0));
        Assert.False(ScreenPlay.Main.RateOffer.Blocker.ActiveSelf);
        // The attempt to open the page is recognised by the link opener's warning in the log.
        Assert.Contains(play.Game.Harness.Log.Messages(SnackLoop.Engine.Diagnostics.LogLevel.Warning),
            m => m.StartsWith("LinkOpener:", StringComparison.Ordinal));
        // A rated game refuses even a direct request to show the offer.
        ScreenPlay.Main.ShowRate(true);
        play.Step(1);
        Assert.False(ScreenPlay.Main.RateOffer.Blocker.ActiveSelf);
    }

    [Fact]
    public void A_tapped_star_lights_itself_and_the_stars_before_it()
    {
        using var play = ScreenPlay.Launch();
        ScreenPlay.Main.ShowRate(true);
        play.Step(1);
        var stars = ScreenPlay.Main.RateOffer.GetComponent<RateMeStars>()!.Stars;

        play.Tap(stars[2].StarButton);
        Assert.Equal([true, true, true, false, false], stars.Select(s => s.ActiveStar.ActiveSelf));
        // Tapping a lower star must also put out the ones above it: from three lit stars down to
        // one.
        play.Tap(stars[0].StarButton);
        Assert.Equal([true, false, false, false, false], stars.Select(s => s.ActiveStar.ActiveSelf));
    }

    private static Button Button(string name) =>
        ScreenPlay.Main.RateOffer.GetComponentsInChildren<Button>(true).Single(b => b.Name == name);
}
