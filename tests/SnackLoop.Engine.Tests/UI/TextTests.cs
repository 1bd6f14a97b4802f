/*
 * Checks how the Text component wraps, aligns, colours, scales and outlines its content, and how
 * it finds links. CreateLabel puts a label of font size 10 in the middle of a canvas; a test
 * changes a few properties, then draws and inspects the commands. Layout turns those commands into
 * a short string for the tests that are only about where runs land. On the default screen one unit
 * is one pixel, while the 540×960 tests halve everything.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

// The estimated font metrics are in use: a character is 0.6 em wide and a line 1.2 em high.
public sealed class TextTests
{
    /// <summary>
    /// "Hello" is 30 wide in a box of 40, leaving 10 spare, and two lines take 24 of 100, leaving
    /// 76. Centring uses half of each, hence (5, 38), and the lower right corner takes all of it,
    /// hence (10, 76).
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, "Hello@0,0 world@0,12")]
    [InlineData(TextAnchor.MiddleCenter, "Hello@5,38 world@5,50")]
    [InlineData(TextAnchor.LowerRight, "Hello@10,76 world@10,88")]
    public void Words_wrap_to_the_width_and_lines_sit_where_the_alignment_says(TextAnchor alignment, string expected)
    {
        using var fixture = new UIFixture();
        var (canvas, label) = CreateLabel(new Vector2(40f, 100f), "Hello world");
        label.Alignment = alignment;

        Assert.Equal(expected, Layout(canvas, label));
    }

    [Fact]
    public void Each_colour_span_on_each_line_is_its_own_run()
    {
        using var fixture = new UIFixture();
        // Six characters fit in 36, so "ef" has to wrap and the red span becomes two runs. "ab "
        // keeps its space because more follows on the line, while the space at the wrap is
        // dropped.
        var (canvas, label) = CreateLabel(new Vector2(36f, 100f), "ab <color=red>cd ef</color>\ngh");

        var commands = UIFixture.Draw(canvas).Commands.ToArray();

        Assert.Equal("ab @0,0 cd@18,0 ef@0,12 gh@0,24", Layout(canvas, label));
        Assert.Equal(Color.White, commands[0].Color);
        Assert.Equal(Color.Red, commands[1].Color);
        Assert.Equal(Color.Red, commands[2].Color);
        Assert.Equal(Color.White, commands[3].Color);
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_and_line_spacing_spreads_the_lines()
    {
        using var fixture = new UIFixture();
        // Four characters of 6 fill the 24 units, so the word is cut in half. Doubled spacing puts
        // the second line at 2 × 12 = 24.
        var (canvas, label) = CreateLabel(new Vector2(24f, 100f), "abcdefgh");
        label.LineSpacing = 2f;

        Assert.Equal("abcd@0,0 efgh@0,24", Layout(canvas, label));
    }

    [Fact]
    public void Best_fit_shrinks_the_font_until_the_text_fits_on_one_line()
    {
        using var fixture = new UIFixture();
        var (canvas, label) = CreateLabel(new Vector2(36f, 100f), "$123456789");
        label.FontSize = 20f;
        // Without this the text could wrap instead of having to shrink onto one line.
        label.Wrap = false;
        label.BestFit = true;
        label.MinFontSize = 2f;

        // Ten characters at 0.6 em need 6 times the font size, so 36 units allow size 6. The
        // preferred width below is measured at this applied size, not at 20.
        Assert.Equal(6f, label.AppliedFontSize);
        Assert.Equal(6f, UIFixture.Draw(canvas).Commands[0].FontSize);
        Assert.Equal(36f, label.PreferredWidth, 3);
    }

    [Fact]
    public void Runs_are_placed_in_screen_pixels_and_sized_with_the_canvas_and_the_label_scale()
    {
        using var fixture = new UIFixture(540, 960);
        var (canvas, label) = CreateLabel(new Vector2(200f, 40f), "ab");
        label.RectTransform.LocalScale = new Vector3(2f, 2f, 1f);

        var run = UIFixture.Draw(canvas).Commands[0];

        // The 200×40 box is centred on the screen (270, 480); doubled and halved by the canvas, it keeps its size.
        Assert.Equal(new Vector2(170f, 500f), run.Position);
        // The canvas scale 0.5 and the label scale 2 cancel out, so size 10 stays 10.
        Assert.Equal(10f, run.FontSize);
        Assert.Equal("ab", run.Text);
    }

    [Fact]
    public void An_outline_draws_eight_rim_copies_of_every_run_under_all_the_letters_and_fades_with_the_label()
    {
        using var fixture = new UIFixture();
        var (canvas, label) = CreateLabel(new Vector2(36f, 100f), "ab\ncd");
        label.Color = Color.White.WithAlpha(0.5f);
        label.Outline = new TextOutline(Color.Black, 2f);

        var commands = UIFixture.Draw(canvas).Commands.ToArray();

        // Two runs with eight rim copies and one set of letters each make 2 × 9 = 18. The first 16
        // are the rims of both runs, so no rim can cover a neighbouring letter.
        Assert.Equal(18, commands.Length);
        Assert.All(commands[..16], c => Assert.Equal(Color.Black.WithAlpha(0.5f), c.Color));
        // Reversed, the last two read "cd", "ab", so the letters are drawn in reading order.
        Assert.Equal(["cd", "ab"], commands[16..].Select(c => c.Text).Reverse());
        var letters = commands[16].Position;
        // The first eight commands all belong to the first run, "ab", and so are compared with its
        // letters at index 16.
        Assert.Contains(commands[..8], c => c.Position == letters + new Vector2(2f, 0f));
        Assert.All(commands[..8], c => Assert.Equal(2f, Vector2.Distance(c.Position, letters), 3));
    }

    [Fact]
    public void Without_rich_text_tags_are_shown_as_written()
    {
        using var fixture = new UIFixture();
        // The box is wide enough for all 20 characters, 120 units, so wrapping cannot split the
        // literal tags.
        var (canvas, label) = CreateLabel(new Vector2(600f, 100f), "<color=red>x</color>");
        label.RichText = false;

        Assert.Equal("<color=red>x</color>@0,0", Layout(canvas, label));
    }

    [Fact]
    public void A_link_is_found_under_its_own_characters_only_and_is_underlined()
    {
        using var fixture = new UIFixture();
        var (canvas, label) = CreateLabel(new Vector2(60f, 100f),
            "see <link=\"we\">us</link>\nor <link=\"p\">them</link>");
        var corners = new Vector3[4];
        label.RectTransform.GetWorldCorners(corners);
        // Corner 1 is the top left. World y points up, so the offsets below use a negative y to go
        // down into the lines.
        var topLeft = new Vector2(corners[1].X, corners[1].Y);

        // Characters are 6 units wide and lines 12 high: "us" spans x 24-36 of line one, "them" x 18-42 of line two.
        Assert.Equal("we", label.FindLink(topLeft + new Vector2(30f, -6f)));
        Assert.Equal("p", label.FindLink(topLeft + new Vector2(40f, -18f)));
        // The misses are a point over "see", one right of the end of line one at 36, and one below
        // both lines.
        Assert.Null(label.FindLink(topLeft + new Vector2(10f, -6f)));
        Assert.Null(label.FindLink(topLeft + new Vector2(50f, -6f)));
        Assert.Null(label.FindLink(topLeft + new Vector2(30f, -60f)));

        // Text runs are commands of another kind, so the quads are the underlines: two characters
        // of 6 make 12, four make 24.
        var underlines = UIFixture.Draw(canvas).Commands.ToArray().Where(c => c.Kind == DrawCommandKind.Quad).ToArray();
        Assert.Equal([12f, 24f], underlines.Select(u => u.Size.X));
    }

    [Fact]
    public void A_run_after_another_on_its_line_follows_what_comes_before_it_as_drawn()
    {
        // Whole-pixel glyph advances, as a font atlas has: the width per character depends on the size drawn at.
        using var fixture = new UIFixture(540, 960);
        // The metrics are shared static state, so they are put back in the finally block even when
        // an assert throws; otherwise later tests would measure with the wrong widths.
        var previous = FontMetrics.Current;
        FontMetrics.Current = new WholePixelMetrics();
        try
        {
            var (canvas, label) = CreateLabel(new Vector2(200f, 40f), "ab <color=red>cd</color>");
            label.FontSize = 11f;
            label.Alignment = TextAnchor.UpperLeft;

            var runs = UIFixture.Draw(canvas).Commands.ToArray();

            // Drawn at 5.5 px a character is 4 px wide, so "ab " ends 12 px right of the line's start (the
            // layout's own size, 11 units at 7 per character, would have said 10.5 px).
            Assert.Equal(12f, runs[1].Position.X - runs[0].Position.X, 3);
        }
        finally
        {
            FontMetrics.Current = previous;
        }
    }

    private static (Canvas Canvas, Text Label) CreateLabel(Vector2 size, string content)
    {
        var canvas = UIFixture.CreateCanvas();
        var label = UIFixture.CreateRect("Label", canvas.Transform, Vector2.Zero, size).GameObject.AddComponent<Text>();
        label.FontSize = 10f;
        label.Content = content;
        return (canvas, label);
    }

    /// <summary>
    /// Rounding up per character means that width does not grow in step with font size: at size 4 a
    /// character takes 3, at size 8 only 5.
    /// </summary>
    private sealed class WholePixelMetrics : IFontMetrics
    {
        public float MeasureWidth(string text, float fontSize) => text.Length * MathF.Ceiling(fontSize * 0.6f);

        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }

    // Each run as "text@x,y" relative to the box's top-left corner, x right and y down.
    private static string Layout(Canvas canvas, Text label)
    {
        var corners = new Vector3[4];
        label.RectTransform.GetWorldCorners(corners);
        var topLeft = corners[1];
        // Subtracting the y values the other way round turns the upward screen axis into one that
        // counts down from the top. Rounding to two decimals keeps float noise out of the compared
        // strings.
        return string.Join(' ', UIFixture.Draw(canvas).Commands.ToArray().Select(c =>
            c.Text + "@" + MathF.Round(c.Position.X - topLeft.X, 2) + "," + MathF.Round(topLeft.Y - c.Position.Y, 2)));
    }
}
