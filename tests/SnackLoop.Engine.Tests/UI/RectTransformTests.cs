/*
 * Checks how anchors, pivot, anchored position and size delta together place a rectangle, and that
 * the values stay consistent when the parent, the screen scale or the transform itself changes.
 * Most tests use a 400 by 200 parent centred on the origin, so its edges lie at -200 and 200
 * across and at -100 and 100 up. Results are read as local position, rectangle or world corners.
 * The local rectangle is measured from the child's pivot, the anchored position from its anchors.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class RectTransformTests
{
    private static readonly Vector2 ParentSize = new(400f, 200f);

    /// <summary>
    /// The size is the anchor span times the parent size plus the size delta, and the local
    /// position is the anchor point, weighted by the pivot, plus the anchored position. In the row
    /// stretched along the top edge, the width is 400 - 20 = 380, the height is 0 + 60, and Y is
    /// 100 - 10 = 90. With its pivot at the top, the rectangle starts at -60.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchored position, size delta => local position, local rectangle
    [InlineData(.5f, .5f, .5f, .5f, .5f, .5f, 10f, 20f, 100f, 50f, 10f, 20f, -50f, -25f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 5f, 5f, 100f, 50f, -195f, -95f, 0f, 0f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 50f, 190f, 90f, -50f, -50f, 50f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, .5f, .5f, 0f, 0f, 0f, 0f, 0f, 0f, -200f, -100f, 400f, 200f)]
    [InlineData(0f, 0f, 1f, 1f, .5f, .5f, 0f, 0f, -20f, -40f, 0f, 0f, -190f, -80f, 380f, 160f)]
    [InlineData(0f, 1f, 1f, 1f, .5f, 1f, 0f, -10f, -20f, 60f, 0f, 90f, -190f, -60f, 380f, 60f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, -200f, -100f, 0f, 0f, 400f, 200f)]
    public void Anchors_pivot_and_anchored_values_place_the_rectangle_in_its_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float localX, float localY, float rectX, float rectY, float rectW, float rectH)
    {
        using var fixture = new UIFixture();
        var parent = UIObject.Create("Parent");
        // The parent has no parent of its own, so its size is just the size delta.
        parent.SizeDelta = ParentSize;
        var child = UIObject.Create("Child", parent);

        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        Assert.Equal(new Vector3(localX, localY, 0f), child.LocalPosition);
        Assert.Equal(new Rect(rectX, rectY, rectW, rectH), child.Rect);
    }

    [Fact]
    public void Offsets_set_the_distances_of_the_corners_from_their_anchors()
    {
        using var fixture = new UIFixture();
        var parent = UIObject.Create("Parent");
        parent.SizeDelta = ParentSize;
        // Stretched anchors sit on the parent's corners, so each offset below counts from a
        // different corner.
        var child = UIObject.Create("Child", parent).Stretch();

        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        // Lower left is -200 + 10 and -100 + 20. Upper right is 200 - 30 and 100 - 40, so a
        // negative OffsetMax moves the corner inwards.
        Assert.Equal(new Vector3(-190f, -80f, 0f), corners[0]);
        Assert.Equal(new Vector3(170f, 60f, 0f), corners[2]);
        // Reading the offsets back must give the values set. Setting the second one must not
        // disturb the first.
        Assert.Equal(new Vector2(10f, 20f), child.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), child.OffsetMax);
    }

    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        using var fixture = new UIFixture();
        var parent = UIObject.Create("Parent");
        parent.SizeDelta = ParentSize;
        var corner = UIObject.Create("Corner", parent);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-10f, -10f);
        var panel = UIObject.Create("Panel", parent).Stretch();
        // Nested two levels deep, so the parent's new size has to pass through the panel to reach
        // it.
        var inner = UIObject.Create("Inner", panel).Stretch();
        inner.SizeDelta = new Vector2(-20f, -20f);

        parent.SizeDelta = new Vector2(600f, 300f);

        // The parent's top right corner is now at (300, 150), and the offset of -10 on both axes
        // is kept.
        Assert.Equal(new Vector3(290f, 140f, 0f), corner.LocalPosition);
        Assert.Equal(new Vector2(-10f, -10f), corner.AnchoredPosition);
        // The panel becomes 600 by 300, and the inner rectangle is 20 smaller each way, centred on
        // its pivot.
        Assert.Equal(new Rect(-290f, -140f, 580f, 280f), inner.Rect);
    }

    [Fact]
    public void World_corners_of_nested_rectangles_are_screen_pixels_of_a_scaled_canvas()
    {
        // This screen is half the layout size, so one canvas unit is half a pixel.
        using var fixture = new UIFixture(540, 960);
        var canvas = UIFixture.CreateCanvas();
        var panel = UIFixture.CreateRect("Panel", canvas.Transform, new Vector2(100f, 200f), new Vector2(200f, 100f));
        var child = UIObject.Create("Child", panel);
        child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.Zero;
        child.AnchoredPosition = new Vector2(10f, 10f);
        child.SizeDelta = new Vector2(20f, 20f);

        var panelCorners = new Vector3[4];
        var childCorners = new Vector3[4];
        panel.GetWorldCorners(panelCorners);
        child.GetWorldCorners(childCorners);

        // The panel's centre is at 270 + 50 and 480 + 100 pixels, and its size is 100 by 50
        // pixels, so its lower left corner is at 320 - 50 and 580 - 25.
        Assert.Equal(new Vector3(270f, 555f, 0f), panelCorners[0]);
        Assert.Equal(new Vector3(370f, 605f, 0f), panelCorners[2]);
        // The child starts 10 units, or 5 pixels, in from the panel's lower left corner and is 10
        // pixels wide and high.
        Assert.Equal(new Vector3(275f, 560f, 0f), childCorners[0]);
        Assert.Equal(new Vector3(285f, 570f, 0f), childCorners[2]);
    }

    [Fact]
    public void Reparenting_keeps_anchored_values_or_the_world_position_as_asked()
    {
        using var fixture = new UIFixture();
        var left = UIObject.Create("Left");
        left.SizeDelta = ParentSize;
        var right = UIObject.Create("Right");
        right.SizeDelta = ParentSize;
        right.LocalPosition = new Vector3(1000f, 0f, 0f);
        var keepsAnchors = UIObject.Create("A", left);
        keepsAnchors.AnchorMin = keepsAnchors.AnchorMax = Vector2.Zero;
        keepsAnchors.AnchoredPosition = new Vector2(30f, 40f);
        var keepsWorld = UIObject.Create("B", left);
        keepsWorld.AnchoredPosition = new Vector2(30f, 40f);
        // Taken before the move, as the reference for the object that has to stay in place.
        var world = keepsWorld.Position;

        keepsAnchors.SetParent(right, keepWorld: false);
        keepsWorld.SetParent(right, keepWorld: true);

        Assert.Equal(new Vector2(30f, 40f), keepsAnchors.AnchoredPosition);
        // The new parent's lower left corner is at (800, -100), and the same anchored offset is
        // added there, so the object moves to (830, -60).
        Assert.Equal(new Vector3(1000f - 200f + 30f, -100f + 40f, 0f), keepsAnchors.Position);
        Assert.Equal(world, keepsWorld.Position);
        // To stay at the same world point, the anchored position takes up the 1000 units between
        // the two parents and becomes -970.
        Assert.Equal(new Vector2(30f - 1000f, 40f), keepsWorld.AnchoredPosition);
    }

    [Fact]
    public void Moving_the_transform_directly_moves_the_anchored_position()
    {
        using var fixture = new UIFixture();
        var parent = UIObject.Create("Parent");
        parent.SizeDelta = ParentSize;
        var child = UIObject.Create("Child", parent);
        // The anchor is the parent's lower left corner at (-200, -100), so anchored and local
        // positions differ by a fixed amount.
        child.AnchorMin = child.AnchorMax = Vector2.Zero;

        child.Position = new Vector3(-150f, -60f, 0f);
        // -150 + 200 is 50 and -60 + 100 is 40.
        Assert.Equal(new Vector2(50f, 40f), child.AnchoredPosition);

        child.LocalPosition = new Vector3(0f, 0f, 5f);
        Assert.Equal(new Vector2(200f, 100f), child.AnchoredPosition);
        // Z has no anchor and passes through unchanged.
        Assert.Equal(new Vector3(200f, 100f, 5f), child.AnchoredPosition3D);
    }

    [Fact]
    public void Replacing_a_plain_transform_keeps_the_object_where_it_was()
    {
        using var fixture = new UIFixture();
        var parent = UIObject.Create("Parent");
        parent.SizeDelta = ParentSize;
        var plain = new GameObject("Plain");
        plain.Transform.SetParent(parent, keepWorld: false);
        plain.Transform.LocalPosition = new Vector3(12f, 34f, 0f);
        plain.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        // Swaps the object's plain transform for a rectangle one. Read GameObject.Transform again
        // afterwards, since the property now returns the new instance.
        var rect = UIObject.RectOf(plain);

        Assert.Same(rect, plain.Transform);
        Assert.Same(parent, rect.Parent);
        Assert.Equal(new Vector3(12f, 34f, 0f), rect.LocalPosition);
        // Equal to the local position because the new rectangle is anchored to the centre of the
        // parent, which is also the parent's origin.
        Assert.Equal(new Vector2(12f, 34f), rect.AnchoredPosition);
        Assert.Equal(new Vector3(2f, 2f, 1f), rect.LocalScale);
    }
}
