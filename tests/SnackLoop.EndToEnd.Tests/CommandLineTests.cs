/*
 * Checks how command-line options are parsed and how the game reports a bad one. The value tests
 * call CommandLine.TryParse directly and compare whole messages, so any rewording has to be made
 * here too. The others start the game and check exit codes: 2 for arguments it refuses, 1 for a
 * screenshot that never came about.
 */
using SnackLoop.Launch;

namespace SnackLoop.EndToEnd.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--seed 99999999999", "--seed must be between -2147483648 and 2147483647, not 99999999999")]
    [InlineData("--frames 0", "--frames must be between 1 and 2147483647, not 0")]
    [InlineData("--runs ten", "--runs needs a whole number, not 'ten'")]
    [InlineData("--tap 540,960", "--tap '540,960': a tap is X,Y@S (e.g. 540,960@3.5)")]
    [InlineData("--tap 1200,960@2", "--tap '1200,960@2': X must be from 0 to 1080, not 1200")]
    [InlineData("--tap 540,abc@2", "--tap '540,abc@2': Y must be a number, not 'abc'")]
    [InlineData("--tap 540,960@-1", "--tap '540,960@-1': S (seconds) must be from 0 to any later time, not -1")]
    [InlineData("--clock 05/01/2024", "--clock needs an ISO-8601 date and time such as 2024-05-01T09:00:00Z, not '05/01/2024'")]
    [InlineData("--timeout 0", "--timeout needs a positive number of seconds, not '0'")]
    public void A_bad_value_says_which_option_and_which_part_is_wrong(string arguments, string message)
    {
        Assert.False(CommandLine.TryParse(arguments.Split(' '), out _, out var error));
        Assert.Equal(message, error);
    }

    /// <summary>
    /// 11:00 at +02:00 is 09:00 UTC, and a time without an offset is taken as UTC already, so all
    /// three rows give the same moment.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01T09:00:00Z", "2024-05-01T09:00:00")]
    [InlineData("2024-05-01T11:00:00+02:00", "2024-05-01T09:00:00")]
    [InlineData("2024-05-01T09:00", "2024-05-01T09:00:00")]
    public void The_clock_takes_ISO_8601_moments_in_UTC_or_with_an_offset(string text, string utc)
    {
        Assert.True(CommandLine.TryParse(["--clock", text], out var options, out var error), error);
        Assert.Equal(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), options.ClockStart);
    }

    [Fact]
    public void A_bad_command_line_prints_one_line_that_points_to_help()
    {
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "--seed", "x");

        Assert.Equal(2, exitCode);
        // Comparing the entire trimmed output proves that nothing else, such as a stack trace, is
        // printed.
        Assert.Equal("SnackLoop: --seed needs a whole number, not 'x' (see --help)", output.Trim());
    }

    [WindowFact]
    public void A_screenshot_waiting_for_a_screen_that_never_shows_gives_up_after_its_timeout()
    {
        var picture = Path.Combine(Path.GetTempPath(), "snackloop-never-" + Guid.NewGuid().ToString("N") + ".png");

        // Nothing here plays the game, so the revive screen does not come up and the 3 seconds of
        // game time run out. The two minutes only limit the process itself.
        var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(2), "--screenshot", picture, "--when", "revive",
            "--at", "0.5", "--timeout", "3");

        Assert.Equal(1, exitCode);
        Assert.Contains("SnackLoop: --when revive: the screen did not show within 3 s of game time (see --timeout)",
            output, StringComparison.Ordinal);
        Assert.False(File.Exists(picture));
    }

    [Fact]
    public void Exporting_sounds_onto_a_file_says_so_in_one_line()
    {
        // GetTempFileName creates the file, so the export finds a file where it needs a folder.
        var file = Path.GetTempFileName();
        try
        {
            var (exitCode, output) = GameProcess.Run(TimeSpan.FromMinutes(1), "--export-sounds", file);

            Assert.Equal(2, exitCode);
            Assert.Single(output.Trim().Split('\n'));
            Assert.StartsWith("SnackLoop: --export-sounds cannot write to " + file, output.Trim(), StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
