/*
 * Checks how RectTransformUtility converts between screen pixels, world positions and a
 * rectangle's own units. Each test builds a small hierarchy through UIFixture, asks for a
 * conversion and compares it with figures worked out by hand. The canvas scale follows the screen,
 * 1 at the fixture's default 1080×1920 and 0.5 at 540×960, so the smaller screen shows up a
 * conversion that leaves the scale out.
 */
using System.Numerics;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class RectTransformUtilityTests
{
    /// <summary>
    /// Local points count from the panel's centre in unscaled units: (370, 605) is 50 and 25 pixels
    /// off the centre and becomes (100, 50). That is exactly the panel's corner, which still counts
    /// as inside; one pixel further right gives 102 and falls out.
    /// </summary>
    [Theory]
    // A 200×100 panel at anchored (100, 200) on a 540×960 screen (canvas scale 0.5): its centre is at (320, 580).
    [InlineData(320f, 580f, 0f, 0f, true)]
    [InlineData(370f, 605f, 100f, 50f, true)]
    [InlineData(270f, 555f, -100f, -50f, true)]
    [InlineData(371f, 580f, 102f, 0f, false)]
    [InlineData(320f, 554f, 0f, -52f, false)]
    public void Screen_points_map_into_the_local_space_of_a_scaled_rectangle(
        float screenX, float screenY, float localX, float localY, bool inside)
    {
        using var fixture = new UIFixture(540, 960);
        var canvas = UIFixture.CreateCanvas();
        var panel = UIFixture.CreateRect("Panel", canvas.Transform, new Vector2(100f, 200f), new Vector2(200f, 100f));
        var screen = new Vector2(screenX, screenY);

        // The conversion succeeds for points outside the rectangle too; only the containment check
        // below tells them apart.
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(panel, screen, out var local));

        Assert.Equal(localX, local.X, 3);
        Assert.Equal(localY, local.Y, 3);
        Assert.Equal(inside, RectTransformUtility.RectangleContainsScreenPoint(panel, screen));
    }

    [Fact]
    public void A_rotated_rectangle_takes_screen_points_through_its_rotation()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var bar = UIFixture.CreateRect("Bar", canvas.Transform, Vector2.Zero, new Vector2(400f, 20f));
        bar.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        // Turned a quarter left, the bar's +x runs up the screen from the centre (540, 960).
        RectTransformUtility.ScreenPointToLocalPointInRectangle(bar, new Vector2(540f, 1110f), out var local);

        Assert.Equal(150f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);
        // Measured from the centre, (5, 190) becomes local (190, -5), within the half sizes 200
        // and 10. The next point, (160, 5), would hit an unturned bar but becomes (5, -160) and
        // misses.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(bar, new Vector2(545f, 1150f)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(bar, new Vector2(700f, 965f)));
    }

    [Fact]
    public void World_and_screen_points_of_an_overlay_canvas_are_the_same_pixels()
    {
        using var fixture = new UIFixture(540, 960);
        var canvas = UIFixture.CreateCanvas();
        var panel = UIFixture.CreateRect("Panel", canvas.Transform, new Vector2(-300f, 40f), new Vector2(10f, 10f));

        var screen = RectTransformUtility.WorldToScreenPoint(panel.Position);
        RectTransformUtility.ScreenPointToWorldPointInRectangle(panel, screen, out var world);

        // The anchored offset (-300, 40) is halved by the canvas and added to the screen centre
        // (270, 480).
        Assert.Equal(new Vector2(270f - 150f, 480f + 20f), screen);
        Assert.Equal(panel.Position, world);
    }

    // A 200×100 box centred at (40, 30) in a list that is itself moved and doubled on the canvas: in the list's
    // units the box spans 200×100 plain, 100×200 turned a quarter, and 100×50 at half scale.
    [Theory]
    [InlineData(0f, 1f, 40f, 30f, -60f, -20f, 200f, 100f)]
    [InlineData(90f, 1f, 40f, 30f, -10f, -70f, 100f, 200f)]
    [InlineData(0f, 0.5f, 40f, 30f, -10f, 5f, 100f, 50f)]
    public void A_box_is_measured_in_the_space_of_its_list_through_turns_and_scales(float turn, float scale,
        float x, float y, float left, float bottom, float width, float height)
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var list = UIFixture.CreateRect("List", canvas.Transform, new Vector2(-200f, 300f), new Vector2(600f, 800f));
        // The list's own offset and doubling must not show in the result: the plain box still
        // starts at 40 - 100 = -60, not at -120.
        list.LocalScale = new Vector3(2f, 2f, 1f);
        var box = UIFixture.CreateRect("Box", list, new Vector2(x, y), new Vector2(200f, 100f));
        box.LocalEulerAngles = new Vector3(0f, 0f, turn);
        box.LocalScale = new Vector3(scale, scale, 1f);

        var bounds = RectTransformUtility.BoundsIn(box, list);

        Assert.Equal(left, bounds.X, 3);
        Assert.Equal(bottom, bounds.Y, 3);
        Assert.Equal(width, bounds.Width, 3);
        Assert.Equal(height, bounds.Height, 3);
    }
}
