/*
 * Runs the whole game in the harness and checks how interstitials and banners behave around game
 * time, the remote switch, lost connections and attribution. Tests that show an interstitial on a
 * played game first wait in Ready for a rewarded video, then call AllowInterstitial to satisfy the
 * pacing, and only then ask ShowInter. The simulated exchange and connection probe are the levers:
 * tests change the fill rate or the probe's answers, step the game, and read the result from the
 * engine clock, the exchange or the event store.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Analytics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Ads;

/// <summary>The ads facade's paths around the pacing: game time under an interstitial, the switch, reconnects.</summary>
public sealed class AdsEdgeCaseTests
{
    private const string InterstitialUnit = "0000000000000a01";

    [Fact]
    public void An_interstitial_stops_game_time_while_it_shows_and_gives_it_back_when_it_closes()
    {
        using var game = Ready(PlayedGame.Launch());
        AllowInterstitial();

        Assert.True(Ads.ShowInter());
        Assert.True(game.RunUntil(() => Time.TimeScale == 0f, 2), "game time did not stop");
        // Scaled time is read once the scale has reached 0 and again after the ad has gone but
        // before the scale returns, so equal values prove that the clock stood still for the whole
        // showing.
        var stoppedAt = Time.ScaledTime;
        Assert.True(game.RunUntil(() => game.Harness.Exchange.Showing is null, 10), "the interstitial did not close");
        var stillAt = Time.ScaledTime;
        Assert.True(game.RunUntil(() => Time.TimeScale == 1f, 2), "game time did not come back");
        game.Step(0.5);

        Assert.Equal(stoppedAt, stillAt);
        Assert.True(Time.ScaledTime > stillAt);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void The_remote_switch_allows_or_refuses_interstitials_and_the_banner_at_the_bottom(string allow,
        bool allowed)
    {
        using var game = Ready(PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            [GlobalConstants.allow_bannerinter] = allow,
        }));
        AllowInterstitial();

        Assert.Equal(allowed, Ads.ShowInter());
        var banners = game.Harness.Exchange.Banners;
        // The switch governs both formats: "1" gives an accepted request and exactly one banner,
        // "0" a refused request and an empty banner list.
        Assert.Equal(allowed ? 1 : 0, banners.Count);
        if (allowed)
        {
            var banner = banners.Single();
            Assert.Equal(BannerPosition.BottomCenter, banner.Position);
            Assert.Equal(Color.White.WithAlpha(0f), banner.Background);
            Assert.True(banner.Visible);
        }
    }

    [Fact]
    public void Coming_back_online_reloads_the_interstitial_at_once_and_makes_the_banner_anew()
    {
        using var game = Ready(PlayedGame.Launch());
        var exchange = game.Harness.Exchange;
        var failures = 0;
        exchange.Interstitial.OnAdLoadFailedEvent += (_, _) => failures++;
        exchange.FillRate = 0;
        AllowInterstitial();
        // With the fill rate at 0, the loads that follow this showing fail, which starts the run
        // of growing retry delays.
        Assert.True(Ads.ShowInter());
        // Six failed loads in a row: the next retry of its own is 64 seconds away.
        Assert.True(game.RunUntil(() => failures >= 6, 200), "failures " + failures);
        var banner = exchange.Banners.Single();

        // The order matters: the checker must first notice the loss, and the fill rate must be
        // back at 1 before the probe answers, or the reload on reconnecting would fail as well.
        game.Harness.Probe.Answers = false;
        Assert.True(game.RunUntil(() => !InternetChecker.InternetAvailable, 20));
        exchange.FillRate = 1;
        game.Harness.Probe.Answers = true;
        Assert.True(game.RunUntil(() => InternetChecker.InternetAvailable, 20));

        // Both waits at their 20-second limits plus these 3 seconds make 43, still short of the
        // 64-second retry, so only the reconnect can explain a ready ad.
        Assert.True(game.RunUntil(() => exchange.IsInterstitialReady(InterstitialUnit), 3),
            "the interstitial was not reloaded when the connection came back");
        // Single also proves that the old banner is gone and not merely joined by a second one.
        Assert.NotSame(banner, exchange.Banners.Single());
    }

    [Fact]
    public void Failed_interstitial_loads_retry_after_2_4_8_up_to_64_seconds()
    {
        // The bare harness is used so that the fill rate and the handler are in place before
        // Start, and the very first failed load is counted.
        using var game = new GameHarness();
        var exchange = game.Exchange;
        exchange.FillRate = 0;
        var failures = new List<double>();
        exchange.Interstitial.OnAdLoadFailedEvent += (_, _) => failures.Add(Time.ScaledTime);
        game.Start();

        Assert.True(game.RunUntil(() => failures.Count == 8, 300));

        var latency = game.Settings.AdsLoadLatencySeconds;
        // Eight failures give seven gaps; each holds the retry delay plus one load latency, so the
        // latency is taken off and the rest rounded to a tenth to absorb frame steps.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64],
            failures.Zip(failures.Skip(1)).Select(p => Math.Round(p.Second - p.First - latency, 1)));
    }

    [Theory]
    [InlineData("interstitial", "Interstitial_shown", "int001")]
    [InlineData("rewarded", "RV_shown", "rwd001")]
    public void A_shown_ad_reaches_both_attribution_services(string format, string firstEvent, string token)
    {
        using var game = Ready(PlayedGame.Launch());
        if (format == "interstitial")
        {
            AllowInterstitial();
            Assert.True(Ads.ShowInter());
        }
        else
        {
            Ads.ShowRV(GlobalConstants.RVGoldenClaw, _ => { });
        }

        // Two waits are needed because Showing is also null before the ad opens.
        Assert.True(game.RunUntil(() => game.Harness.Exchange.Showing is not null, 5));
        Assert.True(game.RunUntil(() => game.Harness.Exchange.Showing is null, 20));
        game.Step(0.5);

        var store = game.Harness.Context.Store;
        Assert.Contains(store.ReadEvents(AnalyticsSources.FirstAttribution), e => e.Name == firstEvent);
        Assert.Contains(store.ReadEvents(AnalyticsSources.SecondAttribution), e => e.Name == token);
    }

    private static AdsProviderMax Ads => (AdsProviderMax)ServiceProvider.Ads!;

    // A fresh install's "2;2" lets the interstitial come after two showings of the score screen.
    private static void AllowInterstitial()
    {
        Ads.IncreaseInterstitalPattern();
        Ads.IncreaseInterstitalPattern();
    }

    /// <summary>
    /// Hands back the same game so that the caller's using declaration owns and disposes it.
    /// </summary>
    private static PlayedGame Ready(PlayedGame game)
    {
        Assert.True(game.RunUntil(() => Ads.RVAvailable, 5));
        return game;
    }
}
