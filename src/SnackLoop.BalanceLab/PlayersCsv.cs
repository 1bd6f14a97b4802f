/*
 * Turns player rows into comma-separated text and back, so a finished lab run can be loaded again
 * from disk. Write puts down the header and then one line per row; Read accepts only that exact
 * header and hands each non-empty line to Parse. Nothing is quoted or escaped, which works because
 * cells are invariant-culture numbers or fixed outcome names without commas. Column order is kept
 * in three places, Columns, Write and Parse, and must change in all of them together.
 */
using System.Globalization;

namespace SnackLoop.BalanceLab;

/// <summary>players.csv: every claimed run of every simulated player, one row each, players in order.</summary>
public static class PlayersCsv
{
    /// <summary>The file's name in a lab folder.</summary>
    public const string FileName = "players.csv";

    /// <summary>The columns, in order.</summary>
    public static readonly string[] Columns =
    [
        "player", "seed", "session", "play_seconds", "run", "depth_m", "foods", "run_money", "balance", "toys_level",
        "depth_level", "offline_level", "rewarded_videos", "interstitials", "outcome",
    ];

    /// <summary>Writes <paramref name="rows"/> to <paramref name="path"/>.</summary>
    public static void Write(string path, IEnumerable<PlayerRow> rows)
    {
        // Replaces an existing file; the fixed newline gives the same line ends on every platform.
        using var writer = new StreamWriter(path) { NewLine = "\n" };
        writer.WriteLine(string.Join(',', Columns));
        foreach (var row in rows)
        {
            // Rows keep the caller's order. Play seconds are rounded to three decimals, so
            // 12.34567 is written as 12.346 and reads back as that.
            writer.WriteLine(string.Join(',',
                Cell(row.Player), Cell(row.Seed), Cell(row.Session), row.PlaySeconds.ToString("0.###", Invariant),
                Cell(row.Run), Cell(row.DepthMetres), Cell(row.Foods), Cell(row.RunMoney), Cell(row.Balance),
                Cell(row.ToysLevel), Cell(row.DepthLevel), Cell(row.OfflineLevel), Cell(row.RewardedVideos),
                Cell(row.Interstitials), RunOutcomes.Name(row.Outcome)));
        }
    }

    /// <summary>Reads a players.csv written by <see cref="Write"/>.</summary>
    /// <exception cref="FormatException">The file is not a players.csv.</exception>
    public static List<PlayerRow> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0 || lines[0] != string.Join(',', Columns))
        {
            throw new FormatException(path + " is not a lab's " + FileName);
        }

        // The list is built here in full, so a malformed row throws from this call and no partial
        // result is returned.
        return [.. lines.Skip(1).Where(l => l.Length > 0).Select(line => Parse(path, line))];
    }

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Takes long so that int cells widen into it and share one formatter with the money columns.
    /// </summary>
    private static string Cell(long value) => value.ToString(Invariant);

    private static PlayerRow Parse(string path, string line)
    {
        var c = line.Split(',');
        if (c.Length != Columns.Length)
        {
            throw new FormatException(path + ": a row has " + c.Length + " cells, not " + Columns.Length);
        }

        // Cells are taken by position, so swapping two numeric columns in only one place would go
        // unnoticed.
        return new PlayerRow(
            int.Parse(c[0], Invariant), int.Parse(c[1], Invariant), int.Parse(c[2], Invariant),
            double.Parse(c[3], Invariant), int.Parse(c[4], Invariant), int.Parse(c[5], Invariant),
            int.Parse(c[6], Invariant), long.Parse(c[7], Invariant), long.Parse(c[8], Invariant),
            int.Parse(c[9], Invariant), int.Parse(c[10], Invariant), int.Parse(c[11], Invariant),
            int.Parse(c[12], Invariant), int.Parse(c[13], Invariant), RunOutcomes.Parse(c[14]));
    }
}
