/*
 * Holds the data folder's lock inside the test process while the executable tries the same folder,
 * then releases it and runs the executable again.
 */
using SnackLoop.Launch;

namespace SnackLoop.EndToEnd.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "snackloop-lock-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_in_one_line_and_the_folder_is_free_again_after()
    {
        var held = InstanceLock.TryTake(_dataDir, out _);
        Assert.NotNull(held);

        var (refused, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "--headless", "--frames", "5",
            "--data-dir", _dataDir);
        // Must come before the second run, which would otherwise be refused too.
        held.Dispose();
        var (exitCode, _) = GameProcess.Run(TimeSpan.FromMinutes(1), "--headless", "--frames", "5",
            "--data-dir", _dataDir);

        Assert.Equal(3, refused);
        // Output joins standard output and standard error, so any extra line on either fails this.
        Assert.Equal("SnackLoop: Snack Loop is already running on the data folder " + _dataDir, output.Trim());
        Assert.Equal(0, exitCode);
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
