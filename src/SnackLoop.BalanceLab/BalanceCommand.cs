/*
 * Runs the balance sub-command in one of two modes. Simulate plays the players in parallel,
 * gathers their rows and writes the CSV, the record, the charts and the summary; Compare reads the
 * CSV and record of earlier folders and draws them together without simulating. Both parse their
 * arguments and prepare the output folder first, then pass through LabSeries, LabCharts and
 * LabSummary. A LabException from either ends in Run as exit code 1, while a bad command line
 * returns 2 directly.
 */
using System.Diagnostics;

namespace SnackLoop.BalanceLab;

/// <summary>
/// `SnackLoop balance`: plays many simulated players for hours of play each, on all cores at once, and writes
/// players.csv, charts and a summary into a folder; `balance compare A B` draws two such folders on one set of
/// charts.
/// </summary>
public static class BalanceCommand
{
    /// <summary>The sub-command's name on the game's command line.</summary>
    public const string Name = "balance";

    /// <summary>Runs the sub-command with the arguments after its name.</summary>
    /// <returns>0 when done, 1 when the simulation failed, 2 for a bad command line.</returns>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        // Help is looked for anywhere in the arguments and before parsing, so it wins over a
        // mistake elsewhere on the line.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            output.WriteLine(LabCommandLine.Usage);
            return 0;
        }

        try
        {
            return args.Count > 0 && args[0] == "compare" ? Compare(args.Skip(1).ToList(), output, errors)
                : Simulate(args, output, errors);
        }
        catch (LabException ex)
        {
            errors.WriteLine("SnackLoop balance: " + ex.Message);
            return 1;
        }
    }

    private static int Simulate(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        // The folder is only made once parsing has succeeded, since || stops at the first failure;
        // error then holds the message of whichever step failed.
        if (!LabCommandLine.TryParseRun(args, out var options, out var error) || !PrepareFolder(options.Out, out error))
        {
            return BadCommandLine(errors, error);
        }

        var wall = Stopwatch.StartNew();
        var lengths = options.SessionSeconds();
        // The total is the simulated seconds of all sessions of all players, the unit in which the
        // callback below reports.
        var progress = TerminalProgress.OnStandardError("players", options.Players, lengths.Sum() * options.Players);
        // Each player writes only its own slot, so no lock is needed, and the rows come out in
        // player order whichever player finishes first.
        var rows = new List<PlayerRow>[options.Players];
        // Blocks until all players are done. GetResult rethrows the first failure itself rather
        // than an AggregateException, so a LabException from a player still reaches the catch in
        // Run.
        Parallel.ForEachAsync(Enumerable.Range(0, options.Players),
                new ParallelOptions { MaxDegreeOfParallelism = options.Parallel },
                async (player, cancel) =>
                {
                    var simulation = new PlayerSimulation(options, player);
                    var launches = 0;
                    // The callback counts this player's reports, and the one that brings the count
                    // to the number of sessions marks the player done: with three sessions, the
                    // third.
                    rows[player] = await simulation.PlayAsync(
                        seconds => progress.Add(seconds, itemDone: ++launches == lengths.Count), cancel)
                        .ConfigureAwait(false);
                })
            .GetAwaiter().GetResult();
        progress.Finish();

        var all = rows.SelectMany(r => r).ToList();
        // The record keeps the settings beside the results, because Compare later needs the hours
        // and the pacing of each folder. The wall time is read here, before the files are written,
        // so it leaves out charting.
        var record = new LabRecord
        {
            Players = options.Players,
            Hours = options.Hours,
            SessionMinutes = options.SessionMinutes,
            GapHours = options.GapHours,
            Seed = options.Seed,
            Pacing = PacingSettings.Read(options.RemoteConfig),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        };
        PlayersCsv.Write(Path.Combine(options.Out, PlayersCsv.FileName), all);
        record.WriteTo(options.Out);
        var series = new LabSeries(all, options.Hours);
        LabCharts.WriteAll(options.Out, [(Path.GetFileName(Path.GetFullPath(options.Out)), series)]);
        var summary = LabSummary.Write([(Path.GetFileName(Path.GetFullPath(options.Out)),
            LabSummary.Measure(series, record), record)]);
        File.WriteAllText(Path.Combine(options.Out, LabSummary.FileName), summary);
        output.Write(summary);
        output.WriteLine("SnackLoop balance: " + all.Count + " runs of " + options.Players + " players in "
            + record.WallSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s, written to "
            + Path.GetFullPath(options.Out));
        return 0;
    }

    private static int Compare(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        if (!LabCommandLine.TryParseCompare(args, out var folders, out var outFolder, out var error)
            || !PrepareFolder(outFolder, out error))
        {
            return BadCommandLine(errors, error);
        }

        // ToList reads all folders at once, before any chart is written, so an unreadable one
        // stops the command without half a comparison; it also saves reading them again for the
        // summary below.
        var economies = folders.Select(folder =>
        {
            var record = LabRecord.ReadFrom(folder);
            var csv = Path.Combine(folder, PlayersCsv.FileName);
            List<PlayerRow> rows;
            try
            {
                rows = PlayersCsv.Read(csv);
            }
            catch (Exception ex) when (ex is IOException or FormatException or UnauthorizedAccessException)
            {
                // Wrapped so that Run reports the folder in one line and returns 1, instead of
                // letting a file or number format error escape.
                throw new LabException(folder + " holds no readable " + PlayersCsv.FileName + " (" + ex.Message + ")");
            }

            // The end separator is trimmed because GetFileName gives an empty name after one:
            // "runs/a/" becomes "a". The full path comes first so that "." also gets a real name.
            var name = Path.GetFileName(Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar));
            var series = new LabSeries(rows, record.Hours);
            return (Name: name, Series: series, Record: record);
        }).ToList();
        LabCharts.WriteAll(outFolder, [.. economies.Select(e => (e.Name, e.Series))]);
        var summary = LabSummary.Write(
            [.. economies.Select(e => (e.Name, LabSummary.Measure(e.Series, e.Record), e.Record))]);
        File.WriteAllText(Path.Combine(outFolder, LabSummary.FileName), summary);
        output.Write(summary);
        return 0;
    }

    private static bool PrepareFolder(string folder, out string error)
    {
        error = string.Empty;
        // Checked first for a clearer message than the one CreateDirectory would give.
        if (File.Exists(folder))
        {
            error = "--out names a file, not a folder: " + folder;
            return false;
        }

        try
        {
            // An existing folder is accepted as it is, so files of the same names in it get
            // overwritten by a new run.
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = "cannot make the output folder " + folder + ": " + ex.Message;
            return false;
        }
    }

    private static int BadCommandLine(TextWriter errors, string error)
    {
        errors.WriteLine("SnackLoop balance: " + error);
        errors.WriteLine("see SnackLoop balance --help");
        return 2;
    }
}
