/*
 * Drives the cross-promotion banner in a headless game against a test server: which game it shows,
 * when it hides and what a tap does. Downloaded prepares each test by serving a configuration and
 * its videos, starting the game and waiting for the download to finish. The tests then show the
 * banner directly or through the main screen, and read the results from the game's log, opened
 * links and delivered events, and from the server's request counts.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.UI;

namespace Tumble.Tests.CrossPromotion;

public sealed class CrossPromoBannerTests
{
    [Fact]
    public void The_banner_moves_on_only_after_thirty_seconds_of_wall_clock_and_wraps_after_the_last_game()
    {
        using var promo = Downloaded("a", "b", "c");
        var banner = promo.Banner;
        var shown = new List<string?>();
        // Moves the clock without stepping the game, so that only elapsed time can change the
        // promoted game, then records what Show picks.
        void ShowAfter(double seconds)
        {
            promo.Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            banner.Show();
            shown.Add(banner.PromotedApp?.Id);
        }

        ShowAfter(0);
        ShowAfter(10);
        ShowAfter(20);
        ShowAfter(0.5);
        ShowAfter(31);
        ShowAfter(31);
        ShowAfter(31);

        // The first three calls reach 0, 10 and 30 seconds: exactly thirty is not enough, so "a"
        // stays. At 30.5 "b" appears, and each further 31 seconds moves on by one, with "a"
        // following "c".
        Assert.Equal(["a", "a", "a", "b", "c", "a", "b"], shown);
        Assert.Equal(30, banner.PromoChangeTimer);
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void The_main_screen_shows_the_banner_and_hides_it_after_its_slide()
    {
        using var promo = Downloaded("a", "b");
        var main = Core.UI!.MainScreen;
        main.Show();
        Assert.True(promo.Banner.IsShown);
        Assert.Equal("Game a", Label(promo, "Game name").Content);

        main.Hide();
        // Hide only starts the slide; the banner stays up until the main screen's HideDelay has
        // passed.
        Assert.True(promo.Banner.IsShown);
        promo.Game.Step(((Tumble.Screens.MainUI)main).HideDelay + 0.1);
        Assert.False(promo.Banner.IsShown);
    }

    [Fact]
    public void A_tap_on_the_video_sends_the_event_hits_the_tracking_link_and_opens_the_store_page_without_a_dive()
    {
        using var promo = Downloaded("a");

        // The first idle brings the daily bonus over the main screen; the main screen comes back after it.
        Assert.True(promo.Game.RunUntil(() => Core.UI?.CurrentGroup is not null));
        promo.Game.Step(1);
        Core.UI!.MainScreen.Show();
        promo.Game.Step(1);
        Assert.True(promo.Banner.IsShown);

        Tap(promo, promo.Banner.GetComponentInChildren<Button>()!.TargetGraphic!);
        // The tracking request reaches the server some time after the tap, so wait for it to be
        // counted before checking the rest.
        Assert.True(promo.Game.RunUntilReal(() => promo.Server.RequestsTo("/track/a") == 1));

        Assert.Contains("?redirect=false", promo.Server.Queries);
        Assert.Equal(["https://store.example/apps/a"], promo.Game.OpenedLinks);
        var tap = Assert.Single(promo.Game.Delivered("Cross_Promotion_tap"));
        Assert.Contains("\"Game_name\":\"Game a\"", tap.ParametersJson, StringComparison.Ordinal);
        // The tap must act on the banner alone and not also start a dive.
        Assert.Equal(SessionState.Idle, SessionController.Instance!.CurrentSessionState);
    }

    [Fact]
    public void A_tap_opens_and_requests_only_web_links()
    {
        // Both links are swapped in the served records, so they arrive through the normal
        // download: the store link becomes a file address and the tracking link a script.
        using var promo = Downloaded(json => Regex.Replace(
            json.Replace("https://store.example/apps/a", "file:///etc/passwd", StringComparison.Ordinal),
            "\"AndroidTenjinURL\":\"[^\"]*\"", "\"AndroidTenjinURL\":\"javascript:alert(1)\""), "a");
        Core.UI!.MainScreen.Show();

        promo.Banner.OnImageClick();
        // Leaves time for a request to go out before checking that none did.
        promo.Idle(0.5);

        Assert.Empty(promo.Game.OpenedLinks);
        Assert.Equal(0, promo.Server.RequestsTo("/track/a"));
        // The tap is still reported, even though neither link is followed.
        Assert.Single(promo.Game.Delivered("Cross_Promotion_tap"));
        Assert.Empty(promo.Game.Log.Errors);
    }

    private static PromoGame Downloaded(params string[] ids) => Downloaded(json => json, ids);

    /// <summary>
    /// Serves "a;b;c@" followed by the records, each at version 1. The edit touches only the
    /// records, not the list of ids before the separator. The caller owns the returned game and
    /// must dispose of it.
    /// </summary>
    private static PromoGame Downloaded(Func<string, string> edit, params string[] ids)
    {
        var promo = new PromoGame();
        promo.Server.Serve(PromoGame.ConfigPath,
            string.Join(";", ids) + "@" + edit(promo.Records([.. ids.Select(id => (id, 1))])));
        foreach (var id in ids)
        {
            promo.SetVideo(id);
        }

        promo.Start();
        Assert.True(promo.RunUntilDownloaded());
        return promo;
    }

    /// <summary>
    /// Includes inactive objects, so a label is found while the banner is hidden. Single fails the
    /// test if the name is missing or used twice.
    /// </summary>
    private static Text Label(PromoGame promo, string name) =>
        promo.Banner.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.GameObject.Name == name);

    private static void Tap(PromoGame promo, Graphic graphic)
    {
        var bounds = RectTransformUtility.ScreenBounds(graphic.RectTransform);
        var finger = ((HeadlessBackend)promo.Game.Host.Backend).ScriptedPointer;
        finger.Press(new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f)));
        // Press and release get a tick each, so the game runs one frame with the finger down and
        // one with it up.
        promo.Game.Host.Tick();
        finger.Release();
        promo.Game.Host.Tick();
    }
}
