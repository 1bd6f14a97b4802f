/*
 * Turns a command line into one process run and an exit code. Main first serves the one-shot jobs
 * (balance command, help, sound and icon export), then checks the data folder, takes its lock and
 * registers the log sinks before handing over to Run. Run loads the settings, builds a backend,
 * wraps it in bots if asked, and ticks the engine host until a limit, a quit or a signal ends the
 * loop. It then gathers a summary from static game state while the host is still up. Exit codes
 * set here are 0 for success, 1 for logged errors, an unwritable summary or a screenshot timeout,
 * 2 for unusable options, folder or backend, and 3 when the lock is not obtained.
 */
using SnackLoop.BalanceLab;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Launch;
using SnackLoop.Platform.Sqlite;
using Tumble;
using Tumble.Bot;
using Tumble.Composition;
using Tumble.Content.Art;
using Tumble.Demo;

namespace SnackLoop;

/// <summary>The executable's entry point: reads the command line, picks a backend and runs the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Tested before the general parser, and only as the first argument, so the words after it
        // reach the balance command unparsed.
        if (args.Length > 0 && args[0] == BalanceCommand.Name)
        {
            return BalanceCommand.Run(args[1..], Console.Out, Console.Error);
        }

        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine("SnackLoop: " + error + " (see --help)");
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        // The exports return before the data folder is looked at or locked, so they need neither.
        // If both are given, only the sounds are exported.
        if (options.ExportSoundsDir is { } soundsDir)
        {
            return SoundExport.Run(soundsDir, Console.Out, Console.Error);
        }

        if (options.ExportIconsDir is { } iconsDir)
        {
            return ProgramIcons.Export(iconsDir, Console.Out, Console.Error);
        }

        using var signals = QuitSignals.Listen();
        var dataDir = Path.GetFullPath(options.DataDir ?? DataFolder.Default());
        var writable = DataFolder.IsWritable(dataDir, out var problem);
        if (!writable)
        {
            // A folder the user named must work, so failure ends the launch with 2; the default
            // folder only costs the saving, and play continues.
            if (options.DataDir is not null)
            {
                Console.Error.WriteLine("SnackLoop: --data-dir " + dataDir + " " + problem);
                return 2;
            }

            Console.Error.WriteLine("SnackLoop: the data folder " + dataDir + " " + problem
                + "; this launch plays on without saving.");
        }

        // A folder that cannot hold files cannot hold the lock either: such a launch saves nothing to share.
        var lockError = string.Empty;
        // Held until Main returns. Null has two meanings, told apart by writable: the lock was
        // never tried, or it was refused and lockError says why.
        using var instance = writable ? InstanceLock.TryTake(dataDir, out lockError) : null;
        if (writable && instance is null)
        {
            Console.Error.WriteLine("SnackLoop: " + lockError);
            return 3;
        }

        // Placed after the lock, so a reminder is not posted while the lock on a writable folder
        // is refused, and before the sinks, so it opens no log file here.
        if (options.PostReminder)
        {
            return ReminderPost.Run(dataDir, SettingsFiles.Load(options.SettingsFile, dataDir), new SystemClock(),
                Console.Out);
        }

        var errors = new ErrorCounter();
        using var fileLog = new FileLogSink(dataDir);
        var console = new ConsoleLogSink(LogLevel.Warning, colours: ConsoleLogSink.ErrorIsColourTerminal);
        var history = new LogHistory();
        Debug.AddSink(errors);
        Debug.AddSink(fileLog);
        Debug.AddSink(console);
        Debug.AddSink(history);
        try
        {
            return Run(options, dataDir, errors, signals, history);
        }
        finally
        {
            // The sinks come off before the using declarations unwind, so the file sink is no
            // longer registered when it is disposed.
            Debug.RemoveSink(history);
            Debug.RemoveSink(console);
            Debug.RemoveSink(fileLog);
            Debug.RemoveSink(errors);
        }
    }

    private static int Run(LaunchOptions options, string dataDir, ErrorCounter errors, QuitSignals signals,
        LogHistory history)
    {
        // Started before settings and backend are loaded, so WallSeconds includes start-up as well
        // as play.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        StartupTrace.Mark("logging");
        var settings = SettingsFiles.Load(options.SettingsFile, dataDir);
        StartupTrace.Mark("settings");
        if (!options.Headless)
        {
            // Opening the window takes a third of a second in which the main thread only waits.
            _ = ArtPrefetch.Start();
            _ = SqliteWarmup.Start();
            _ = PromoConfigWarmup.Start();
        }

        var backend = BackendChoice.Create(options, settings.FontPath, dataDir, out var backendError);
        if (backend is null)
        {
            Console.Error.WriteLine("SnackLoop: " + backendError);
            return 2;
        }

        // Without a run limit options.Runs is null and the comparison is false for every count, so
        // the predicate never reports the target as reached.
        var bot = options.Autoplay ? new AutoplayBot(options.Seed, claimed => claimed >= options.Runs) : null;
        if (bot is not null)
        {
            backend = new BotBackend(backend, bot);
        }

        if (options.Taps.Count > 0)
        {
            // With autoplay on as well, this wraps the autoplay wrapper, and the script gets the
            // pointer of the backend being wrapped. Later checks for a headless backend therefore
            // go through BotBackend.Unwrap.
            backend = new BotBackend(backend, new TapScript(options.Taps, backend.Pointer));
        }

        // Declared before the game and the run log, so it is disposed after both of them.
        using var host = new EngineHost(backend, new EngineHostOptions
        {
            Seed = options.Seed,
            DataPath = dataDir,
            Clock = GameLaunch.ClockFor(options, backend),
            StopInBackground = !options.Headless && !settings.RunInBackground,
        });
        StartupTrace.Mark("engine and backend");
        if (options.FrameStamp)
        {
            FrameStamp.Start();
        }

        // A demo leaves game null: the gallery scene is loaded instead, no run log is made, and
        // the summary's events and notifications stay empty.
        using var game = options.Demo is null ? GameLaunch.Start(host, options, settings, history) : null;
        if (options.Demo is not null)
        {
            GalleryScene.Register();
            SceneManager.LoadSceneAsync(GalleryScene.Name);
        }

        StartupTrace.Mark("game start");
        var startup = new StartupWatch(backend);
        var leftovers = new LoadingLeftovers();

        var screenshot = ScreenshotTrigger.For(options, backend);
        using var runLog = options.RunLogFile is { } runLogFile && game is not null
            ? RunLog.Create(runLogFile, game.EventCount)
            : null;
        var progress = options.Runs is { } runs && BotBackend.Unwrap(backend) is HeadlessBackend
            ? TerminalProgress.OnStandardError("runs", runs, 0)
            : null;
        // The conditions are tested before each tick, so a limit of 0 frames runs none and a limit
        // of 3 stops once FrameCount is 3. Finished takes 1e-9 off the seconds limit so that
        // summed frame times ending a rounding error short still count.
        while (!host.HasQuit && !signals.QuitRequested && !Finished(options, backend, screenshot) && !RunsDone(options))
        {
            host.Tick();
            // Runs before the leftovers step, which needs to know whether this frame was the first
            // idle one.
            startup.AfterFrame();
            leftovers.AfterFrame(startup.FirstIdleSeconds is not null);
            screenshot?.Update();
            runLog?.Observe();
            progress?.Report(GameplayStats.Runs, Time.UnscaledTime);
        }

        progress?.Finish();
        BackendChoice.KeepWindowPlacement(backend, dataDir);

        // A quit signal can come before the upgrades have read their levels: the summary then says 0.
        var upgrades = Core.Upgrades is { IsInitialized: true } ready ? ready : null;
        var summary = new RunSummary
        {
            Frames = Time.FrameCount,
            GameSeconds = Math.Round(Time.UnscaledTime, 3),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 3),
            Scene = SceneManager.ActiveScene.Name,
            Backend = host.Backend.Name,
            Errors = errors.Errors,
            Events = game?.EventCounts() ?? [],
            Notifications = game?.NotificationTitles() ?? [],
            Runs = GameplayStats.Runs,
            Balance = MoneyController.Money.Value,
            Caught = GameplayStats.Caught,
            DepthLevel = upgrades?.DepthUpgrade.Level ?? 0,
            ToysLevel = upgrades?.ToyCountUpgrade.Level ?? 0,
            OfflineLevel = upgrades?.OfflineEarningUpgrade.Level ?? 0,
            State = SessionController.HasInstance ? SessionController.Instance!.CurrentSessionState.ToString() : "",
            FirstIdleSeconds = startup.FirstIdleSeconds is { } idle ? Math.Round(idle, 3) : null,
            PeakMemoryMb = PeakMemory.Megabytes(),
        };
        // The summary already holds its error count, so errors logged while quitting do not alter
        // the exit code.
        host.Quit();
        // Failing to write a requested summary returns 1 even when the game logged no errors, and
        // skips the closing line.
        if (options.SummaryFile is not null && !summary.TryWriteTo(options.SummaryFile, out var summaryProblem))
        {
            Console.Error.WriteLine("SnackLoop: the summary " + options.SummaryFile + " cannot be written ("
                + summaryProblem + ")");
            return 1;
        }

        Console.WriteLine($"SnackLoop: {summary.Frames} frames, {summary.GameSeconds} s of game time, "
            + $"{summary.Errors} errors");
        if (screenshot is { TimedOut: true })
        {
            Console.Error.WriteLine("SnackLoop: " + screenshot.TimeoutMessage);
            return 1;
        }

        return summary.Errors == 0 ? 0 : 1;
    }

    // A window runs until it is closed; a headless run without any limit shows one second of frames.
    private static bool Finished(LaunchOptions options, IBackend backend, ScreenshotTrigger? screenshot) =>
        screenshot is { Done: true } or { TimedOut: true }
        || (options.Frames is { } frames && Time.FrameCount >= frames)
        || (options.Seconds is { } seconds && Time.UnscaledTime >= seconds - 1e-9)
        || (BotBackend.Unwrap(backend) is HeadlessBackend && options.Frames is null && options.Seconds is null
            && options.Runs is null && Time.FrameCount >= 60);

    // Runs count as played once their money is claimed and the game is back at idle.
    private static bool RunsDone(LaunchOptions options) =>
        options.Runs is { } runs && GameplayStats.Runs >= runs && SessionController.HasInstance
        && SessionController.Instance!.CurrentSessionState == SessionState.Idle;
}
