using System.Globalization;
using System.Text;

namespace SnackLoop.BalanceLab;

/// <summary>summary.md: the figures a designer asks for first, for one economy or two side by side.</summary>
public static class LabSummary
{
    /// <summary>The file's name in a lab folder.</summary>
    public const string FileName = "summary.md";

    /// <summary>The key figures of one economy.</summary>
    /// <param name="Players">Simulated players.</param>
    /// <param name="Hours">Hours of play each.</param>
    /// <param name="MinutesTo1000">Median minutes to the first run 1 000 m deep, among those who got there.</param>
    /// <param name="ReachedTo1000">How many players got 1 000 m deep.</param>
    /// <param name="BalanceAfterHour">Median balance after one hour of play (or at the end when shorter).</param>
    /// <param name="RunsPerHour">Median runs per hour.</param>
    /// <param name="InterstitialsPerHour">Median interstitials per hour.</param>
    /// <param name="RewardedPerHour">Median rewarded videos per hour.</param>
    /// <param name="MostInterstitialsPerHour">What the minimum delay between interstitials allows at most.</param>
    /// <param name="Outcomes">Share of runs by outcome.</param>
    public sealed record Figures(
        int Players,
        double Hours,
        double? MinutesTo1000,
        int ReachedTo1000,
        double? BalanceAfterHour,
        double RunsPerHour,
        double InterstitialsPerHour,
        double RewardedPerHour,
        double? MostInterstitialsPerHour,
        IReadOnlyDictionary<RunOutcome, double> Outcomes);

    /// <summary>Works out the figures of <paramref name="series"/>.</summary>
    public static Figures Measure(LabSeries series, LabRecord record)
    {
        var reached = series.MinutesToReach(1000).Where(m => m is not null).Select(m => m!.Value).ToList();
        var hour = Math.Min(60, series.Hours * 60);
        var perPlayer = series.Rows.GroupBy(r => r.Player).Select(g => g.ToList()).ToList();
        double PerHour(Func<List<PlayerRow>, double> count) =>
            Band.Of(perPlayer.Select(rows => count(rows) / series.Hours))?.Median ?? 0;
        return new Figures(
            record.Players,
            series.Hours,
            Band.Of(reached)?.Median,
            reached.Count,
            series.AtEachMinute([hour], r => r.Balance)[0]?.Median,
            PerHour(rows => rows.Count),
            PerHour(rows => rows[^1].Interstitials),
            PerHour(rows => rows[^1].RewardedVideos),
            PacingSettings.MostPerHour(record.Pacing),
            series.OutcomeShares());
    }

    /// <summary>The summary text of one or more economies, each column named by its folder.</summary>
    public static string Write(IReadOnlyList<(string Name, Figures Figures, LabRecord Record)> economies)
    {
        var text = new StringBuilder();
        text.Append("# Balance lab\n\n");
        foreach (var (name, _, record) in economies)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"- **{name}**: {record.Players} players, {record.Hours:0.##} h of play each in launches of "
                + $"{record.SessionMinutes:0.##} min, {record.GapHours:0.##} h apart, seeds from {record.Seed}; "
                + $"pacing {Pacing(record)}; simulated in {record.WallSeconds:0.#} s\n");
        }

        text.Append("\n| figure | ").Append(string.Join(" | ", economies.Select(e => e.Name))).Append(" |\n");
        text.Append("|---|").Append(string.Concat(economies.Select(_ => "---|"))).Append('\n');
        Row(text, economies, "time to the first 1 000 m", f => f.MinutesTo1000 is { } m
            ? Number(m, "0.#") + " min (" + f.ReachedTo1000 + " of " + f.Players + " players)"
            : "not reached by any player");
        Row(text, economies, "median balance after one hour", f => f.BalanceAfterHour is { } b
            ? Number(b, "#,0") + (f.Hours < 1 ? " (at the end: less than an hour played)" : string.Empty)
            : "no run claimed");
        Row(text, economies, "runs per hour", f => Number(f.RunsPerHour, "0.#"));
        Row(text, economies, "interstitials per hour", f => Number(f.InterstitialsPerHour, "0.#")
            + (f.MostInterstitialsPerHour is { } most ? " (the minimum delay allows " + Number(most, "0.#") + ")" : ""));
        Row(text, economies, "rewarded videos per hour", f => Number(f.RewardedPerHour, "0.#"));
        foreach (var outcome in RunOutcomes.All)
        {
            Row(text, economies, "runs ending in " + RunOutcomes.Label(outcome),
                f => Number(f.Outcomes[outcome] * 100, "0.#") + " %");
        }

        text.Append("\nMedians are across players. Charts: balance.png, upgrades.png, money_per_minute.png, ")
            .Append("depth_milestones.png, ads_per_hour.png, outcomes.png (lines are medians, shaded bands the ")
            .Append("10th to 90th percentile).\n");
        return text.ToString();
    }

    private static string Pacing(LabRecord record) => record.Pacing.Count == 0
        ? "as built in"
        : string.Join(", ", record.Pacing.Select(p => p.Key + " = \"" + p.Value + "\""));

    private static void Row(StringBuilder text, IReadOnlyList<(string Name, Figures Figures, LabRecord Record)> economies,
        string figure, Func<Figures, string> cell) =>
        text.Append("| ").Append(figure).Append(" | ")
            .Append(string.Join(" | ", economies.Select(e => cell(e.Figures)))).Append(" |\n");

    private static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
