namespace SnackLoop.BalanceLab;

/// <summary>
/// Turns the rows of many players into series over play time: the value each player has at a moment (the last
/// claim before it), the amounts each earns or sees within a stretch of time, and when each first reaches a depth.
/// </summary>
public sealed class LabSeries
{
    private readonly List<PlayerRow>[] _players;

    /// <summary>Groups <paramref name="rows"/> by player.</summary>
    public LabSeries(IEnumerable<PlayerRow> rows, double hours)
    {
        _players = [.. rows.GroupBy(r => r.Player).OrderBy(g => g.Key).Select(g => g.OrderBy(r => r.PlaySeconds).ToList())];
        Hours = hours;
    }

    /// <summary>Hours of play each player had.</summary>
    public double Hours { get; }

    /// <summary>How many players have rows.</summary>
    public int PlayerCount => _players.Length;

    /// <summary>Every row, players in order.</summary>
    public IEnumerable<PlayerRow> Rows => _players.SelectMany(p => p);

    /// <summary>Minutes from 0 to the end of play in <paramref name="steps"/> even steps.</summary>
    public double[] Grid(int steps) => [.. Enumerable.Range(0, steps + 1).Select(i => Hours * 60 * i / steps)];

    /// <summary>The band across players of what <paramref name="value"/> reads at each minute of the grid.</summary>
    public Band?[] AtEachMinute(double[] minutes, Func<PlayerRow, double> value) =>
        [.. minutes.Select(minute => Band.Of(_players
            .Select(rows => rows.LastOrDefault(r => r.PlayMinutes <= minute))
            .Where(row => row is not null)
            .Select(row => value(row!))))];

    /// <summary>
    /// The band across players of <paramref name="amount"/> summed over each stretch of
    /// <paramref name="binMinutes"/>, scaled to a rate per <paramref name="perMinutes"/>.
    /// </summary>
    /// <returns>The stretches' middles in minutes and their bands.</returns>
    public (double[] Middles, Band?[] Bands) RatePerStretch(double binMinutes, double perMinutes,
        Func<PlayerRow?, PlayerRow, double> amount)
    {
        var bins = Math.Max(1, (int)Math.Ceiling(Hours * 60 / binMinutes - 1e-9));
        var middles = new double[bins];
        var bands = new Band?[bins];
        for (var bin = 0; bin < bins; bin++)
        {
            var from = bin * binMinutes;
            var to = Math.Min(from + binMinutes, Hours * 60);
            middles[bin] = (from + to) / 2;
            var width = to - from;
            bands[bin] = Band.Of(_players.Select(rows =>
            {
                var sum = 0d;
                for (var i = 0; i < rows.Count; i++)
                {
                    if (rows[i].PlayMinutes >= from && rows[i].PlayMinutes < to)
                    {
                        sum += amount(i > 0 ? rows[i - 1] : null, rows[i]);
                    }
                }

                return sum * perMinutes / width;
            }));
        }

        return (middles, bands);
    }

    /// <summary>For each player, the minute of play at which a run first went <paramref name="metres"/> deep, or null.</summary>
    public double?[] MinutesToReach(int metres) =>
        [.. _players.Select(rows => rows.FirstOrDefault(r => r.DepthMetres >= metres)?.PlayMinutes)];

    /// <summary>The share of runs that ended with each outcome.</summary>
    public IReadOnlyDictionary<RunOutcome, double> OutcomeShares()
    {
        var rows = Rows.ToList();
        return RunOutcomes.All.ToDictionary(o => o,
            o => rows.Count == 0 ? 0 : (double)rows.Count(r => r.Outcome == o) / rows.Count);
    }
}
