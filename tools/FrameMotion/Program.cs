using System.Globalization;

namespace FrameMotion;

/// <summary>
/// Records dives of the windowed game under an X display and counts the game frames on which the view stood still
/// during the rise, telling repeated captures from new frames by the frame stamp (--frame-stamp):
/// <c>xvfb-run -a -s "-screen 0 1080x1920x24" dotnet run -c Release --project tools/FrameMotion -- --game
/// src/SnackLoop/bin/Release/net10.0/SnackLoop.dll [--runs 3] [--seconds 10] [--delay 4] [--seed 3]
/// [--window 270x480] [--fps 120] [--keep DIR]</c>, or <c>--video FILE [--window WxH] [--moves CSV]</c> to count a kept recording (and write every measured
/// frame's move).
/// </summary>
public static class Program
{
    private const string Usage = "usage: FrameMotion --game GAME [--runs N] [--seconds S] [--delay S] [--seed N] "
        + "[--window WxH] [--fps N] [--keep DIR]  |  FrameMotion --video FILE [--window WxH] [--moves CSV]";

    public static int Main(string[] args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            options[args[i]] = args[i + 1];
        }

        if (args.Length % 2 != 0 || (options.ContainsKey("--game") == options.ContainsKey("--video")))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var culture = CultureInfo.InvariantCulture;
        string Option(string name, string fallback) => options.GetValueOrDefault(name, fallback);
        var size = Option("--window", "270x480").Split('x');
        int width = int.Parse(size[0], culture), height = int.Parse(size[1], culture);
        var seconds = double.Parse(Option("--seconds", "10"), culture);
        if (options.TryGetValue("--video", out var kept))
        {
            var count = Report(kept, Recording.Read(kept, width, height), height, seconds);
            if (options.TryGetValue("--moves", out var csv))
            {
                File.WriteAllLines(csv, ["frame,move_px", .. count.AllMoves.Select(m => m.Index.ToString(culture) + ","
                    + m.Move.ToString(culture))]);
            }

            return 0;
        }

        var recorder = new DiveRecorder(Path.GetFullPath(options["--game"]), width, height,
            int.Parse(Option("--seed", "3"), culture), double.Parse(Option("--delay", "4"), culture), seconds,
            int.Parse(Option("--fps", "120"), culture));
        var folder = options.TryGetValue("--keep", out var keep) ? Directory.CreateDirectory(keep).FullName
            : Directory.CreateTempSubdirectory("frame-motion-").FullName;
        var still = new List<int>();
        var runs = int.Parse(Option("--runs", "3"), culture);
        for (var run = 1; run <= runs; run++)
        {
            var video = Path.Combine(folder, "dive-" + run.ToString(culture) + ".nut");
            recorder.Record(video, Path.Combine(folder, "data-" + run.ToString(culture)));
            still.Add(Report(video, Recording.Read(video, width, height), height, seconds).Still);
        }

        Console.WriteLine("still frames in the rise, run by run: " + string.Join(", ", still) + " (median "
            + still.Order().ElementAt(still.Count / 2).ToString(culture) + ")");
        if (!options.ContainsKey("--keep"))
        {
            Directory.Delete(folder, recursive: true);
        }

        return 0;
    }

    private static MotionCount Report(string video, List<Capture> captures, int height, double seconds)
    {
        var count = StillFrames.Count(captures, maxMove: height / 12);
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(culture,
            "{0}: {1} captures ({2} torn, {3} repeats), {4} game frames ({5:0.#} a second, {6} missed); rise {7} "
            + "frames, {8} measured, {9} still ({10:0.0} %), median move {11:0.#} px",
            Path.GetFileName(video), count.Captures, count.Torn, count.Repeats, count.GameFrames,
            (count.GameFrames + count.Missed) / seconds, count.Missed, count.RiseFrames, count.RisePairs, count.Still,
            100d * count.StillShare, count.MedianMove));
        return count;
    }
}
