/*
 * Runs the balance command in child processes and checks the files it leaves: the players' CSV,
 * the chart pictures and the written summary. The main test runs the same lab twice to show that
 * it repeats, then replays one simulated session as an ordinary bot launch and compares the rows.
 * The other tests cover comparing two lab folders and refusing bad arguments with exit code 2. All
 * output goes under one temporary folder per test case, deleted by Dispose.
 */
using SnackLoop.BalanceLab;

namespace SnackLoop.EndToEnd.Tests.BalanceLab;

/// <summary>`SnackLoop balance` as a designer runs it: simulated players in child launches of the game.</summary>
public sealed class BalanceCommandTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-lab-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_player_plays_the_same_runs_as_a_plain_bot_launch_of_its_seed_and_a_second_lab_writes_the_same_rows()
    {
        var first = Path.Combine(_folder, "first");
        var second = Path.Combine(_folder, "second");
        // 0.1 hours is 6 minutes of play, so sessions of 3 minutes give each player two launches,
        // numbered 0 and 1 in the rows checked below.
        string[] lab = ["balance", "--players", "2", "--hours", "0.1", "--session-minutes", "3", "--gap-hours", "20"];

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(3), [.. lab, "--out", first]);
        Assert.True(exitCode == 0, output);
        var (againCode, againOutput) = GameProcess.Run(TimeSpan.FromMinutes(3), [.. lab, "--out", second]);
        Assert.True(againCode == 0, againOutput);

        var csv = File.ReadAllLines(Path.Combine(first, PlayersCsv.FileName));
        Assert.Equal(string.Join(',', PlayersCsv.Columns), csv[0]);
        // Matching line by line means that both labs wrote the same rows in the same order, not
        // just the same totals.
        Assert.Equal(csv, File.ReadAllLines(Path.Combine(second, PlayersCsv.FileName)));
        var rows = PlayersCsv.Read(Path.Combine(first, PlayersCsv.FileName));
        Assert.Equal([0, 1], rows.Select(r => r.Player).Distinct().Order());
        Assert.Equal([0, 1], rows.Where(r => r.Player == 0).Select(r => r.Session).Distinct().Order());
        // The size floor catches a chart file that exists but holds next to nothing; the chart's
        // name is the failure message.
        Assert.All(new[] { "balance", "upgrades", "money_per_minute", "depth_milestones", "ads_per_hour", "outcomes" },
            chart => Assert.True(new FileInfo(Path.Combine(first, chart + ".png")).Length > 10_000, chart));
        Assert.Contains("interstitials per hour", File.ReadAllText(Path.Combine(first, LabSummary.FileName)));

        // The lab's first launch of player 0 is a plain bot launch of seed 1 at the lab's start.
        var plainLog = Path.Combine(_folder, "plain.csv");
        // These arguments have to mirror the lab's first session: 180 seconds is its 3 minutes,
        // and the seed is player 0's. Changing the lab's session length without changing this
        // makes the rows differ.
        var (plainCode, plainOutput) = GameProcess.Run(TimeSpan.FromMinutes(2), "--headless", "--autoplay",
            "--seed", "1", "--clock", "2026-01-05T09:00:00Z", "--seconds", "180", "--run-log", plainLog,
            "--data-dir", Path.Combine(_folder, "plain"));
        Assert.True(plainCode is 0 or 1, plainOutput);
        // Session 0 has nothing before it, hence no previous row and zero seconds already played.
        var plain = RunLogFormat.Read(plainLog, player: 0, seed: 1, session: 0, previous: null, secondsBefore: 0);
        // Without this check, an empty log would equal an empty selection of lab rows and the
        // comparison would pass on nothing.
        Assert.NotEmpty(plain);
        Assert.Equal(plain, rows.Where(r => r is { Player: 0, Session: 0 }));

        // Later launches carry the player's counts on: runs and ads never go back.
        var player0 = rows.Where(r => r.Player == 0).ToList();
        // Pairs each row with the next, so runs 1, 2, 3 are checked as (1, 2) and (2, 3). The
        // pairs also span the break between sessions, where a count that restarted at the new
        // launch would fail.
        Assert.True(player0.Zip(player0.Skip(1)).All(p => p.Second.Run == p.First.Run + 1
            && p.Second.PlaySeconds > p.First.PlaySeconds && p.Second.RewardedVideos >= p.First.RewardedVideos));
    }

    [Fact]
    public void Compare_draws_two_lab_folders_on_the_same_charts()
    {
        var a = Path.Combine(_folder, "a");
        var b = Path.Combine(_folder, "b");
        var both = Path.Combine(_folder, "both");
        // The folders differ only in seed, and 0.03 hours (108 seconds of play) keeps each lab
        // short.
        foreach (var (folder, seed) in new[] { (a, "1"), (b, "5") })
        {
            var (code, text) = GameProcess.Run(TimeSpan.FromMinutes(2), "balance", "--players", "1", "--hours", "0.03",
                "--seed", seed, "--out", folder);
            Assert.True(code == 0, text);
        }

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "balance", "compare", a, b, "--out", both);

        Assert.True(exitCode == 0, output);
        // The column headings are the last parts of the two folder paths, in the order they were
        // given.
        Assert.Contains("| figure | a | b |", File.ReadAllText(Path.Combine(both, LabSummary.FileName)));
        Assert.True(File.Exists(Path.Combine(both, "ads_per_hour.png")));
    }

    [Theory]
    [InlineData("--players 0", "--players must be a whole number between 1")]
    [InlineData("--hours lots", "--hours must be a number between")]
    [InlineData("--start yesterday", "--start needs an ISO-8601 moment")]
    [InlineData("--remote-config /nowhere/remote.json", "--remote-config: no file")]
    [InlineData("--speed 3", "unknown option --speed")]
    [InlineData("--players", "--players needs a value")]
    [InlineData("--out", "--out needs a value")]
    public void A_bad_argument_says_what_is_wrong_and_exits_with_2(string arguments, string message)
    {
        // The case's arguments come last, so a bare "--players" or "--out" really has no value
        // after it. The valid --out in front keeps any output inside the temporary folder.
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1),
            ["balance", "--out", Path.Combine(_folder, "out"), .. arguments.Split(' ')]);

        Assert.Equal(2, exitCode);
        Assert.Contains(message, output);
        Assert.Contains("see SnackLoop balance --help", output);
    }

    /// <summary>
    /// The root folder exists, so the first case can fail only on the number of folders; the second
    /// gives two paths, so it gets past the count and fails on their existence.
    /// </summary>
    [Theory]
    [InlineData("compare /", "compare needs exactly two folders")]
    [InlineData("compare /nowhere/a /nowhere/b", "is not a folder")]
    public void A_comparison_of_anything_but_two_lab_folders_is_refused(string arguments, string message)
    {
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), ["balance", .. arguments.Split(' ')]);

        Assert.Equal(2, exitCode);
        Assert.Contains(message, output);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
