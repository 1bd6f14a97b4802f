using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace SnackLoop.Benchmarks.Headless;

/// <summary>
/// The headless simulation speed of whole launches: the game started as a process with
/// <c>--headless --autoplay --runs N --seed S</c> in a fresh data folder, its summary's game seconds over wall
/// seconds, for each seed over several rounds. With <c>--against GAME</c> every launch is paired with one of another
/// build of the game in the same moment, and the paired ratios are printed: on a shared machine only those are
/// worth comparing. Each seed's summaries must be the same in every launch, both builds included, once the
/// wall-clock fields are left out (a headless run is an exact replay of its seed); the hash of each is printed and
/// a difference is reported:
/// <c>dotnet run -c Release --project bench/SnackLoop.Benchmarks -- headless [--runs 50] [--seeds 1,2,3]
/// [--rounds 3] [--game PATH] [--against PATH]</c>.
/// </summary>
internal static class HeadlessSpeed
{
    // Fields that measure the machine rather than the game.
    private static readonly string[] WallClockFields = ["wall_seconds", "first_idle_seconds", "peak_memory_mb"];

    public static void Run(string[] args)
    {
        var runs = int.Parse(Option(args, "--runs", "50"), CultureInfo.InvariantCulture);
        var seeds = Option(args, "--seeds", "1,2,3").Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture))
            .ToArray();
        var rounds = int.Parse(Option(args, "--rounds", "3"), CultureInfo.InvariantCulture);
        var game = Option(args, "--game", Path.Combine(AppContext.BaseDirectory, "SnackLoop"));
        var against = Option(args, "--against", string.Empty);
        var games = against.Length > 0 ? new[] { game, against } : [game];
        var speeds = games.Select(_ => new List<double>()).ToArray();
        var ratios = new List<double>();
        var replays = new Dictionary<int, string>();
        var mismatches = 0;
        for (var round = 1; round <= rounds; round++)
        {
            foreach (var seed in seeds)
            {
                var launch = new double[games.Length];
                for (var g = 0; g < games.Length; g++)
                {
                    var (speed, firstIdle, replay) = Launch(games[g], runs, seed);
                    launch[g] = speed;
                    speeds[g].Add(speed);
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"round {round} seed {seed} {Label(g)}: {speed:F1}x real time, first idle {firstIdle:F2} s, replay {replay[..10]}"));
                    if (replays.TryGetValue(seed, out var known) && known != replay)
                    {
                        mismatches++;
                        Console.WriteLine($"  seed {seed} did not replay: {known[..10]} before");
                    }

                    replays.TryAdd(seed, replay);
                }

                if (games.Length == 2)
                {
                    ratios.Add(launch[0] / launch[1]);
                }
            }
        }

        for (var g = 0; g < games.Length; g++)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Label(g)} ({games[g]}): median {Median(speeds[g]):F1}x real time over {speeds[g].Count} launches"));
        }

        if (ratios.Count > 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"game / against, paired: median {Median(ratios):F2}, range {ratios.Min():F2}-{ratios.Max():F2}"));
        }

        Console.WriteLine(mismatches == 0
            ? "every seed replayed the same summary in every launch"
            : $"{mismatches} launches did not replay their seed");
    }

    private static string Label(int game) => game == 0 ? "game" : "against";

    private static (double Speed, double FirstIdle, string Replay) Launch(string game, int runs, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("snackloop-headless-");
        try
        {
            var summaryPath = Path.Combine(folder.FullName, "summary.json");
            var start = new ProcessStartInfo(game)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var arg in new[]
            {
                "--headless", "--autoplay", "--runs", runs.ToString(CultureInfo.InvariantCulture),
                "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", Path.Combine(folder.FullName, "data"),
                "--summary", summaryPath,
            })
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + game);
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException(
                    $"{game} exited with {process.ExitCode}: {output.GetAwaiter().GetResult()}{errors.GetAwaiter().GetResult()}");
            }

            var summary = JsonNode.Parse(File.ReadAllText(summaryPath))!.AsObject();
            var speed = summary["game_seconds"]!.GetValue<double>() / summary["wall_seconds"]!.GetValue<double>();
            var firstIdle = summary["first_idle_seconds"]?.GetValue<double>() ?? double.NaN;
            foreach (var field in WallClockFields)
            {
                summary.Remove(field);
            }

            var replay = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(summary.ToJsonString())));
            return (speed, firstIdle, replay);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2d;
    }

    private static string Option(string[] args, string name, string fallback) =>
        args.SkipWhile(a => a != name).Skip(1).FirstOrDefault() ?? fallback;
}
