/*
 * Follows the retry delay of rewarded loads through a run of failures, a success and a new
 * failure. The exchange's fill rate decides whether loads succeed, and Gaps turns the recorded
 * failure times into delays.
 */
using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Ads;

public sealed class MaxManagerTests
{
    /// <summary>
    /// Load time included in every gap between failures, which Gaps subtracts.
    /// </summary>
    private const double Latency = 0.5;

    [Fact]
    public void Failed_rewarded_loads_retry_after_2_4_8_up_to_64_seconds_and_a_success_resets_the_delay()
    {
        using var game = new GameHarness();
        var network = game.Exchange;
        network.FillRate = 0;
        var failures = new List<double>();
        network.Rewarded.OnAdLoadFailedEvent += (_, _) => failures.Add(Time.ScaledTime);
        game.Start();

        Assert.True(game.RunUntil(() => failures.Count == 8, 300));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(failures));

        network.FillRate = 1;
        // The pending retry is 64 seconds away, so the limit must exceed that.
        Assert.True(game.RunUntil(() => ServiceProvider.Ads!.RVAvailable, 70));
        var manager = ServiceProvider.Instance!.GetComponentInChildren<MaxManager>()!;
        Assert.Equal(0, manager.RetryAttempt);

        network.FillRate = 0;
        failures.Clear();
        ServiceProvider.Ads!.ShowRV(GlobalConstants.RVRevive, _ => { });
        game.Step(1);
        network.CloseShowingAd();
        Assert.True(game.RunUntil(() => failures.Count == 2, 10));

        // A first gap of 2 instead of 64 proves the reset.
        Assert.Equal([2], Gaps(failures));
    }

    private static List<double> Gaps(List<double> failures) =>
        failures.Zip(failures.Skip(1)).Select(p => Math.Round(p.Second - p.First - Latency, 1)).ToList();
}
