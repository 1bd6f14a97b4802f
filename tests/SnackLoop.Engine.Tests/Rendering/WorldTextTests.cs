/*
 * Checks where WorldText puts its text runs on screen, and in which order and colour it draws
 * them. Each test sets the shared FontMetrics.Current to the estimating metrics before emitting,
 * so widths don't depend on real fonts and the expected values can be computed with the same
 * metrics. Text is emitted through a camera projection into a DrawList, one command per run, plus
 * extra copies when there is an outline.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class WorldTextTests
{
    /// <summary>
    /// The second value is how many line widths the text starts to the left of the anchor: none,
    /// half or one whole.
    /// </summary>
    [Theory]
    [InlineData(WorldTextAlignment.Left, 0f)]
    [InlineData(WorldTextAlignment.Center, 0.5f)]
    [InlineData(WorldTextAlignment.Right, 1f)]
    public void Lines_align_horizontally_and_the_block_centres_on_the_position(
        WorldTextAlignment alignment, float widthsLeftOfAnchor)
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(540, 960);
        FontMetrics.Current = FontMetrics.Estimate;
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var text = new GameObject("label").AddComponent<WorldText>();
        text.FontSize = 0.5f;
        text.Alignment = alignment;
        text.Text = "35m—\n35m—";

        var list = new DrawList();
        text.Emit(list, FrameProjection.Of(camera));
        var runs = list.Commands.ToArray();

        // 0.5 units at 96 px per unit: a 48 px font; two lines centred on the anchor at (270, 480).
        var width = FontMetrics.Estimate.MeasureWidth("35m—", 48f);
        var lineHeight = FontMetrics.Estimate.LineHeight(48f);
        Assert.Equal(2, runs.Length);
        Assert.Equal(48f, runs[0].FontSize, 3);
        Assert.Equal(270f - (width * widthsLeftOfAnchor), runs[0].Position.X, 3);
        // The block is one line step plus one font size high, so the first line sits half of that
        // above the anchor, with y up. The second line follows one line height below.
        Assert.Equal(480f + ((lineHeight + 48f) / 2f), runs[0].Position.Y, 3);
        Assert.Equal(runs[0].Position.Y - lineHeight, runs[1].Position.Y, 3);
    }

    [Fact]
    public void Tagged_runs_follow_each_other_and_take_the_label_alpha()
    {
        using var host = new EngineHost(new HeadlessBackend());
        FontMetrics.Current = FontMetrics.Estimate;
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var text = new GameObject("label").AddComponent<WorldText>();
        text.Alignment = WorldTextAlignment.Left;
        text.Color = Color.White.WithAlpha(0.5f);
        // The space before the tag belongs to the first run and must count in its width; otherwise
        // the number would move left against the "x".
        text.Text = "2x <color=#FFCC00>15</color>";

        var list = new DrawList();
        text.Emit(list, FrameProjection.Of(camera));
        var runs = list.Commands.ToArray();

        Assert.Equal(["2x ", "15"], runs.Select(r => r.Text));
        // The screen size isn't set here, so the width is measured at the font size the run really
        // got, not at a fixed pixel value.
        var firstWidth = FontMetrics.Current.MeasureWidth("2x ", runs[0].FontSize);
        Assert.Equal(runs[0].Position.X + firstWidth, runs[1].Position.X, 3);
        // The tag replaces the label's colour but not its alpha, so a label that fades out takes
        // its tagged parts along.
        Assert.Equal(0.5f, runs[1].Color.A, 3);
        Assert.Equal(Color.Hex("#FFCC00").G, runs[1].Color.G, 3);
    }

    [Fact]
    public void An_outline_rims_every_line_first_at_its_width_in_world_units_and_fades_with_the_label()
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(540, 960);
        FontMetrics.Current = FontMetrics.Estimate;
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var text = new GameObject("label").AddComponent<WorldText>();
        text.Text = "$5\n$6";
        text.Color = Color.Yellow.WithAlpha(0.5f);
        text.Outline = new TextOutline(Color.Black, 0.05f);

        var list = new DrawList();
        text.Emit(list, FrameProjection.Of(camera));
        var runs = list.Commands.ToArray();

        // 0.05 units at 96 px per unit: the rim reaches 4.8 px around both lines, drawn before either.
        Assert.Equal(18, runs.Length);
        Assert.All(runs[..16], r => Assert.Equal(Color.Black.WithAlpha(0.5f), r.Color));
        Assert.Equal(["$5", "$6"], runs[16..].Select(r => r.Text));
        // Each rim copy of "$5" is compared with its own fill at index 16; the equal distance
        // shows that diagonal copies are no farther out than straight ones.
        Assert.All(runs[..16].Where(r => r.Text == "$5"),
            r => Assert.Equal(4.8f, Vector2.Distance(r.Position, runs[16].Position), 3));
    }
}
