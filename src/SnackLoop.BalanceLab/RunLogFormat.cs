using System.Globalization;

namespace SnackLoop.BalanceLab;

/// <summary>
/// The CSV one launch of the game writes with --run-log: a row per claimed run, its counts since the launch
/// started. The lab reads these and adds the player's earlier launches.
/// </summary>
public static class RunLogFormat
{
    /// <summary>The columns of a launch's run log, in order.</summary>
    public static readonly string[] Columns =
    [
        "seconds", "run", "depth_m", "foods", "run_money", "balance", "toys_level", "depth_level", "offline_level",
        "rewarded_videos", "interstitials", "outcome",
    ];

    /// <summary>Reads the rows of one launch of <paramref name="player"/>, carried on from its earlier launches.</summary>
    /// <exception cref="FormatException">The file is not a run log.</exception>
    public static List<PlayerRow> Read(string path, int player, int seed, int session, PlayerRow? previous,
        double secondsBefore)
    {
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0 || lines[0] != string.Join(',', Columns))
        {
            throw new FormatException(path + " is not a run log");
        }

        var rows = new List<PlayerRow>();
        foreach (var line in lines.Skip(1).Where(l => l.Length > 0))
        {
            var cells = line.Split(',');
            if (cells.Length != Columns.Length)
            {
                throw new FormatException(path + ": a row has " + cells.Length + " cells, not " + Columns.Length);
            }

            rows.Add(new PlayerRow(
                player,
                seed,
                session,
                secondsBefore + double.Parse(cells[0], CultureInfo.InvariantCulture),
                (previous?.Run ?? 0) + int.Parse(cells[1], CultureInfo.InvariantCulture),
                int.Parse(cells[2], CultureInfo.InvariantCulture),
                int.Parse(cells[3], CultureInfo.InvariantCulture),
                long.Parse(cells[4], CultureInfo.InvariantCulture),
                long.Parse(cells[5], CultureInfo.InvariantCulture),
                int.Parse(cells[6], CultureInfo.InvariantCulture),
                int.Parse(cells[7], CultureInfo.InvariantCulture),
                int.Parse(cells[8], CultureInfo.InvariantCulture),
                (previous?.RewardedVideos ?? 0) + int.Parse(cells[9], CultureInfo.InvariantCulture),
                (previous?.Interstitials ?? 0) + int.Parse(cells[10], CultureInfo.InvariantCulture),
                RunOutcomes.Parse(cells[11])));
        }

        return rows;
    }
}
