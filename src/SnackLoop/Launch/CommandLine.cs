/*
 * Turns the argument list into one immutable LaunchOptions, or into a single message naming the
 * first problem found. TryParse walks the arguments once from left to right; each recognised
 * option replaces the record with a changed copy, and an option that takes a value pulls the next
 * argument itself. The private parsers turn that text into a typed value and report bad input by
 * throwing FormatException, which TryParse catches and hands back as its error. Rules that join
 * two options are checked after the walk, so the order of options on the command line does not
 * matter to them.
 */
using System.Globalization;
using SnackLoop.Engine.Raylib.Windowing;
using SnackLoop.Platform.Reminders;
using Tumble.Screens;

namespace SnackLoop.Launch;

/// <summary>Parses the command line; an unknown option or a bad value is an error with the usage text.</summary>
public static class CommandLine
{
    /// <summary>The usage text printed on errors and for --help.</summary>
    public const string Usage = """
        Usage: SnackLoop [options]
          --data-dir DIR     folder for saves, prefs, analytics and logs
          --settings FILE    settings to use instead of the settings.json beside the executable
          --headless         run without a window or sound device
          --no-draw          with --headless: do not compose the frames' draw lists (faster)
          --window-size WxH  open the window at this size (e.g. 1080x1920; shrunk to fit the screen)
          --seed N           seed of the game's random numbers (default 0)
          --frames N         stop after N frames
          --seconds S        stop after S seconds of game time
          --summary FILE     write a JSON summary of the run at exit
          --offline          act as if the device had no network at all
          --clock ISO-8601   start the wall clock at this moment (e.g. 2024-05-01T09:00:00Z)
          --demo NAME        show an engine demo scene instead of the game (gallery)
          --autoplay         let a bot play: it dives, steers, claims and buys upgrades
          --runs N           stop once N runs have been played and claimed
          --run-log FILE     write a CSV row per claimed run (depth, foods, money, levels, ads)
          --screenshot FILE  save the window as a PNG at the time given by --at, then quit
          --at S             game time in seconds of the screenshot (default 1)
          --when SCREEN      count --at from the first showing of a screen (main, finish, score, offline,
                             trophy, revive, dailybonus)
          --timeout S        game seconds --when waits for its screen before giving up (default 60)
          --tap X,Y@S        tap the point X,Y of the 1080x1920 layout (from the top-left) at game time S;
                             repeatable
          --export-sounds DIR  write every packaged sound to DIR as a WAV file, then exit
          --export-icons DIR   write the program icon to DIR in the hicolor sizes (NxN/apps/snackloop.png),
                               then exit
          --post-reminder    post the daily reminder to the desktop, then exit (the reminder timer runs this)
          --dev              developer mode: the developer panel on the main screen and the frame figures
                             in the log once a second
          --frame-stamp      paint every frame's index as black and white blocks in the top-right and
                             bottom-right corners (for measuring motion in screen recordings)
          --help             show this text

        SnackLoop balance [options]   simulate many players for hours of play and chart the economy
                                      (SnackLoop balance --help)
        """;

    // ISO-8601 moments with a zone (Z or an offset) or without one (read as UTC), to the second or the minute.
    private static readonly string[] IsoMoments =
    [
        "yyyy-MM-dd'T'HH:mm:ssK", "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", "yyyy-MM-dd'T'HH:mmK",
        "yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd",
    ];

    /// <summary>The demo scenes --demo can show.</summary>
    public static readonly string[] DemoNames = ["gallery"];

    /// <summary>Parses <paramref name="args"/>; returns false with a message on the first problem.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        // Starts from the record's own defaults, such as 60 seconds for the timeout and 1 second
        // for the screenshot, so an option left out keeps them. On a false return the record holds
        // whatever was read before the problem and is not a usable set.
        options = new LaunchOptions();
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Moves i on to the value, so the loop's own i++ then steps past it. The next argument
            // is taken whatever it looks like: "--summary --headless" makes "--headless" the file
            // name and leaves the headless flag unset.
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException(name + " needs a value");
            try
            {
                // Only the matching arm runs, so Value() consumes an argument just for options
                // that need one. A repeated option overwrites its earlier value, except --tap,
                // which appends to the list. --help only sets a flag and the walk goes on, so an
                // unknown option after it still makes the parse fail.
                options = name switch
                {
                    "--data-dir" => options with { DataDir = Value() },
                    "--settings" => options with { SettingsFile = Value() },
                    "--offline" => options with { Offline = true },
                    "--clock" => options with { ClockStart = ParseMoment(name, Value()) },
                    "--headless" => options with { Headless = true },
                    "--no-draw" => options with { SkipDrawing = true },
                    "--window-size" => options with { WindowSize = ParseSize(name, Value()) },
                    "--seed" => options with { Seed = ParseInt(name, Value(), int.MinValue) },
                    "--frames" => options with { Frames = ParseInt(name, Value(), 1) },
                    "--seconds" => options with { Seconds = ParsePositiveDouble(name, Value()) },
                    "--summary" => options with { SummaryFile = Value() },
                    "--demo" => options with { Demo = ParseDemo(Value()) },
                    "--autoplay" => options with { Autoplay = true },
                    "--dev" => options with { Developer = true },
                    "--frame-stamp" => options with { FrameStamp = true },
                    "--runs" => options with { Runs = ParseInt(name, Value(), 1) },
                    "--run-log" => options with { RunLogFile = Value() },
                    "--screenshot" => options with { ScreenshotFile = Value() },
                    "--at" => options with { ScreenshotAt = ParsePositiveDouble(name, Value()) },
                    "--when" => options with { ScreenshotWhen = ParseScreen(name, Value()) },
                    "--timeout" => options with { ScreenshotTimeout = ParsePositiveDouble(name, Value()) },
                    "--tap" => options with { Taps = [.. options.Taps, ParseTap(name, Value())] },
                    "--export-sounds" => options with { ExportSoundsDir = Value() },
                    "--export-icons" => options with { ExportIconsDir = Value() },
                    ReminderCommand.Switch => options with { PostReminder = true },
                    "--help" or "-h" => options with { ShowHelp = true },
                    _ => throw new FormatException("unknown option " + name),
                };
            }
            catch (FormatException ex)
            {
                // Reached for a missing value, an unknown option or a refused value alike. A new
                // parser has to throw FormatException too, since another exception type would
                // escape TryParse instead of becoming a message.
                error = ex.Message;
                return false;
            }
        }

        // Waits until the whole line is read, because --screenshot may come after --when.
        if (options.ScreenshotWhen is not null && options.ScreenshotFile is null)
        {
            error = "--when goes with --screenshot";
            return false;
        }

        if (options.SkipDrawing && !options.Headless)
        {
            error = "--no-draw goes with --headless: a window draws every frame";
            return false;
        }

        if (options.ScreenshotFile is not null && options.Headless)
        {
            error = "--screenshot needs the window: leave out --headless";
            return false;
        }

        return true;
    }

    /// <summary>
    /// The comparison is ordinal, so case counts: "gallery" passes and "Gallery" is refused with
    /// the list of known names.
    /// </summary>
    private static string ParseDemo(string name) =>
        DemoNames.Contains(name, StringComparer.Ordinal)
            ? name
            : throw new FormatException("unknown demo '" + name + "' (known: " + string.Join(", ", DemoNames) + ")");

    /// <summary>
    /// Text without a zone is read as UTC and text with an offset is converted:
    /// 2024-05-01T09:00:00+02:00 gives 07:00 UTC, and a bare 2024-05-01 gives midnight UTC. The
    /// machine's own time zone and culture play no part.
    /// </summary>
    private static DateTime ParseMoment(string name, string text) =>
        DateTimeOffset.TryParseExact(text, IsoMoments, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal,
            out var moment)
            ? moment.UtcDateTime
            : throw new FormatException(name + " needs an ISO-8601 date and time such as 2024-05-01T09:00:00Z, not '"
                + text + "'");

    private static UIScreenSlot ParseScreen(string name, string text) =>
        ScreenMoment.TryParse(text, out var slot)
            ? slot
            : throw new FormatException(name + " needs one of " + string.Join(", ", ScreenMoment.Names) + ", not '"
                + text + "'");

    /// <summary>
    /// The reason for a refusal comes from ScriptedTap.TryParse; this adds the option's name and
    /// the text as typed.
    /// </summary>
    private static ScriptedTap ParseTap(string name, string text) =>
        ScriptedTap.TryParse(text, out var tap, out var problem)
            ? tap
            : throw new FormatException(name + " '" + text + "': " + problem);

    private static (int Width, int Height) ParseSize(string name, string text)
    {
        var parts = text.Split('x', 'X');
        // The checks run in order, so parts[1] is read only when there are exactly two parts.
        // NumberStyles.None takes digits alone: "1080x" fails on its empty second half, and
        // "-90x160" or "90 x 160" on the sign or the spaces. The lower bounds come from
        // WindowPlacement, while the 90x160 in the message is plain text that has to be kept in
        // step with them by hand.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= WindowPlacement.MinWidth and <= 16384 && height is >= WindowPlacement.MinHeight and <= 16384
            ? (width, height)
            : throw new FormatException(name + " needs WIDTHxHEIGHT of at least 90x160 (e.g. 1080x1920), not '" + text
                + "'");
    }

    // A whole number from minimum up; one too large for the game's counters says which numbers fit.
    private static int ParseInt(string name, string text, int minimum)
    {
        // Parsing without a size limit tells a number that is too large from text that is no
        // number: 3000000000 gets past here and is refused below with the allowed range, while
        // "12a" or "1.5" stops here.
        if (!System.Numerics.BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out var value))
        {
            throw new FormatException(name + " needs a whole number, not '" + text + "'");
        }

        // The range is tested before the cast, which would throw OverflowException for a value
        // outside int. With a minimum of 1, "--frames 0" is refused as not between 1 and
        // 2147483647.
        return value >= minimum && value <= int.MaxValue
            ? (int)value
            : throw new FormatException(name + " must be between " + minimum.ToString(CultureInfo.InvariantCulture)
                + " and " + int.MaxValue.ToString(CultureInfo.InvariantCulture) + ", not " + text);
    }

    /// <summary>
    /// Decimals and exponents are accepted with a point in every culture, so "1.5" and "2e1" (20
    /// seconds) pass. Zero, negative numbers and NaN fail the comparison and get the same message
    /// as text that is no number.
    /// </summary>
    private static double ParsePositiveDouble(string name, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new FormatException(name + " needs a positive number of seconds, not '" + text + "'");
}
