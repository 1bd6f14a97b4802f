/*
 * Drives a LocalAdNetwork by hand through loads, a show and clock steps, then checks the text
 * TestScreenText.Describe makes of it. At a fill rate of 0 the interstitial loads fail and fill
 * the network's bounded error list, and the later rate and load supply the lines for current
 * state.
 */
using SnackLoop.Platform.Ads;

namespace SnackLoop.Platform.Tests.Ads;

public sealed class TestScreenTextTests
{
    [Fact]
    public void The_test_screen_lists_fill_units_and_the_latest_failures_newest_first()
    {
        var network = new LocalAdNetwork(new AdNetworkSettings { LoadLatencySeconds = 1, FillRate = 0 });
        network.SetSdkKey("key");
        network.LoadRewardedAd("early");
        network.InitializeSdk();
        network.Advance(0);
        // The expected list below has six codes, so this makes eight loads with ids ending in 0 to
        // 7. With the failed show added, only the NoFill errors of ids 3 to 7 stay.
        for (var i = 0; i < LocalAdNetwork.RememberedErrors + 2; i++)
        {
            network.LoadInterstitial("000000000000000" + i);
        }

        network.LoadRewardedAd("");
        network.Advance(1);
        network.ShowRewardedAd("0000000000000a02");
        network.Advance(1.5);
        network.FillRate = 0.25;
        network.LoadRewardedAd("0000000000000a03");
        network.Advance(1.6);

        var text = TestScreenText.Describe(network);

        Assert.Equal(LocalAdNetwork.RememberedErrors, network.LastErrors.Count);
        Assert.Equal(
            [AdErrorCode.NoFill, AdErrorCode.NoFill, AdErrorCode.NoFill, AdErrorCode.NoFill, AdErrorCode.NoFill,
                AdErrorCode.FullscreenAdNotReady],
            network.LastErrors.Select(f => f.Error.Code));
        Assert.Contains("Fill rate: 25%", text, StringComparison.Ordinal);
        Assert.Contains("Rewarded  0000000000000a03  loading", text, StringComparison.Ordinal);
        var newest = text.IndexOf("Rewarded  0000000000000a02  FullscreenAdNotReady (-24)", StringComparison.Ordinal);
        var older = text.IndexOf("Interstitial  0000000000000007  NoFill (204): No fill.", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing text, so this range also fails when any of the three is
        // absent.
        Assert.InRange(newest, text.IndexOf("Last errors", StringComparison.Ordinal), older);
        Assert.DoesNotContain("InvalidAdUnitId", text, StringComparison.Ordinal);
    }
}
