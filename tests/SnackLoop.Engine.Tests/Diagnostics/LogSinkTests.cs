/*
 * Follows log entries through the file, console and capture sinks and checks what each does with
 * levels and rich text tags. Some entries go through the static Debug class and others straight to
 * a sink. The file tests work in a folder of their own under the temp path, which Dispose removes.
 */
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.Diagnostics;

public sealed class LogSinkTests : IDisposable
{
    /// <summary>
    /// The random name keeps runs apart. The folder is not created here, which is why Dispose
    /// checks that it exists.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-log-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_file_and_a_plain_console_strip_colour_tags_and_the_previous_run_is_kept()
    {
        // The first sink is closed before the second opens on the same folder; opening the second
        // is what turns the first run's log into the previous file.
        using (var first = new FileLogSink(_folder))
        {
            first.Write(new LogEntry(LogLevel.Info, "first run", null, null, 0));
        }

        var console = new StringWriter();
        // The Warning threshold makes the Info line below vanish from the console, while the file
        // sink has no such limit set.
        Debug.AddSink(new ConsoleLogSink(LogLevel.Warning, console));
        using (var second = new FileLogSink(_folder))
        {
            Debug.AddSink(second);
            Debug.Log("quiet on the console");
            Debug.LogWarning("<color=yellow>adsProvider </color>local");
            Debug.RemoveSink(second);
        }

        // Read after the using block has closed the file, so the content is complete.
        var current = File.ReadAllText(Path.Combine(_folder, FileLogSink.FileName));
        Assert.Contains("[warn] adsProvider local", current, StringComparison.Ordinal);
        Assert.Contains("first run", File.ReadAllText(Path.Combine(_folder, FileLogSink.PreviousFileName)),
            StringComparison.Ordinal);
        Assert.Contains("[warn] adsProvider local", console.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("quiet", console.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_exception_is_captured_with_its_context_and_counts_as_an_error()
    {
        using var capture = new CaptureLogSink();
        var context = new object();

        Debug.LogException(new InvalidOperationException("boom"), context);

        // No AddSink call is needed, since a CaptureLogSink listens from its construction. Errors
        // includes entries of level Exception.
        var entry = Assert.Single(capture.Errors);
        Assert.Equal(LogLevel.Exception, entry.Level);
        Assert.Same(context, entry.Context);
        Assert.Contains("boom", entry.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_terminal_shows_the_colour_tags_as_colours_and_ends_the_line_plain()
    {
        var console = new StringWriter();
        var sink = new ConsoleLogSink(LogLevel.Warning, console, colours: true);

        sink.Write(new LogEntry(LogLevel.Warning, "<color=yellow>ads</color> <b>up</b> <size=3>x</size>", null, null, 0));

        // Yellow becomes a 24-bit foreground code of 255;255;0 and closes with 39, bold uses 1 and
        // 22, and the size tag just disappears. The final 0 resets the terminal so that no style
        // leaks into the next line.
        Assert.EndsWith("[warn] \u001b[38;2;255;255;0mads\u001b[39m \u001b[1mup\u001b[22m x\u001b[0m",
            console.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// In the last case the spaces inside the brackets keep "&lt; b &gt;" from counting as a bold
    /// tag.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0>gold</color> coins", "gold coins")]
    [InlineData("<b>bold</b> and <i>it</i>", "bold and it")]
    [InlineData("a < b > c", "a < b > c")]
    public void Rich_text_tags_are_stripped_and_other_angle_brackets_kept(string text, string plain) =>
        Assert.Equal(plain, RichText.Strip(text));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
