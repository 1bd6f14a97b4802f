/*
 * Starts the real game as a separate process, ends it by a signal or a frame limit, and then
 * judges its exit code and the files it left: the summary, the two save files and Player.log.
 * Tests that need a certain moment poll the log through WaitForAsync with ClaimedRuns or LogHas.
 * The kill test launches the game repeatedly on one data folder and compares the run counts that
 * successive logs give.
 */
using System.Text.Json;
using SnackLoop.Engine.Storage;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// The desktop's ways of ending the game: SIGTERM, SIGINT and SIGHUP quit it like closing the window, with the
/// progress and the summary written; SIGKILL at any moment never makes the next launch pay the first gift again
/// or lose more than the run in hand.
/// </summary>
public sealed class QuitSignalTests : IDisposable
{
    private const int SigHup = 1;
    private const int SigInt = 2;
    private const int SigKill = 9;
    private const int SigTerm = 15;
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder; launches within
    /// one case share it.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "snackloop-signals-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(SigTerm)]
    [InlineData(SigInt)]
    [InlineData(SigHup)]
    public async Task A_quit_signal_during_play_ends_the_game_with_everything_written_and_exit_code_0(int signal)
    {
        var summary = Path.Combine(_dataDir, "summary.json");
        using var game = LaunchedGame.Start(null, "--headless", "--autoplay", "--runs", "1000000", "--seed", "3",
            "--data-dir", _dataDir, "--summary", summary);
        // The summary is later required to show more than zero runs, so the signal must wait for
        // the first claim.
        await WaitForAsync(() => ClaimedRuns() > 0, TimeSpan.FromSeconds(60));

        game.Signal(signal);
        var (exitCode, output) = await game.EndAsync(TimeSpan.FromSeconds(30));

        Assert.True(exitCode == 0, output);
        using var written = JsonDocument.Parse(File.ReadAllText(summary));
        var runs = written.RootElement.GetProperty("runs").GetInt32();
        Assert.True(runs > 0, output);
        var save = SaveFile.Open(Path.Combine(_dataDir, "LocalSave.es3"));
        // The two save files must carry the same generation, so a quit that advanced only one of
        // them fails.
        Assert.Equal(save.Generation, SaveFile.Open(Path.Combine(_dataDir, PlayerPrefs.FileName)).Generation);
        Assert.True(save.Load("claimed_runs", 0) >= runs);
    }

    public static TheoryData<int> StartUpFrames() => [.. Enumerable.Range(1, 12)];

    // A quit signal may end the loop in any frame of the start-up, with the game scene only part built; ending
    // after a given frame count reaches each of those moments exactly.
    [Theory]
    [MemberData(nameof(StartUpFrames))]
    public void Ending_in_any_frame_of_the_start_up_writes_the_summary_and_exits_cleanly(int frames)
    {
        var summary = Path.Combine(_dataDir, "summary-" + frames + ".json");

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames",
            frames.ToString(), "--data-dir", Path.Combine(_dataDir, frames.ToString()), "--summary", summary);

        Assert.True(exitCode == 0, output);
        Assert.True(File.Exists(summary), output);
    }

    [WindowFact]
    public async Task SIGTERM_of_the_window_quits_like_closing_it_and_writes_the_save()
    {
        var summary = Path.Combine(_dataDir, "summary.json");
        using var game = LaunchedGame.Start(Environment.GetEnvironmentVariable("DISPLAY"), "--autoplay",
            "--data-dir", _dataDir, "--summary", summary);
        // This line marks the main scene as reached; a signal sent earlier would test the start-up
        // instead.
        await WaitForAsync(() => LogHas("runs claimed before this launch."), TimeSpan.FromSeconds(60));

        game.Signal(SigTerm);
        var (exitCode, output) = await game.EndAsync(TimeSpan.FromSeconds(30));

        Assert.True(exitCode == 0, output);
        Assert.True(File.Exists(summary));
        var save = SaveFile.Open(Path.Combine(_dataDir, "LocalSave.es3"));
        Assert.Equal(1, save.Load("first_session", 0));
        Assert.Equal(save.Generation, SaveFile.Open(Path.Combine(_dataDir, PlayerPrefs.FileName)).Generation);
    }

    [Fact]
    public async Task Twenty_kills_at_random_moments_never_pay_the_first_gift_twice_nor_lose_more_than_one_run()
    {
        var random = new Random(7);
        var gifts = 0;
        var tutorials = 0;
        var errors = new List<string>();
        var lost = new List<int>();
        // The run count the launches so far are known to have reached, taken from their logs; null
        // until a log has given one.
        int? claimedInMemory = null;
        var logPath = Path.Combine(_dataDir, "Player.log");
        // Runs launches 0 to 20. A kill's damage shows only when a later launch reports its count,
        // so the last launch serves to check the ones before.
        for (var launch = 0; launch <= 20; launch++)
        {
            // Each launch's log is read on its own, and the wait below must not see the last launch's lines.
            if (File.Exists(logPath))
            {
                File.Delete(logPath);
            }

            using (var game = LaunchedGame.Start(null, "--headless", "--autoplay", "--runs", "1000000",
                "--seed", launch.ToString(), "--clock", "2026-03-01T09:00:00Z", "--data-dir", _dataDir))
            {
                // One launch in four is killed while it starts; the others at a random moment of play, counted from
                // the main scene, since a loaded machine may take seconds to get there.
                if (launch % 4 == 3)
                {
                    await Task.Delay(TimeSpan.FromSeconds(0.2 + (random.NextDouble() * 1.3)));
                }
                else
                {
                    await WaitForAsync(() => LogHas("runs claimed before this launch."), TimeSpan.FromSeconds(60));
                    // Between 0.1 and 2.5 seconds of play; the last launch gets the full 2.5.
                    await Task.Delay(TimeSpan.FromSeconds(launch == 20 ? 2.5 : 0.1 + (random.NextDouble() * 2.4)));
                }

                Assert.False(game.HasExited, "launch " + launch + " ended by itself");
                game.Signal(SigKill);
                await game.EndAsync(TimeSpan.FromSeconds(30));
            }

            var log = File.Exists(logPath) ? File.ReadAllLines(logPath) : [];
            gifts += log.Count(l => l.Contains("the first-launch gift is paid", StringComparison.Ordinal));
            tutorials += log.Count(l => l.Contains("the first dive's tutorial shows", StringComparison.Ordinal));
            errors.AddRange(log.Where(l => l.Contains("[error]", StringComparison.Ordinal)
                || l.Contains("[exception]", StringComparison.Ordinal)));
            var found = log.Select(l => Number(l, "SessionController: ", " runs claimed before this launch."))
                .FirstOrDefault(n => n is not null);
            if (found is { } atStart && claimedInMemory is { } before)
            {
                // With 12 runs claimed before the kill and 11 found after it, one run is lost. A
                // higher count than expected is not a loss and enters as 0.
                lost.Add(Math.Max(0, before - atStart));
            }

            var last = log.Select(l => Number(l, "SessionController: run ", " claimed.")).LastOrDefault(n => n is not null);
            // A launch killed too early to log a count keeps the older value, so the next launch
            // is still compared with the last known count.
            claimedInMemory = last ?? found ?? claimedInMemory;
        }

        Assert.Equal(1, gifts);
        Assert.True(tutorials <= 1, tutorials + " first-dive tutorials");
        Assert.Empty(errors);
        // Launches 3, 7, 11, 15 and 19 may die before the main scene and launch 0 has nothing to
        // compare with, which leaves 15 of the 21 that must give a figure.
        Assert.True(lost.Count >= 15, "launches that reached the main scene: " + lost.Count);
        Assert.True(lost.Max() <= 1, "runs lost per kill: " + string.Join(", ", lost));
    }

    [Fact]
    public async Task A_data_folder_that_is_a_file_is_a_bad_command_line_with_one_clear_line()
    {
        Directory.CreateDirectory(_dataDir);
        var file = Path.Combine(_dataDir, "not-a-folder");
        File.WriteAllText(file, "");

        using var game = LaunchedGame.Start(null, "--headless", "--data-dir", file);
        var (exitCode, output) = await game.EndAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(2, exitCode);
        // The output joins standard output and standard error, so the equality also rules out any
        // other line.
        Assert.Equal("SnackLoop: --data-dir " + file + " is a file, not a folder", output.Trim());
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Reads the whole number between two texts: from "SessionController: run 12 claimed." it gets
    /// 12. The result is null when either text is missing or what lies between is not an integer.
    /// </summary>
    private static int? Number(string line, string before, string after)
    {
        var at = line.IndexOf(before, StringComparison.Ordinal);
        var end = at < 0 ? -1 : line.IndexOf(after, at + before.Length, StringComparison.Ordinal);
        return end < 0 ? null : int.TryParse(line.AsSpan(at + before.Length, end - at - before.Length), out var n) ? n : null;
    }

    /// <summary>
    /// The full stop matters: it keeps out the start-up line "runs claimed before this launch."
    /// </summary>
    private int ClaimedRuns() => ReadLog().Split('\n').Count(l => l.Contains(" claimed.", StringComparison.Ordinal));

    private bool LogHas(string text) => ReadLog().Contains(text, StringComparison.Ordinal);

    private string ReadLog()
    {
        try
        {
            // FileShare.ReadWrite lets the read succeed while the game holds the log open for
            // writing.
            using var stream = new FileStream(Path.Combine(_dataDir, "Player.log"), FileMode.Open, FileAccess.Read,
                FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            // A log or folder that does not exist yet also ends up here; the empty text makes the
            // waiting tests poll again.
            return string.Empty;
        }
    }

    private static async Task WaitForAsync(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        // The condition is tested before the deadline, so one that already holds passes even with
        // no time left; running out of time fails the test.
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            await Task.Delay(100);
        }
    }
}
