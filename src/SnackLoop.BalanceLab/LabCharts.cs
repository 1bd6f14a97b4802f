/*
 * Turns one or more LabSeries into PNG charts. WriteAll calls one method per chart, and each
 * follows the same path: NewPlot sets up titles and fonts, the series supplies values per moment,
 * stretch, depth or outcome, AddBand or bars draw them, and Save adds the legend and writes the
 * file. An economy's position in the list decides its colours and its place within a group of
 * bars, so the same order gives the same look on all charts. The output folder must exist
 * beforehand; BalanceCommand sees to that.
 */
using ScottPlot;

namespace SnackLoop.BalanceLab;

/// <summary>
/// Draws a lab's charts as PNG files: each shows the median across players as a line and the 10-90 % band as a
/// shaded area, one colour per economy, so two economies compare on the same axes.
/// </summary>
public static class LabCharts
{
    /// <summary>The depths whose time to reach is charted.</summary>
    public static readonly int[] DepthMilestones = [50, 100, 250, 500, 1000, 2000];

    private const int Width = 1200;
    private const int Height = 700;
    /// <summary>
    /// Number of steps asked of LabSeries.Grid for the charts over time; more steps give finer
    /// lines at the cost of more percentile work.
    /// </summary>
    private const int GridSteps = 120;

    /// <summary>
    /// Indexed modulo its length, so a seventh line or economy starts again at the first colour
    /// instead of failing.
    /// </summary>
    private static readonly Color[] Palette =
    [
        new(31, 119, 180), new(255, 127, 14), new(44, 160, 44), new(214, 39, 40), new(148, 103, 189),
        new(140, 86, 75),
    ];

    /// <summary>Writes every chart of <paramref name="economies"/> into <paramref name="folder"/>.</summary>
    /// <returns>The files written.</returns>
    public static IReadOnlyList<string> WriteAll(string folder, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        // The charts are drawn as the list is built, one after another; if one throws, the files
        // before it stay on disk.
        var written = new List<string>
        {
            Balance(Path.Combine(folder, "balance.png"), economies),
            Upgrades(Path.Combine(folder, "upgrades.png"), economies),
            MoneyPerMinute(Path.Combine(folder, "money_per_minute.png"), economies),
            DepthMilestoneTimes(Path.Combine(folder, "depth_milestones.png"), economies),
            AdsPerHour(Path.Combine(folder, "ads_per_hour.png"), economies),
            Outcomes(Path.Combine(folder, "outcomes.png"), economies),
        };
        return written;
    }

    private static string Balance(string path, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        var plot = NewPlot("Balance over play time", "play time (minutes)", "balance (money)");
        for (var i = 0; i < economies.Count; i++)
        {
            var (name, series) = economies[i];
            // The grid comes from each economy's own series, so folders of different play time can
            // share the axes, each line ending at its own length.
            var minutes = series.Grid(GridSteps);
            AddBand(plot, minutes, series.AtEachMinute(minutes, r => r.Balance), Palette[i % Palette.Length],
                Prefix(economies, name) + "balance");
        }

        return Save(plot, path);
    }

    private static string Upgrades(string path, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        var plot = NewPlot("Upgrade levels over play time", "play time (minutes)", "upgrade level");
        var upgrades = new (string Name, Func<PlayerRow, double> Level)[]
        {
            ("foods per run", r => r.ToysLevel), ("depth", r => r.DepthLevel), ("offline earnings", r => r.OfflineLevel),
        };
        for (var i = 0; i < economies.Count; i++)
        {
            var (name, series) = economies[i];
            var minutes = series.Grid(GridSteps);
            for (var u = 0; u < upgrades.Length; u++)
            {
                // Each economy takes three colours in a row: the first gets 0 to 2, the second 3
                // to 5, and a third wraps round to 0 to 2.
                var line = AddBand(plot, minutes, series.AtEachMinute(minutes, upgrades[u].Level),
                    Palette[(i * upgrades.Length + u) % Palette.Length], Prefix(economies, name) + upgrades[u].Name);
                // Only the first economy is solid, which still tells it from a third one that
                // shares its colours.
                line.LinePattern = i == 0 ? LinePattern.Solid : LinePattern.Dashed;
            }
        }

        return Save(plot, path);
    }

    private static string MoneyPerMinute(string path, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        var plot = NewPlot("Money earned per minute of play", "play time (minutes)", "money per minute");
        for (var i = 0; i < economies.Count; i++)
        {
            var (name, series) = economies[i];
            // RunMoney belongs to a single run, so the previous row isn't needed. The factor 1
            // keeps the rate per minute; with 2 hours of play a stretch is 2 * 60 / 12 = 10
            // minutes.
            var (middles, bands) = series.RatePerStretch(Stretch(series), 1, (_, row) => row.RunMoney);
            AddBand(plot, middles, bands, Palette[i % Palette.Length], Prefix(economies, name) + "money per minute");
        }

        return Save(plot, path);
    }

    private static string AdsPerHour(string path, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        var plot = NewPlot("Ads seen per hour of play", "play time (minutes)", "ads per hour");
        var kinds = new (string Name, Func<PlayerRow, int> Count)[]
        {
            ("rewarded videos", r => r.RewardedVideos), ("interstitials", r => r.Interstitials),
        };
        for (var i = 0; i < economies.Count; i++)
        {
            var (name, series) = economies[i];
            for (var k = 0; k < kinds.Length; k++)
            {
                var count = kinds[k].Count;
                // The ad counts are running totals, so a run's own share is the difference from
                // the row before: totals of 4 and then 6 count as 2. The first row has no
                // predecessor and counts in full. The factor 60 turns a rate per minute into one
                // per hour.
                var (middles, bands) = series.RatePerStretch(Stretch(series), 60,
                    (previous, row) => count(row) - (previous is null ? 0 : count(previous)));
                var line = AddBand(plot, middles, bands, Palette[(i * kinds.Length + k) % Palette.Length],
                    Prefix(economies, name) + kinds[k].Name);
                // Here the dashes tell the kind of ad, not the economy as in Upgrades; the
                // economies differ by colour, two each.
                line.LinePattern = k == 0 ? LinePattern.Solid : LinePattern.Dashed;
            }
        }

        return Save(plot, path);
    }

    private static string DepthMilestoneTimes(string path, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        var plot = NewPlot("Time to reach each depth (median, bars to the 10th and 90th percentile)",
            "depth reached", "play time (minutes)");
        // The bars of one depth share 0.8 of the 1-unit step between ticks, which leaves a gap of
        // 0.2 between groups.
        var width = 0.8 / economies.Count;
        for (var i = 0; i < economies.Count; i++)
        {
            var (name, series) = economies[i];
            var bars = new List<Bar>();
            var whiskers = new List<(double X, Band Band)>();
            for (var m = 0; m < DepthMilestones.Length; m++)
            {
                // A null marks a player who never reached the depth. Those are dropped, so the
                // median describes only the players who got there and can look quick for a depth
                // that few reach.
                var reached = series.MinutesToReach(DepthMilestones[m]).Where(t => t is not null).Select(t => t!.Value);
                // With no player left there is no band: the bar is skipped, but its tick and its
                // place on the axis remain.
                if (Band.Of(reached) is not { } band)
                {
                    continue;
                }

                // Position is the middle of this economy's share of the group. With two economies
                // the width is 0.4, so at m = 0 the bars stand at -0.2 and 0.2, either side of the
                // tick.
                bars.Add(new Bar
                {
                    Position = m - 0.4 + width * (i + 0.5),
                    Value = band.Median,
                    Size = width * 0.9,
                    FillColor = Palette[i % Palette.Length],
                });
                whiskers.Add((m - 0.4 + width * (i + 0.5), band));
            }

            var plotted = plot.Add.Bars(bars);
            plotted.LegendText = Prefix(economies, name) + "median minutes to reach";
            // Drawn after the bars so the lower half of each whisker shows over its bar.
            foreach (var (x, band) in whiskers)
            {
                AddWhisker(plot, x, band, width * 0.3);
            }
        }

        // Ticks sit at the index of each depth, not at its value, so 50 m and 2000 m are evenly
        // spaced; the bars above use the same index.
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            [.. DepthMilestones.Select((_, m) => (double)m)], [.. DepthMilestones.Select(d => d + " m")]);
        // Without a bottom margin the bars stand directly on the axis.
        plot.Axes.Margins(bottom: 0);
        return Save(plot, path);
    }

    private static string Outcomes(string path, IReadOnlyList<(string Name, LabSeries Series)> economies)
    {
        var plot = NewPlot("How runs end (share of all runs)", "outcome", "share of runs (%)");
        var width = 0.8 / economies.Count;
        for (var i = 0; i < economies.Count; i++)
        {
            var (name, series) = economies[i];
            var shares = series.OutcomeShares();
            // Bars are placed as in DepthMilestoneTimes, with the outcome's index in
            // RunOutcomes.All as the group. Shares are fractions, so 0.125 is drawn at 12.5 and
            // labelled "12.5 %".
            var bars = RunOutcomes.All.Select((outcome, o) => new Bar
            {
                Position = o - 0.4 + width * (i + 0.5),
                Value = shares[outcome] * 100,
                Size = width * 0.9,
                FillColor = Palette[i % Palette.Length],
                Label = (shares[outcome] * 100).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + " %",
            }).ToList();
            var plotted = plot.Add.Bars(bars);
            plotted.LegendText = Prefix(economies, name) + "share of runs";
            plotted.ValueLabelStyle.FontSize = 14;
        }

        // Positions and labels both come from RunOutcomes.All, as the bars do, so a reordered or
        // longer list stays in step.
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(
            [.. RunOutcomes.All.Select((_, o) => (double)o)], [.. RunOutcomes.All.Select(RunOutcomes.Label)]);
        plot.Axes.Margins(bottom: 0);
        return Save(plot, path);
    }

    // The 10-90 % spread of one bar as a vertical line with caps.
    private static void AddWhisker(Plot plot, double x, Band band, double capWidth)
    {
        // Three segments: the upright from Low to High, then a cap centred on x at either end.
        foreach (var (x1, y1, x2, y2) in new[]
        {
            (x, band.Low, x, band.High), (x - capWidth / 2, band.Low, x + capWidth / 2, band.Low),
            (x - capWidth / 2, band.High, x + capWidth / 2, band.High),
        })
        {
            var line = plot.Add.Line(x1, y1, x2, y2);
            line.LineColor = Colors.Black;
            line.LineWidth = 2;
        }
    }

    // About twelve stretches over the play time, never under a minute.
    private static double Stretch(LabSeries series) => Math.Max(1, series.Hours * 60 / 12);

    /// <summary>
    /// A name is only needed to tell economies apart, so a single one gets plain legend texts.
    /// </summary>
    private static string Prefix(IReadOnlyList<(string Name, LabSeries Series)> economies, string name) =>
        economies.Count > 1 ? name + ": " : string.Empty;

    private static Plot NewPlot(string title, string x, string y)
    {
        var plot = new Plot();
        plot.Title(title);
        plot.XLabel(x);
        plot.YLabel(y);
        plot.Axes.Title.Label.FontSize = 22;
        plot.Axes.Bottom.Label.FontSize = 18;
        plot.Axes.Left.Label.FontSize = 18;
        plot.Axes.Bottom.TickLabelStyle.FontSize = 15;
        plot.Axes.Left.TickLabelStyle.FontSize = 15;
        return plot;
    }

    // The median as a line over a shaded 10-90 % band; moments where no player has a value yet are left out.
    private static ScottPlot.Plottables.Scatter AddBand(Plot plot, double[] xs, Band?[] bands, Color color, string label)
    {
        // Drops the empty moments together with their x, which keeps both arrays the same length.
        // A gap in the middle is therefore bridged by a straight line between its neighbours.
        var kept = xs.Zip(bands).Where(p => p.Second is not null).Select(p => (X: p.First, Band: p.Second!.Value))
            .ToArray();
        var x = kept.Select(k => k.X).ToArray();
        // An area needs at least two points, so with fewer only the scatter is added. The fill
        // comes before the line so that the median is drawn on top of it.
        if (x.Length > 1)
        {
            var fill = plot.Add.FillY(x, [.. kept.Select(k => k.Band.Low)], [.. kept.Select(k => k.Band.High)]);
            fill.FillColor = color.WithAlpha(0.22);
            fill.LineWidth = 0;
            fill.LegendText = label + " (10-90 %)";
        }

        var line = plot.Add.Scatter(x, [.. kept.Select(k => k.Band.Median)]);
        line.Color = color;
        line.LineWidth = 3;
        line.MarkerSize = 0;
        line.LegendText = label + " (median)";
        // Returned so that callers can change the line pattern; the band keeps its look.
        return line;
    }

    private static string Save(Plot plot, string path)
    {
        // Beside the plot, so the legend never hides a line or a band.
        plot.ShowLegend(Edge.Right);
        plot.Legend.FontSize = 14;
        // Writes at the fixed size shared by all charts and replaces a file of the same name.
        plot.SavePng(path, Width, Height);
        return path;
    }
}
