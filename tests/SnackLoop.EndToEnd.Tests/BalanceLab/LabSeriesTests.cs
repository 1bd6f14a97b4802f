/*
 * Feeds small hand-made rows to LabSeries and Band and checks the numbers the charts plot, without
 * starting the game. The Row helper fills in whatever a test does not care about, so each test
 * shows only the values that matter to its result. The last test covers TerminalProgress, the
 * lab's progress output, when it writes plain lines instead of redrawing.
 */
using SnackLoop.BalanceLab;

namespace SnackLoop.EndToEnd.Tests.BalanceLab;

/// <summary>What the charts are drawn from: values over play time across players, rates and milestones.</summary>
public sealed class LabSeriesTests
{
    /// <summary>
    /// Takes minutes for readability and stores seconds; the seed is the player number plus one.
    /// </summary>
    private static PlayerRow Row(int player, double minutes, long balance, int depth = 10, long money = 0,
        int interstitials = 0, RunOutcome outcome = RunOutcome.FullCatch) =>
        new(player, player + 1, 0, minutes * 60, 1, depth, 3, money, balance, 1, 1, 1, 0, interstitials, outcome);

    /// <summary>
    /// Percentiles interpolate between sorted values: for 0 and 10 the 10th lies a tenth of the way
    /// up, at 1. With 11 values it falls exactly on the second, 2.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 5, 5, 5)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, 2, 6, 10)]
    [InlineData(new double[] { 10, 0 }, 1, 5, 9)]
    public void A_band_is_the_10th_50th_and_90th_percentile(double[] values, double low, double median, double high)
    {
        Assert.Equal(new Band(low, median, high), Band.Of(values));
    }

    [Fact]
    public void Each_player_counts_with_its_last_claim_before_the_moment_and_not_before_its_first()
    {
        var series = new LabSeries([Row(0, 1, 100), Row(0, 3, 300), Row(1, 2, 1000)], hours: 0.1);

        var bands = series.AtEachMinute([0.5, 1.5, 2.5, 3.5], r => r.Balance);

        // At 0.5 minutes nobody has claimed, so there is no band. At 2.5 the players hold 100 and
        // 1000, median 550; at 3.5 player 0 has moved to 300, giving 650.
        Assert.Null(bands[0]);
        Assert.Equal(100, bands[1]!.Value.Median);
        Assert.Equal(550, bands[2]!.Value.Median);
        Assert.Equal(650, bands[3]!.Value.Median);
    }

    [Fact]
    public void Rates_sum_what_falls_in_each_stretch_and_scale_it_per_hour()
    {
        var series = new LabSeries(
            [Row(0, 1, 0, interstitials: 1), Row(0, 4, 0, interstitials: 3), Row(0, 11, 0, interstitials: 4)],
            hours: 0.25);

        // The counts are running totals, so the callback returns the increase since the previous
        // row. The first 5 minutes gain 1 + 2 = 3, or 36 per hour; the next gain none; the last
        // gain 4 - 3 = 1, or 12.
        var (middles, bands) = series.RatePerStretch(5, 60, (previous, row) =>
            row.Interstitials - (previous?.Interstitials ?? 0));

        Assert.Equal([2.5, 7.5, 12.5], middles);
        Assert.Equal([36d, 0d, 12d], bands.Select(b => b!.Value.Median));
    }

    [Fact]
    public void A_depth_milestone_is_the_first_claim_that_deep_and_outcome_shares_add_up()
    {
        var series = new LabSeries(
            [Row(0, 1, 0, depth: 40), Row(0, 2, 0, depth: 120, outcome: RunOutcome.BadFood), Row(1, 5, 0, depth: 60)],
            hours: 0.1);

        // Player 0 first passes 100 with the claim at minute 2; player 1 stops at 60 and yields
        // null.
        Assert.Equal([2d, null], series.MinutesToReach(100));
        var shares = series.OutcomeShares();
        Assert.Equal(1d, shares.Values.Sum(), 6);
        Assert.Equal(1d / 3, shares[RunOutcome.BadFood], 6);
    }

    [Fact]
    public void Progress_into_a_file_writes_a_line_per_tenth_of_the_work()
    {
        var writer = new StringWriter();
        var progress = new TerminalProgress(writer, redraw: false, "players", total: 4, totalSeconds: 400);

        // 40 steps of 10 seconds make up the 400, so a tenth is four steps. Every tenth step
        // completes a player, giving 4 of 4 at the end.
        for (var i = 0; i < 40; i++)
        {
            progress.Add(10, itemDone: i % 10 == 9);
        }

        progress.Finish();

        var lines = writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Finish must not add an eleventh line once the work is complete; 400 seconds rounds to
        // 0.1 hours.
        Assert.Equal(10, lines.Length);
        Assert.StartsWith("4/4 players, 0.1 simulated hours", lines[^1]);
    }
}
