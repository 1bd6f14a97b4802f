/*
 * Checks pieces drawn over or before the game: the loading bar, the no-connection popup and the
 * full-screen ad. Most tests run the real game on a GameHarness; the tap test uses PlayedGame to
 * reach the claw and session. State is changed from outside, through the network switch or an ad
 * request, and the host is stepped until the screen should have answered. The assertions then read
 * the live UI objects, such as scale, active texts and sorting order.
 */
using System.Numerics;
using Controller.TimeAPI;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Ads;

namespace Tumble.Tests.Composition;

public sealed class DrawnPiecesTests
{
    [Fact]
    public void The_loading_bar_fills_with_the_preloader_and_the_screen_hides_once_the_main_scene_is_up()
    {
        using var game = new GameHarness();
        var values = new List<float>();
        // Starts the scenes without the harness's Start, which would run on to the main scene
        // before a listener could be attached to the slider.
        GameScenes();
        Assert.True(game.RunUntil(() => ServiceProvider.Preloader is not null, 1));
        var slider = ServiceProvider.Preloader!.GetComponentInChildren<Slider>()!;
        slider.OnValueChanged.AddListener(values.Add);

        Assert.True(game.RunUntil(() => game.MainSceneActive, 10));

        Assert.True(values.Count >= 3);
        Assert.Equal(0.955f, values[^1], 3);
        Assert.False(slider.GameObject.ActiveInHierarchy);

        // The full name is needed because this local function hides the class of the same name.
        void GameScenes() => Tumble.Composition.GameScenes.Start(game.Context);
    }

    [Fact]
    public void Offline_the_popup_opens_with_a_one_second_scale_up_and_closes_at_once_when_back_online()
    {
        using var game = new GameHarness();
        // Set before the game starts, so the popup opens during the launch.
        game.Network.IsNetworkAvailable = false;
        game.Start().Step(0.5);
        var popup = ServiceProvider.Instance!.GetComponentInChildren<InternetConnectionPopup>()!;
        var card = popup.GameObject.Transform.Children.First(c => c.Name == "Popup");
        var reconnects = 0;
        popup.Reconnect += () => reconnects++;
        Assert.True(popup.IsOpened);
        // Caught while still growing; the bound above 1 allows the scale to overshoot before it
        // settles.
        Assert.InRange(card.LocalScale.X, 0.01f, 1.2f);
        game.Step(1.2);
        Assert.Equal(Vector3.One, card.LocalScale);

        game.Network.IsNetworkAvailable = true;
        // Allows time for the game to notice the network. No step follows, so the card must
        // already be at zero scale when the popup reports itself closed.
        Assert.True(game.RunUntil(() => !popup.IsOpened, 6));

        Assert.Equal(Vector3.Zero, card.LocalScale);
        Assert.Equal(1, reconnects);
        Assert.False(popup.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void While_the_no_connection_popup_is_up_a_tap_beside_its_card_starts_no_dive()
    {
        using var game = PlayedGame.Launch();
        game.Harness.Network.IsNetworkAvailable = false;
        var popup = ServiceProvider.Instance!.GetComponentInChildren<InternetConnectionPopup>()!;
        Assert.True(game.RunUntil(() => popup.IsOpened, 6));
        // Lets the opening scale-up finish first, so the tap meets the popup at full size.
        game.Step(1.2);

        game.Press(2.6f);
        game.Release();
        // Gives a dive time to begin, had the tap reached the game.
        game.Step(0.5);

        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
        Assert.Equal(Claw.ClawState.idle, PlayedGame.Claw.State);
    }

    [Theory]
    [InlineData(true, "Reward in 10", "Ad · Reward earned!")]
    [InlineData(false, "Close in 3", "Ad")]
    public void A_full_screen_ad_is_marked_and_counts_down_to_its_close_button_over_everything_even_the_banner(
        bool rewarded, string countdown, string playedOutLabel)
    {
        // The ad must stay open after it has played out, or its close button and final label could
        // not be read.
        using var game = new GameHarness(closeAdsWhenPlayedOut: false).Start();
        // Waits for both kinds of ad, so either case starts with its ad loaded.
        Assert.True(game.RunUntil(() => ServiceProvider.Ads!.RVAvailable && game.Context.AdNetwork.IsInterstitialReady(
            "0000000000000a01"), 5));
        var overlay = ServiceProvider.Instance!.GetComponentInChildren<AdOverlay>()!;
        List<string> Shown() => [.. overlay.GetComponentsInChildren<Text>().Where(t => t.GameObject.ActiveInHierarchy)
            .Select(t => t.Content)];
        // Recognises the banner by the spaced dash in its text, which tells it apart from the
        // overlay's other labels.
        bool BannerShown() => overlay.GetComponentsInChildren<Text>().Any(t => t.GameObject.ActiveInHierarchy
            && t.Content.Contains(" — ", StringComparison.Ordinal));
        Assert.True(game.RunUntil(BannerShown, 5));

        if (rewarded)
        {
            ServiceProvider.Ads!.ShowRV(GlobalConstants.RVRevive, _ => { });
        }
        else
        {
            // The interstitial pattern is advanced twice before the request, which must then
            // report that an ad was shown.
            ServiceProvider.Ads!.IncreaseInterstitalPattern();
            ServiceProvider.Ads.IncreaseInterstitalPattern();
            Assert.True(ServiceProvider.Ads.ShowInter());
        }

        // Short enough for the countdown to still show its first number, while the close button is
        // absent.
        game.Step(0.05);
        Assert.Contains(countdown, Shown());
        Assert.Contains("Ad", Shown());
        Assert.DoesNotContain("×", Shown());
        Assert.False(BannerShown());
        Assert.True(overlay.GetComponent<Canvas>()!.SortingOrder > 2000);
        Assert.Equal(0f, Time.TimeScale);

        // The countdown has to run on although the time scale is 0. Twelve seconds cover the
        // longer case, which starts at 10.
        Assert.True(game.RunUntil(() => Shown().Contains("×"), 12));
        Assert.DoesNotContain(Shown(), t => t.StartsWith("Reward in", StringComparison.Ordinal)
            || t.StartsWith("Close in", StringComparison.Ordinal));
        Assert.Contains(playedOutLabel, Shown());
    }
}
