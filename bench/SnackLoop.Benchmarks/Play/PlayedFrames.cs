/*
 * Plays whole runs with the bot at each requested depth level and reports how long the frames
 * took, by kind. Run parses the options and calls Play once per level; Play launches a fresh rig,
 * times each host tick and files it in a PlayLog, whose FrameTimes groups then describe
 * themselves. A frame is classed by the session state and overlays seen before its tick. Running
 * frames covered by the revive offer or an ad are timed but left out of the log.
 */
using System.Diagnostics;
using System.Globalization;
using SnackLoop.Benchmarks.Game;
using SnackLoop.Platform.Ads;
using Tumble;
using Tumble.Bot;

namespace SnackLoop.Benchmarks.Play;

/// <summary>
/// The frames of whole runs as the autoplay bot plays them headless, at each depth level asked for: every frame is
/// timed and its managed allocation counted, and sorted into the frames of a dive (the first second of each dive
/// apart), the second after the revive offer or a full-screen ad closes, the frames of the finish screen up to
/// and with the claim, and the claim's frame itself, which resets the run. Prints each group's median, p99 and worst frame, the frames over 33 ms,
/// the bytes a dive frame allocates and the collections during dives:
/// <c>dotnet run -c Release --project bench/SnackLoop.Benchmarks -- play [--levels 1,120,999] [--runs N] [--seed N]</c>.
/// </summary>
internal static class PlayedFrames
{
    private const int FramesPerSecond = 60;
    private const double HitchMilliseconds = 33d;

    public static void Run(string[] args)
    {
        var levels = Option(args, "--levels", "1,120,999").Split(',').Select(int.Parse).ToArray();
        var runs = int.Parse(Option(args, "--runs", "12"), CultureInfo.InvariantCulture);
        var seed = int.Parse(Option(args, "--seed", "1"), CultureInfo.InvariantCulture);
        foreach (var level in levels)
        {
            var log = Play(level, runs, seed);
            Console.WriteLine($"depth level {level}, {runs} runs, seed {seed}");
            Console.WriteLine("  " + log.Dive.Describe("dive (after its first second)"));
            Console.WriteLine("  " + log.DiveStart.Describe("dive, first second"));
            Console.WriteLine("  " + log.AfterClose.Describe("second after revive/ad close"));
            Console.WriteLine("  " + log.Finish.Describe("finish screen and claim"));
            Console.WriteLine("  " + log.Claim.Describe("claim (the run's reset)"));
            // Max keeps a level without dive frames at 0 B per frame instead of NaN.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  dive allocation: {log.AllocatingDiveFrames} of {log.DiveFrames} frames allocate, "
                + $"{log.DiveBytes / (double)Math.Max(1, log.DiveFrames):F0} B per frame on average, "
                + $"{log.DiveCollections} gen-0 collections during dives"));
        }
    }

    private static PlayLog Play(int level, int runs, int seed)
    {
        // The bot gets the same run target as the loop below, which reads its ClaimedRuns to know
        // when to end.
        var bot = new AutoplayBot(seed, claimed => claimed >= runs);
        using var rig = GameRig.Launch(level, composeFrames: true, finger: bot);
        var ads = (LocalAdNetwork)rig.Context.AdNetwork;
        var log = new PlayLog();
        // -1 means no dive is running, so the first running frame becomes 0.
        var diveFrame = -1;
        // int.MaxValue means that nothing has closed yet.
        var sinceClose = int.MaxValue;
        var reviveWasUp = false;
        var adWasUp = false;
        // Caps a bot that gets stuck: 12 runs allow 12 * 600 * 60 = 432,000 frames, after which
        // the log is returned with whatever was gathered.
        var limit = runs * 600 * FramesPerSecond;
        for (var frame = 0; bot.ClaimedRuns < runs && frame < limit; frame++)
        {
            // Read before the tick, so the frame that ends a state still counts towards it; the
            // claim is recognised that way.
            var state = SessionController.Instance!.CurrentSessionState;
            var reviveUp = Tumble.Core.UI?.CurrentGroup == Tumble.Core.UI?.ReviveScreen;
            var adUp = ads.Showing is not null;
            // Only the change from up to closed restarts the count, so an overlay that stays open
            // does not reset it in each frame.
            if ((reviveWasUp && !reviveUp) || (adWasUp && !adUp))
            {
                sinceClose = 0;
            }

            reviveWasUp = reviveUp;
            adWasUp = adUp;
            // Frames under an overlay advance this too while the session is running, so the first
            // second is counted from the start of the dive, not from its visible frames.
            diveFrame = state == SessionState.Running ? diveFrame + 1 : -1;
            var collections = GC.CollectionCount(0);
            // Counts this thread's allocations only, whereas the collection count covers the whole
            // process.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            rig.Host.Tick();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            collections = GC.CollectionCount(0) - collections;
            if (state == SessionState.Finished)
            {
                log.Finish.Add(ms);
                // The tick moved the session out of Finished, so this was the claim. Its time goes
                // into both groups, and the finish figures include it.
                if (SessionController.Instance!.CurrentSessionState != SessionState.Finished)
                {
                    log.Claim.Add(ms);
                }
            }
            else if (state == SessionState.Running && !reviveUp && !adUp)
            {
                // Covers all three dive groups below, so the allocation average also includes the
                // first second and the frames after a close.
                log.CountDive(bytes, collections);
                // Tested before the dive's start, so a frame that fits both groups lands in
                // AfterClose. The window is 60 frames, 0 to 59.
                if (sinceClose < FramesPerSecond)
                {
                    log.AfterClose.Add(ms);
                }
                else if (diveFrame < FramesPerSecond)
                {
                    log.DiveStart.Add(ms);
                }
                else
                {
                    log.Dive.Add(ms);
                }
            }

            // The sentinel must not be incremented, as it would wrap to a negative number and pass
            // for a recent close.
            sinceClose = sinceClose == int.MaxValue ? sinceClose : sinceClose + 1;
        }

        return log;
    }

    /// <summary>
    /// Returns the argument after the first match of the name, or the fallback when the name is
    /// absent or comes last.
    /// </summary>
    private static string Option(string[] args, string name, string fallback) =>
        args.SkipWhile(a => a != name).Skip(1).FirstOrDefault() ?? fallback;

    private sealed class PlayLog
    {
        public FrameTimes Dive { get; } = new();

        public FrameTimes DiveStart { get; } = new();

        public FrameTimes AfterClose { get; } = new();

        public FrameTimes Finish { get; } = new();

        public FrameTimes Claim { get; } = new();

        public int DiveFrames { get; private set; }

        public int AllocatingDiveFrames { get; private set; }

        public long DiveBytes { get; private set; }

        public int DiveCollections { get; private set; }

        public void CountDive(long bytes, int collections)
        {
            DiveFrames++;
            DiveBytes += bytes;
            AllocatingDiveFrames += bytes > 0 ? 1 : 0;
            DiveCollections += collections;
        }
    }

    private sealed class FrameTimes
    {
        private readonly List<double> _ms = [];

        public void Add(double ms) => _ms.Add(ms);

        public string Describe(string name)
        {
            // Percentiles.Of and Max both throw on an empty set, and a short session may never
            // fill some groups.
            if (_ms.Count == 0)
            {
                return $"{name,-32} no frames";
            }

            var values = _ms.ToArray();
            // Nearest rank picks a measured frame and never averages: of four values the median is
            // the second smallest.
            var median = Percentiles.Of(values, 50);
            var p99 = Percentiles.Of(values, 99);
            return string.Create(CultureInfo.InvariantCulture,
                $"{name,-32} {values.Length,6} frames | median {median:F3} ms p99 {p99:F3} ms (x{p99 / median:F2}) "
                + $"max {values.Max():F2} ms | over {HitchMilliseconds:F0} ms: {values.Count(v => v > HitchMilliseconds)}");
        }
    }
}
