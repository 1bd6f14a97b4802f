/*
 * Checks the local ad network's loads, full-screen shows and banners against a clock that the
 * tests move by hand. Advance takes the absolute time in seconds, not a step, so the values within
 * a test only grow. Each test starts a network through Started, subscribes to events, makes its
 * requests and then advances past the moment something is due. A request counts from the time last
 * given to Advance.
 */
using SnackLoop.Platform.Ads;

namespace SnackLoop.Platform.Tests.Ads;

public sealed class LocalAdNetworkTests
{
    private const string Unit = "0000000000000a01";

    /// <summary>
    /// The two extreme fill rates leave one possible outcome each. The load is asked for at 0 with
    /// a latency of 2, so nothing may arrive at 1.9 and exactly one event must have come at 2.0.
    /// </summary>
    [Theory]
    [InlineData(1.0, "loaded")]
    [InlineData(0.0, "failed NoFill")]
    public void A_load_ends_after_the_latency_filled_or_not_by_the_fill_rate(double fillRate, string outcome)
    {
        var network = Started(new AdNetworkSettings { LoadLatencySeconds = 2, FillRate = fillRate });
        var seen = new List<string>();
        network.Interstitial.OnAdLoadedEvent += (_, _) => seen.Add("loaded");
        network.Interstitial.OnAdLoadFailedEvent += (_, e) => seen.Add("failed " + e.Code);

        network.LoadInterstitial(Unit);
        network.Advance(1.9);
        Assert.Empty(seen);
        network.Advance(2.0);

        Assert.Equal([outcome], seen);
        Assert.Equal(fillRate > 0, network.IsInterstitialReady(Unit));
    }

    [Fact]
    public void A_shown_interstitial_becomes_closable_after_its_delay_and_closes_itself_when_played_out()
    {
        var network = Started(new AdNetworkSettings
        {
            LoadLatencySeconds = 0, InterstitialCloseAfterSeconds = 3, CloseWhenPlayedOut = true,
        });
        var seen = new List<string>();
        network.Interstitial.OnAdDisplayedEvent += (_, _) => seen.Add("displayed");
        network.Interstitial.OnAdRevenuePaidEvent += (_, i) => seen.Add("paid " + i.Revenue);
        network.Interstitial.OnAdHiddenEvent += (_, _) => seen.Add("hidden");
        network.LoadInterstitial(Unit);
        network.Advance(1);

        network.ShowInterstitial(Unit, "break");
        network.Advance(1.1);
        // The ad was shown with the clock at 1 and can be closed 3 seconds later, at 4, which
        // leaves 2 seconds when asked for time 2.
        Assert.Equal(2.0, network.Showing!.SecondsLeft(2), 3);
        network.Advance(4.1);
        network.Advance(4.2);

        Assert.Null(network.Showing);
        Assert.Equal(["displayed", "paid 0.008", "hidden"], seen);
        Assert.Equal("break", network.GetLastImpression(Unit)!.Placement);
        // Showing an ad uses it up; the unit needs a new load before it is ready again.
        Assert.False(network.IsInterstitialReady(Unit));
    }

    /// <summary>
    /// The first show comes before any load and fails as not ready. Later both ads are loaded and
    /// the rewarded one is shown, so the interstitial is refused but stays ready for another try.
    /// </summary>
    [Fact]
    public void Showing_what_is_not_loaded_fails_to_display_and_a_second_full_screen_ad_cannot_cover_the_first()
    {
        var network = Started(new AdNetworkSettings { LoadLatencySeconds = 0 });
        var failures = new List<AdErrorCode>();
        network.Rewarded.OnAdDisplayFailedEvent += (_, e, _) => failures.Add(e.Code);
        network.Interstitial.OnAdDisplayFailedEvent += (_, e, _) => failures.Add(e.Code);

        network.ShowRewardedAd("a02");
        network.LoadRewardedAd("a02");
        network.LoadInterstitial(Unit);
        network.Advance(1);
        network.ShowRewardedAd("a02");
        network.ShowInterstitial(Unit);
        network.Advance(1.1);

        Assert.Equal([AdErrorCode.FullscreenAdNotReady, AdErrorCode.FullscreenAdAlreadyShowing], failures);
        Assert.True(network.IsInterstitialReady(Unit));
    }

    [Fact]
    public void Offline_every_load_fails_and_the_banner_shows_nothing_until_a_load_after_the_connection_returns()
    {
        var online = true;
        var network = Started(new AdNetworkSettings { LoadLatencySeconds = 1, BannerRefreshSeconds = 30 },
            () => online);
        var failures = new List<AdErrorCode>();
        network.Interstitial.OnAdLoadFailedEvent += (_, e) => failures.Add(e.Code);
        network.Banner.OnAdLoadFailedEvent += (_, e) => failures.Add(e.Code);
        network.CreateBanner("banner", BannerPosition.BottomCenter);
        network.ShowBanner("banner");
        network.Advance(1.5);
        network.Advance(1.6);
        Assert.NotNull(network.Banners.Single().Creative);

        online = false;
        network.LoadInterstitial(Unit);
        network.Advance(1.7);
        // The banner goes blank as soon as the connection is lost, without waiting for its next
        // refresh.
        Assert.Null(network.Banners.Single().Creative);
        network.Advance(3);
        // By 32 the banner's refresh is due, about 30 seconds after its first load, and 33.1 gives
        // that load its second of latency. It adds the second failure; the first is the
        // interstitial's, asked for at 1.6 and over by 3.
        network.Advance(32);
        network.Advance(33.1);
        network.Advance(33.2);

        Assert.Equal([AdErrorCode.NoNetwork, AdErrorCode.NoNetwork], failures);
        Assert.False(network.IsInterstitialReady(Unit));
        Assert.Null(network.Banners.Single().Creative);

        online = true;
        network.LoadInterstitial(Unit);
        // The returned connection alone does not fill the banner. It waits for the next refresh,
        // due by 63.3, and that load has ended by 64.4.
        network.Advance(63.3);
        network.Advance(64.4);
        network.Advance(64.5);
        Assert.True(network.IsInterstitialReady(Unit));
        Assert.NotNull(network.Banners.Single().Creative);
    }

    /// <summary>
    /// Sets the key, initialises, and advances to 0, by which time the network must report itself
    /// ready. Tests therefore begin with the clock at zero. Without a connection check, loads can
    /// still fill.
    /// </summary>
    private static LocalAdNetwork Started(AdNetworkSettings settings, Func<bool>? online = null)
    {
        var network = new LocalAdNetwork(settings, online);
        network.SetSdkKey("key");
        network.InitializeSdk();
        network.Advance(0);
        Assert.True(network.IsInitialized);
        return network;
    }
}
