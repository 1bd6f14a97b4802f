/*
 * Checks that RichTextParser.Parse cuts markup into spans of text, colour and link id. Each test
 * flattens the spans into one string of text and value pairs, with a dash where the colour or link
 * is null, so a single comparison covers the texts, the values, their order and the number of
 * spans.
 */
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class RichTextParserTests
{
    /// <summary>
    /// A tag counts only when its partner closes it in proper nesting. Where a bold and a colour
    /// pair cross, the colour pair wins and both bold tags stay as text, the closing one inside the
    /// red span.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain|-")]
    [InlineData("Get <color=#FFD700>$120</color> now", "Get |- $120|FFD700FF  now|-")]
    [InlineData("<color=red>a<color=#00FF0080>b</color>c</color>d", "a|FF0000FF b|00FF0080 c|FF0000FF d|-")]
    [InlineData("<color=\"yellow\">x</color>", "x|FFFF00FF")]
    [InlineData("<b>bold</b> and <i>slant</i> <size=40>big</size>", "bold and slant big|-")]
    [InlineData("<color=#zz>x</color>", "<color=#zz>x</color>|-")]
    [InlineData("<color=red>never closed", "<color=red>never closed|-")]
    [InlineData("stray</color> end", "stray</color> end|-")]
    [InlineData("<b><color=red>x</b></color>", "<b>|- x</b>|FF0000FF")]
    [InlineData("a < b <color=blue>> c</color>", "a < b |- > c|0000FFFF")]
    [InlineData("<colour=red>x", "<colour=red>x|-")]
    [InlineData("", "")]
    public void Markup_splits_into_coloured_spans_and_malformed_tags_stay_literal(string markup, string expected)
    {
        var spans = RichTextParser.Parse(markup);

        var text = string.Join(' ', spans.Select(s => s.Text + "|" + (s.Color is { } c ? Hex(c) : "-")));
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// A colour change inside a link splits its text into two spans, and both keep the id.
    /// </summary>
    [Theory]
    [InlineData("Read <link=\"we\">us</link> now", "Read |- us|we  now|-")]
    [InlineData("<link=our_apps>a<color=red>b</color></link>c", "a|our_apps b|our_apps c|-")]
    [InlineData("<link=\"a\">x</link><link=\"b\">y</link>", "x|a y|b")]
    [InlineData("<link=\"\">x</link>", "<link=\"\">x</link>|-")]
    [InlineData("<link=\"we\">never closed", "<link=\"we\">never closed|-")]
    [InlineData("<link=\"we\"><color=red>x</link></color>", "<link=\"we\">|- x</link>|-")]
    public void Link_tags_mark_their_text_with_the_link_id_and_malformed_ones_stay_literal(string markup,
        string expected)
    {
        var spans = RichTextParser.Parse(markup);

        Assert.Equal(expected, string.Join(' ', spans.Select(s => s.Text + "|" + (s.Link ?? "-"))));
    }

    /// <summary>
    /// Writes the alpha byte last, so a colour given without alpha digits reads back with FF at the
    /// end.
    /// </summary>
    private static string Hex(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return $"{r:X2}{g:X2}{b:X2}{a:X2}";
    }
}
