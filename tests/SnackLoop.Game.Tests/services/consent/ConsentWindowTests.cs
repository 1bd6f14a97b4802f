/*
 * Plays the consent window through the real game: a ConsentGame is started in a region, its
 * buttons or links are tapped, and the outcome is read from storage, the delivered analytics rows,
 * the ad network and the opened links. Start has to come before any tap, because it runs the game
 * until the window has settled. Several tests then relaunch on the same data folder to see what
 * the stored answer does at the next start.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Analytics;
using Tumble.Settings;

namespace Tumble.Tests.Services.Consent;

public sealed class ConsentWindowTests
{
    /// <summary>
    /// Forcing replaces only the region check: "US" opens once forced, while "DE" with the flow off
    /// stays closed even when forced.
    /// </summary>
    [Theory]
    [InlineData("DE", true, false, true)]
    [InlineData("CH", true, false, true)]
    [InlineData("US", true, false, false)]
    [InlineData("US", true, true, true)]
    [InlineData("DE", false, false, false)]
    [InlineData("DE", false, true, false)]
    public void The_window_opens_in_the_consent_region_or_when_forced_and_never_with_the_flow_off(string region,
        bool enabled, bool forced, bool opens)
    {
        using var game = new ConsentGame(region, new GameSettings
        {
            GdprConsentEnabled = enabled,
            GdprForceShowWindow = forced,
        }).Start();

        // Start waits up to 3 seconds for the window, so a false here means it stayed away that
        // long, not that it was looked for too early.
        Assert.Equal(opens, ConsentGame.WindowSettled);
        Assert.Equal(opens, ConsentGame.WindowIsTheActiveOne);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void After_a_reject_exactly_one_answer_is_delivered_and_no_row_follows_it_in_this_launch_or_the_next()
    {
        using var game = new ConsentGame().Start();
        // Nothing may be delivered before the player has answered.
        Assert.Empty(game.Harness.Delivered());

        game.Tap(ConsentGame.Window.RejectButton!);
        game.Harness.Step(3);
        // An ad load after the refusal gives the game an occasion to write a row or ask for a
        // personalised ad; without it the checks below would prove less.
        game.Harness.Context.AdNetwork.LoadInterstitial("consent-check");
        game.Harness.Step(2);
        game.Relaunch();
        game.Harness.Step(3);

        var rows = game.AllRows();
        var answer = Assert.Single(rows, r => r.Name == GdprConsentWindow.AnswerEvent);
        Assert.Equal(AnalyticsSources.Hosted, answer.Source);
        Assert.Equal("{\"accepted\":\"False\"}", answer.ParametersJson);
        // The rows cover both launches, so a higher id than the answer's would be a row written
        // after the refusal, in either of them.
        Assert.DoesNotContain(rows, r => r.Id > answer.Id);
        Assert.False(ConsentGame.WindowSettled);
        Assert.True(ConsentGame.Stored(ServiceProvider.GdprConsentDialogWasShownOnStartupKey));
        Assert.False(game.Harness.Context.AdNetwork.HasUserConsent);
        Assert.Equal(0, ((LocalAdNetwork)game.Harness.Context.AdNetwork).PersonalizedRequests);
    }

    [Fact]
    public void An_accept_stores_every_consent_and_switches_analytics_personalised_ads_and_attribution_on()
    {
        using var game = new ConsentGame().Start();
        var network = (LocalAdNetwork)game.Harness.Context.AdNetwork;
        Assert.False(network.HasUserConsent);

        game.Tap(ConsentGame.Window.AcceptButton!);
        // This reads the save file on disk, not the value in memory, and comes before any longer
        // step so that a periodic save cannot pass for the immediate one.
        Assert.True(game.SavedWithinASecond(ServiceProvider.GdprConsentDialogWasShownOnStartupKey),
            "the answer was not saved at once");
        network.LoadInterstitial("consent-check");
        game.Harness.Step(2);

        Assert.Equal("{\"accepted\":\"True\"}", Assert.Single(game.Harness.Delivered(GdprConsentWindow.AnswerEvent))
            .ParametersJson);
        // One tap has to set all four keys; the key is passed as the message so that a failure
        // names the missing one.
        Assert.All([ServiceProvider.GdprConsentDialogWasShownOnStartupKey, ServiceProvider.AnalyticsGdprConsentGrantedKey,
            ServiceProvider.AdsGdprConsentGrantedKey, ServiceProvider.TenjinGdprConsentGrantedKey],
            key => Assert.True(ConsentGame.Stored(key), key));
        Assert.True(network.HasUserConsent);
        Assert.True(network.PersonalizedRequests > 0);
        Assert.False(ConsentGame.Window.Visible);

        game.Relaunch();
        Assert.False(ConsentGame.WindowSettled);
        Assert.Contains(game.Harness.Delivered(), r => r.Name == "loading_finished");
    }

    [Fact]
    public void A_second_tap_while_the_window_closes_does_not_answer_again_and_taps_beside_the_card_answer_nothing()
    {
        using var game = new ConsentGame().Start();

        // A point near the corner of the screen, outside the card: the window must stay open and
        // unanswered.
        game.Tap(new Vector2(20f, 20f));
        Assert.True(ConsentGame.WindowSettled);
        game.Tap(ConsentGame.Window.AcceptButton!);
        // A tap runs only two frames, so this one arrives while the window is still closing from
        // the accept. The single answer must stay "True".
        game.Tap(ConsentGame.Window.RejectButton!);
        game.Harness.Step(1);

        Assert.Equal("{\"accepted\":\"True\"}", Assert.Single(game.Harness.Delivered(GdprConsentWindow.AnswerEvent))
            .ParametersJson);
        Assert.True(ConsentGame.Stored(ServiceProvider.AnalyticsGdprConsentGrantedKey));
    }

    [Fact]
    public void Resetting_the_stored_answer_asks_again_at_the_next_start()
    {
        using var game = new ConsentGame().Start();
        game.Tap(ConsentGame.Window.AcceptButton!);
        game.Harness.Step(1);

        // Only the key that says the window was shown is cleared. The three grants from the accept
        // stay stored, so this key alone brings the window back.
        StorageModule.SetValue(ServiceProvider.GdprConsentDialogWasShownOnStartupKey, false);
        game.Relaunch();

        Assert.True(ConsentGame.WindowSettled);
    }

    [Fact]
    public void The_three_links_open_their_addresses_and_a_tap_on_plain_text_opens_nothing()
    {
        // The partners address is a file address, to be refused, and the address for our apps is
        // left at its default.
        using var game = new ConsentGame(settings: new GameSettings
        {
            GdprWeUrl = "https://privacy.test/we",
            GdprPartnersUrl = "file:///etc/passwd",
        }).Start();
        var text = ConsentGame.Window.GetComponentInChildren<GDPRWindowLinksClickHandler>()!.TextWithLinks!;

        game.Tap(PointOf(text, "we"));
        game.Tap(PointOf(text, "partners"));
        game.Tap(PointOf(text, "our_apps"));
        game.Tap(PointOf(text, null));

        // Four taps open two links: the partners address is turned down with a log line, and plain
        // text has no link.
        Assert.Equal(["https://privacy.test/we", new GameSettings().GdprOurAppsUrl], game.Harness.OpenedLinks);
        Assert.Contains(game.Harness.Log.Entries, e => e.Message.StartsWith("LinkOpener: only http and https",
            StringComparison.Ordinal));
        // Following a link is not an answer, so the window is still up.
        Assert.True(ConsentGame.WindowSettled);
    }

    // A point on the label whose link is the one asked for (null: plain text), found by walking the label.
    private static Vector2 PointOf(Text text, string? link)
    {
        var bounds = RectTransformUtility.ScreenBounds(text.RectTransform);
        // Samples the label every 4 units, starting 2 inside its edge, and returns the first
        // match; a link narrower or lower than the step could be missed.
        for (var y = bounds.Y + 2; y < bounds.Y + bounds.Height; y += 4)
        {
            for (var x = bounds.X + 2; x < bounds.X + bounds.Width; x += 4)
            {
                var point = new Vector2(x, y);
                // A null from FindLink does not in itself show that the point is on the label, so
                // the search for plain text also requires it to lie inside the rectangle.
                if (text.FindLink(point) == link && (link is not null || RectTransformUtility.RectangleContainsScreenPoint(
                        text.RectTransform, point)))
                {
                    return point;
                }
            }
        }

        // Failing here tells a missing link apart from a tap that was ignored.
        throw new InvalidOperationException("no point of the label has the link " + link);
    }
}
