/*
 * Checks the quad that an Image emits for its rectangle, fill, aspect, slicing and native size.
 * Each test sets up one image on a canvas and, apart from the native size test, reads the first
 * draw command or the number of commands. Two tests use a 540 by 960 screen, where the canvas
 * scale is 0.5, so that canvas units and screen pixels differ and a missed conversion shows.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class ImageTests
{
    /// <summary>
    /// At 200 pixels per unit the sprite measures 1 by 0.5 units, so its pixel size, native size
    /// and slice scale all differ.
    /// </summary>
    private static readonly Sprite Wide =
        Sprite.FromImage("wide", "wide.png", new RectPixels(0f, 0f, 200f, 100f), pixelsPerUnit: 200f)
            .WithBorder(new Vector4(20f));

    [Fact]
    public void An_image_draws_its_rectangle_in_screen_pixels_about_its_pivot()
    {
        using var fixture = new UIFixture(540, 960);
        var canvas = UIFixture.CreateCanvas();
        var image = UIFixture.CreateImage("Image", canvas.Transform, new Vector2(100f, -40f), new Vector2(300f, 80f));
        image.RectTransform.Pivot = new Vector2(0f, 1f);
        image.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        image.RectTransform.LocalScale = new Vector3(-1f, 1f, 1f);

        var quad = UIFixture.Draw(canvas).Commands[0];

        Assert.Equal(DrawCommandKind.Quad, quad.Kind);
        // The canvas centre is at (270, 480) in pixels, and the offset (100, -40) halves to (50,
        // -20). The position is that of the pivot, not of the middle or a corner.
        Assert.Equal(new Vector2(320f, 460f), quad.Position);
        Assert.Equal(new Vector2(150f, 40f), quad.Size);
        Assert.Equal(new Vector2(0f, 1f), quad.Pivot);
        Assert.Equal(30f, quad.Rotation, 3);
        // The negative X scale becomes a flip flag, while the size above stays positive.
        Assert.True(quad.FlipX);
        // An image that is not of the filled type emits no fill method and a full amount.
        Assert.Equal(FillMethod.None, quad.Fill);
        Assert.Equal(1f, quad.FillAmount);
    }

    /// <summary>
    /// The amounts are all above 0 and below 1, because an empty fill emits no quad and a full one
    /// drops its fill method.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Radial360, 0.25f, 2, false)]
    [InlineData(FillMethod.Horizontal, 0.6f, 1, true)]
    [InlineData(FillMethod.Vertical, 0.1f, 0, true)]
    public void A_filled_image_passes_its_fill_to_the_quad(FillMethod method, float amount, int origin, bool clockwise)
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var image = UIFixture.CreateImage("Ring", canvas.Transform, Vector2.Zero, new Vector2(100f));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;

        var quad = UIFixture.Draw(canvas).Commands[0];

        Assert.Equal(method, quad.Fill);
        Assert.Equal(amount, quad.FillAmount);
        Assert.Equal(origin, quad.FillOrigin);
        Assert.Equal(clockwise, quad.FillClockwise);
    }

    [Fact]
    public void An_empty_fill_draws_nothing_and_fill_amounts_are_kept_between_0_and_1()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var image = UIFixture.CreateImage("Ring", canvas.Transform, Vector2.Zero, new Vector2(100f));
        image.Type = ImageType.Filled;

        image.FillAmount = -0.5f;
        // The amount is clamped to 0, and an empty fill emits no command at all rather than an
        // empty quad.
        Assert.Equal(0, UIFixture.Draw(canvas).Count);

        image.FillAmount = 3f;
        // Clamped to 1, the fill covers the whole image, so it is drawn as an ordinary quad.
        Assert.Equal(FillMethod.None, UIFixture.Draw(canvas).Commands[0].Fill);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var image = UIFixture.CreateImage("Icon", canvas.Transform, Vector2.Zero, new Vector2(100f, 100f));
        image.Sprite = Wide;

        image.PreserveAspect = true;

        // The sprite is twice as wide as high, so the width of 100 limits the fit and the height
        // drops to 50.
        Assert.Equal(new Vector2(100f, 50f), UIFixture.Draw(canvas).Commands[0].Size);
    }

    [Fact]
    public void A_sliced_image_scales_its_borders_with_the_canvas()
    {
        using var fixture = new UIFixture(540, 960);
        var canvas = UIFixture.CreateCanvas();
        var image = UIFixture.CreateImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(600f, 300f));
        image.Sprite = Wide;
        image.Type = ImageType.Sliced;

        var quad = UIFixture.Draw(canvas).Commands[0];

        Assert.True(quad.Sliced);
        // The canvas scale of 0.5 is multiplied by 100 / 200 for the sprite's density, giving
        // 0.25. A 20-pixel border is then 5 screen pixels wide.
        Assert.Equal(0.25f, quad.SliceScale, 5);
    }

    [Fact]
    public void Native_size_is_the_sprite_size_at_100_pixels_per_unit()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var image = UIFixture.CreateImage("Icon", canvas.Transform, Vector2.Zero, new Vector2(10f));
        image.Sprite = Wide;

        image.SetNativeSize();

        // 200 / 200 * 100 is 100 and 100 / 200 * 100 is 50. The border has no part in it.
        Assert.Equal(new Vector2(100f, 50f), image.RectTransform.Rect.Size);
    }
}
