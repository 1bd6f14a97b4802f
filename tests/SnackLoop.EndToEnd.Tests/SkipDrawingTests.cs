/*
 * Calls Program.Main inside the test process to check `--no-draw`. Play makes a seeded run with a
 * fixed clock and returns its summary without the machine's measurements, so a drawn and an
 * undrawn run can be compared as text. The other test checks that the option is refused without
 * `--headless`.
 */
namespace SnackLoop.EndToEnd.Tests;

/// <summary>`--no-draw`: a headless bot run that skips composing its frames plays exactly the same game.</summary>
public sealed class SkipDrawingTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-nodraw-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Skipping_the_draw_lists_changes_nothing_the_summary_reports()
    {
        Assert.Equal(Play("drawn"), Play("skipped", "--no-draw"));
    }

    [Fact]
    public void Skipping_drawing_needs_a_headless_run()
    {
        var error = new StringWriter();
        // Console.Error is shared by the process, so the writer is kept and restored in the
        // finally block even if Main throws.
        var standardError = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Program.Main(["--no-draw", "--data-dir", _folder]));
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Contains("--no-draw goes with --headless", error.ToString());
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    // The summary of a bot run of three dives, as a replay repeats it.
    private string Play(string name, params string[] extra)
    {
        // The name separates both the summary and the data folder, so the second run does not
        // start from progress the first one saved.
        var summaryPath = Path.Combine(_folder, name + ".json");
        var exit = Program.Main(["--headless", .. extra, "--autoplay", "--runs", "3", "--seed", "5",
            "--clock", "2024-05-06T10:00:00Z", "--data-dir", Path.Combine(_folder, name), "--summary", summaryPath]);
        Assert.Equal(0, exit);
        return ReplaySummary.Read(summaryPath);
    }
}
