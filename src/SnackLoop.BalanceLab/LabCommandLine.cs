/*
 * Turns the arguments of the balance sub-command into a LabOptions for a lab run, or into two
 * folders and an output folder for a comparison. Both public parsers hand a callback to one shared
 * loop, which passes it each argument name and a function that fetches that name's value. The
 * callbacks and the value checkers report a problem by throwing FormatException, which the loop
 * turns into a false result and a message, so parsing stops at the first problem.
 */
using System.Globalization;

namespace SnackLoop.BalanceLab;

/// <summary>Parses the arguments after `balance`: a lab run, or `compare A B` of two earlier runs.</summary>
public static class LabCommandLine
{
    /// <summary>The usage text of the sub-command.</summary>
    public const string Usage = """
        Usage: SnackLoop balance [options]
               SnackLoop balance compare DIR_A DIR_B [--out DIR]
          --players N          simulated players, each its own seed and save (default 16)
          --hours H            hours of play per player (default 1)
          --session-minutes M  minutes of play in one launch of the game (default 20)
          --gap-hours G        hours the game stays closed between launches (default 8)
          --seed N             the first player's seed; player i plays with N + i (default 1)
          --start ISO-8601     the clock at the first launch (default 2026-01-05T09:00:00Z)
          --remote-config FILE remote configuration to play with instead of the shipped one
          --settings FILE      settings to play with instead of the shipped ones
          --jobs N             players simulated at once (default: all, up to twice the processors)
          --out DIR            output folder (default balance-lab; for compare: compare)
        """;

    /// <summary>Parses a lab run; false with a message on the first problem.</summary>
    public static bool TryParseRun(IReadOnlyList<string> args, out LabOptions options, out string error)
    {
        // A lambda cannot capture an out parameter, so the options build up in this local. It
        // starts with the record's defaults, and a repeated option overwrites the earlier value.
        var parsed = new LabOptions();
        // Only the matching arm calls value(), so an unknown name is reported as unknown even when
        // nothing follows it. The seed's upper limit of half of int.MaxValue leaves room to add a
        // player's index, at most 9,999, without overflow.
        var ok = TryParse(args, error: out error, (name, value) => parsed = name switch
        {
            "--players" => parsed with { Players = Whole(name, value(), 1, 10_000) },
            "--hours" => parsed with { Hours = Number(name, value(), 0.01, 24 * 365) },
            "--session-minutes" => parsed with { SessionMinutes = Number(name, value(), 0.5, 24 * 60) },
            "--gap-hours" => parsed with { GapHours = Number(name, value(), 0, 24 * 365) },
            "--seed" => parsed with { Seed = Whole(name, value(), 0, int.MaxValue / 2) },
            "--start" => parsed with { Start = Moment(name, value()) },
            "--remote-config" => parsed with { RemoteConfig = ExistingFile(name, value()) },
            "--settings" => parsed with { Settings = ExistingFile(name, value()) },
            "--jobs" => parsed with { Jobs = Whole(name, value(), 1, 1024) },
            "--out" => parsed with { Out = value() },
            _ => throw new FormatException("unknown option " + name),
        });
        // Assigned on failure too, when it holds the options accepted before the problem.
        options = parsed;
        return ok;
    }

    /// <summary>Parses `compare A B [--out DIR]`; false with a message on the first problem.</summary>
    public static bool TryParseCompare(
        IReadOnlyList<string> args, out IReadOnlyList<string> folders, out string output, out string error)
    {
        var found = new List<string>();
        var outFolder = "compare";
        var ok = TryParse(args, error: out error, (name, value) =>
        {
            if (name == "--out")
            {
                outFolder = value();
            }
            else if (!name.StartsWith("--", StringComparison.Ordinal))
            {
                // Folders are kept as typed and in the order given, so A stays before B.
                found.Add(Directory.Exists(name)
                    ? name
                    : throw new FormatException("compare needs folders of earlier lab runs; '" + name
                        + "' is not a folder"));
            }
            else
            {
                throw new FormatException("unknown option " + name);
            }
        });
        // The count is checked only after a clean parse, so an earlier message is not overwritten.
        if (ok && found.Count != 2)
        {
            error = "compare needs exactly two folders of earlier lab runs";
            ok = false;
        }

        folders = found;
        output = outFolder;
        return ok;
    }

    private static bool TryParse(IReadOnlyList<string> args, out string error, Action<string, Func<string>> take)
    {
        error = string.Empty;
        try
        {
            for (var i = 0; i < args.Count; i++)
            {
                var name = args[i];
                // The lambda shares the loop's own i, so fetching a value also makes the loop skip
                // it. With "--players 8 --seed 3", value() moves i from 0 to 1 and returns "8",
                // then i++ lands on "--seed". A callback must call it at most once per option, and
                // whatever follows is taken as the value, even another option's name.
                take(name, () => i + 1 < args.Count ? args[++i] : throw new FormatException(name + " needs a value"));
            }

            return true;
        }
        catch (FormatException ex)
        {
            error = ex.Message;
            return false;
        }
    }

    /// <summary>
    /// Both bounds are inclusive. A leading sign is read, but decimals and thousands separators are
    /// refused.
    /// </summary>
    private static int Whole(string name, string text, int least, int most) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && value >= least && value <= most
            ? value
            : throw new FormatException(name + " must be a whole number between " + least + " and " + most
                + ", not '" + text + "'");

    /// <summary>
    /// Exponents such as 1e2 are read. NaN fails both comparisons, so it is refused like a value
    /// out of range.
    /// </summary>
    private static double Number(string name, string text, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= least && value <= most
            ? value
            : throw new FormatException(name + " must be a number between "
                + least.ToString(CultureInfo.InvariantCulture) + " and " + most.ToString(CultureInfo.InvariantCulture)
                + ", not '" + text + "'");

    /// <summary>
    /// Seconds may be left out, but not the time of day. Text without an offset counts as UTC, and
    /// one with an offset is converted: 2026-01-05T10:00:00+01:00 becomes 09:00 UTC.
    /// </summary>
    private static DateTime Moment(string name, string text) =>
        DateTime.TryParseExact(text, ["yyyy-MM-dd'T'HH:mm:ssK", "yyyy-MM-dd'T'HH:mmK"], CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : throw new FormatException(name + " needs an ISO-8601 moment such as 2026-01-05T09:00:00Z, not '" + text
                + "'");

    /// <summary>
    /// A relative path is resolved here, so a later change of the working directory does not affect
    /// it.
    /// </summary>
    private static string ExistingFile(string name, string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw new FormatException(name + ": no file " + path);
}
