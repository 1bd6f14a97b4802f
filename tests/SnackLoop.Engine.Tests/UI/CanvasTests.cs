/*
 * Checks how canvases fit the screen, when they draw and catch the pointer, and how a nested
 * canvas relates to its parent. Sizes are judged against a 1080 by 1920 layout, and world corners
 * are compared in screen pixels. Drawing is read per canvas, which shows which canvas owns a
 * graphic, and pointer hits go through EventSystem.Raycast. Only the log-space scale test works on
 * plain numbers without a fixture.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920. For 1536 by 2048 these are about
    /// 1.422 and 1.067, so 1.067 is used and the extra width becomes spare canvas space.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1080, 2340, 1f)]
    [InlineData(1920, 1080, 0.5625f)]
    [InlineData(1536, 2048, 1.0666667f)]
    public void A_root_canvas_scales_so_the_whole_portrait_layout_fits_any_screen(int width, int height, float scale)
    {
        using var fixture = new UIFixture(width, height);
        var canvas = UIFixture.CreateCanvas();
        Canvas.ForceUpdateCanvases();

        var size = canvas.RectTransform.Rect.Size;
        var corners = new Vector3[4];
        canvas.RectTransform.GetWorldCorners(corners);

        Assert.Equal(scale, canvas.ScaleFactor, 5);
        // The canvas size is the screen size divided by the scale: never smaller than the layout
        // on either axis, and equal to it on the axis that limits the fit. 1920 by 1080 gives
        // about 3413 by 1920.
        Assert.True(size.X >= 1080f - 0.01f && size.Y >= 1920f - 0.01f);
        Assert.True(MathF.Abs(size.X - 1080f) < 0.01f || MathF.Abs(size.Y - 1920f) < 0.01f);
        Assert.Equal(Vector3.Zero, corners[0]);
        Assert.Equal(new Vector3(width, height, 0f), corners[2]);
    }

    /// <summary>
    /// The width fit is 2160 / 1080 = 2 and the height fit is 960 / 1920 = 0.5. Halfway in log
    /// space is their geometric mean, the square root of 2 * 0.5, which is 1; a plain average would
    /// give 1.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 1f)]
    public void Match_width_or_height_blends_the_two_fits_in_log_space(float match, float scale)
    {
        var factor = CanvasScaling.ScaleFactor(
            new Vector2(2160f, 960f), new Vector2(1080f, 1920f), CanvasScaleMode.MatchWidthOrHeight, match);

        Assert.Equal(scale, factor, 5);
    }

    [Fact]
    public void A_resized_screen_refits_the_canvas_and_what_is_anchored_to_it()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var badge = UIFixture.CreateRect("Badge", canvas.Transform, new Vector2(-20f, -20f), new Vector2(40f, 40f));
        // The anchored position of (-20, -20) stays as it was and now counts from the canvas's top
        // right corner to the badge's own top right corner.
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Vector2.One;

        Screen.SetSize(1080, 2340);
        fixture.Host.Tick();

        var corners = new Vector3[4];
        badge.GetWorldCorners(corners);
        // The scale stays 1 at this size, so the corner is at 1080 - 20 and 2340 - 20.
        Assert.Equal(new Vector3(1060f, 2320f, 0f), corners[2]);
    }

    [Fact]
    public void A_disabled_canvas_neither_draws_nor_catches_the_pointer()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        UIFixture.CreateImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(200f, 200f));

        canvas.Enabled = false;

        Assert.Equal(0, UIFixture.Draw(canvas).Count);
        Assert.DoesNotContain(canvas, RenderRegistry.Layers);
        Assert.Null(EventSystem.Raycast(new Vector2(540f, 960f)));

        canvas.Enabled = true;
        Assert.Equal(1, UIFixture.Draw(canvas).Count);
        Assert.NotNull(EventSystem.Raycast(new Vector2(540f, 960f)));
    }

    [Fact]
    public void A_nested_canvas_draws_with_its_parent_unless_it_overrides_sorting()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateImage("Button", canvas.Transform, Vector2.Zero, new Vector2(100f, 100f));
        UIFixture.CreateImage("After", canvas.Transform, Vector2.Zero, new Vector2(50f, 50f));
        var nested = button.GameObject.AddComponent<Canvas>();

        // Until it overrides sorting, the nested canvas owns no drawing: the parent emits both
        // images and the nested one emits none.
        Assert.Equal(2, UIFixture.Draw(canvas).Count);
        Assert.Equal(0, UIFixture.Draw(nested).Count);

        nested.OverrideSorting = true;
        nested.SortingLayerName = "UI";
        nested.SortingOrder = 5;

        var parentDrawing = UIFixture.Draw(canvas);
        var ownDrawing = UIFixture.Draw(nested);
        // The two image sizes tell the graphics apart. The parent keeps only the 50-unit sibling,
        // and the 100-unit button moves to the nested canvas.
        Assert.Equal(1, parentDrawing.Count);
        Assert.Equal(new Vector2(50f), parentDrawing.Commands[0].Size);
        Assert.Equal(1, ownDrawing.Count);
        Assert.Equal(new Vector2(100f), ownDrawing.Commands[0].Size);
        Assert.Equal(5, nested.SortingOrder);
        Assert.Equal(0, canvas.SortingOrder);
    }

    [Fact]
    public void Disabling_a_parent_canvas_hides_its_nested_layers_too()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateImage("Button", canvas.Transform, Vector2.Zero, new Vector2(100f, 100f));
        var nested = button.GameObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        // The nested canvas needs a raycaster of its own to be hit at all. With one present, the
        // missing hit below comes from the disabled parent.
        button.GameObject.AddComponent<GraphicRaycaster>();

        canvas.Enabled = false;

        Assert.Equal(0, UIFixture.Draw(nested).Count);
        Assert.Null(EventSystem.Raycast(new Vector2(540f, 960f)));
    }
}
