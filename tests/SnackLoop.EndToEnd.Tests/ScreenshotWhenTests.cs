/*
 * Runs the game as a separate process to check how `--when` works with `--screenshot`. One test
 * waits for a named screen and loads the resulting picture; the other feeds argument lists that
 * must be refused. Both point the game at a data folder unique to the test instance, which Dispose
 * removes.
 */
namespace SnackLoop.EndToEnd.Tests;

/// <summary>A screenshot that waits for a screen: `SnackLoop --screenshot FILE --when SCREEN --at S`.</summary>
public sealed class ScreenshotWhenTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-when-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void The_screenshot_waits_for_the_named_screen_and_counts_its_moment_from_there()
    {
        var shotPath = Path.Combine(_dataDir, "daily.png");

        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(2),
            "--screenshot", shotPath, "--when", "dailybonus", "--at", "0.5", "--data-dir", _dataDir);

        // The game's output serves as the failure message, so a bad exit code shows what the
        // process printed.
        Assert.True(exitCode == 0, output);
        Assert.Equal((540, 960), (PngImage.Load(shotPath).Width, PngImage.Load(shotPath).Height));
    }

    [Theory]
    [InlineData("--screenshot", "x.png", "--when", "shop")]
    [InlineData("--screenshot", "x.png", "--when", "3")]
    [InlineData("--headless", "--when", "revive")]
    public void A_when_without_a_screenshot_or_with_an_unknown_screen_is_refused(params string[] arguments)
    {
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), [.. arguments, "--data-dir", _dataDir]);

        Assert.Equal(2, exitCode);
        Assert.Contains("--when", output);
    }

    public void Dispose()
    {
        // A refused command line may leave no folder behind, and Directory.Delete throws on a
        // missing one.
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }
}
