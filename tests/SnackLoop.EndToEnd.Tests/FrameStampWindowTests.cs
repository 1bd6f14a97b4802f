/*
 * Runs the real executable with stamping on, then decodes the stamp from its screenshot and checks
 * it against the frame count in the run's summary.
 */
using System.Text.Json;
using SnackLoop.Engine.DevTools;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>`SnackLoop --frame-stamp`: the window's frames carry their index where a recording can read it.</summary>
public sealed class FrameStampWindowTests : IDisposable
{
    private readonly string _dataDir =
        Path.Combine(Path.GetTempPath(), "snackloop-stamp-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void A_small_window_s_screenshot_reads_back_as_the_frame_it_was_taken_on()
    {
        var shotPath = Path.Combine(_dataDir, "stamped.png");
        var summaryPath = Path.Combine(_dataDir, "summary.json");

        // The window is much smaller than usual, so the stamp has to stay readable at that size.
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(2), "--frame-stamp", "--window-size", "270x480",
            "--screenshot", shotPath, "--at", "2", "--summary", summaryPath, "--data-dir", _dataDir);

        Assert.True(exitCode == 0, output);
        var shot = PngImage.Load(shotPath);
        var stamp = FrameStamp.Read(shot.Width, shot.Height, (x, y) => Light(shot.At(x, y)));
        var frames = JsonDocument.Parse(File.ReadAllText(summaryPath)).RootElement.GetProperty("frames").GetInt32();
        Assert.NotNull(stamp);
        // The summary counts frames to the end of the run, so the stamp may trail it by up to
        // three.
        Assert.InRange(stamp.Value, frames - 3, frames);
    }

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Light means an average channel value of at least 128; alpha is ignored.
    /// </summary>
    private static bool Light((byte R, byte G, byte B, byte A) pixel) => pixel.R + pixel.G + pixel.B >= 3 * 128;
}
