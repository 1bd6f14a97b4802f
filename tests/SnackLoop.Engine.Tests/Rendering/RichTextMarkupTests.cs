/*
 * Checks how RichTextMarkup.Parse splits tagged text into runs, each with its text, an optional
 * colour and a zero-based line number. Parse fills a list given by the caller, and Describe
 * flattens each run to text, so one string covers order, content and colour.
 */
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class RichTextMarkupTests
{
    /// <summary>
    /// Closing a nested colour restores the outer one, and an unclosed colour carries on to the
    /// next line. Bold and size tags vanish but still split the run, so "35" and "m" stay apart. A
    /// tag with an unknown colour stays as text, though its closing tag is dropped.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain|-|0")]
    [InlineData("a<color=#FF0000>b</color>c", "a|-|0 b|#FF0000|0 c|-|0")]
    [InlineData("<color=#00FF00>x<color=red>y</color>z</color>", "x|#00FF00|0 y|#FF0000|0 z|#00FF00|0")]
    [InlineData("<b>35</b>m\nline two", "35|-|0 m|-|0 line two|-|1")]
    [InlineData("<color=nosuch>a</color>", "<color=nosuch>a|-|0")]
    [InlineData("1 < 2 <size=40>big</size>", "1 < 2 |-|0 big|-|0")]
    [InlineData("<color=#0000FF>open\nnext", "open|#0000FF|0 next|#0000FF|1")]
    public void Splits_text_into_coloured_runs_per_line(string text, string expected)
    {
        var runs = new List<TextRun>();

        RichTextMarkup.Parse(text, runs);

        Assert.Equal(expected, string.Join(" ", runs.Select(Describe)));
    }

    private static string Describe(TextRun run)
    {
        var color = run.Color is { } c ? $"#{c.ToBytes().R:X2}{c.ToBytes().G:X2}{c.ToBytes().B:X2}" : "-";
        return $"{run.Text}|{color}|{run.Line}";
    }
}
