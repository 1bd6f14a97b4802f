/*
 * Drives a ScrollRect with a scripted finger and reads back the content's anchored position and
 * the draw commands. CreateList builds the same list for each test. The press, drag and release
 * helpers run engine frames themselves, so the scroll has already reacted when the asserts read
 * it. At the fixture's default screen size one pixel is one canvas unit, so finger distances and
 * anchored positions compare directly.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

// A 400×400 viewport in the middle of a 1080×1920 screen over a 400×1200 list whose top starts at the
// viewport's top: the list scrolls from anchored y 0 (top shown) to 800 (bottom shown).
public sealed class ScrollRectTests
{
    /// <summary>
    /// The middle of both the screen and the viewport, so a press here lands on the list.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void Dragging_keeps_the_content_under_the_finger()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();

        fixture.Press(Centre);
        // The 30 pixels sideways must leave x at 0, while the 100 upwards must arrive in full,
        // with nothing lost at the start of the drag.
        fixture.DragTo(Centre + new Vector2(30f, 100f), 5);

        Assert.True(scroll.IsDragging);
        Assert.Equal(new Vector2(0f, 100f), scroll.Content!.AnchoredPosition);
    }

    [Fact]
    public void A_flick_glides_on_slowing_down_and_stays_inside_the_edges()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();
        fixture.Press(Centre);
        // Moving 50 pixels a frame gives the list its speed; after the release it has to run on
        // from y 150 by itself.
        fixture.DragTo(Centre + new Vector2(0f, 150f), 3);
        fixture.Release();

        var positions = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            fixture.Host.Tick();
            positions.Add(scroll.Content!.AnchoredPosition.Y);
        }

        // Twelve positions give eleven steps between neighbours.
        var steps = positions.Zip(positions.Skip(1), (a, b) => b - a).ToList();
        Assert.True(positions[0] > 150f);
        Assert.All(steps, step => Assert.True(step > 0f));
        Assert.True(steps[^1] < steps[0]);

        // Long enough for the glide to end: the velocity must reach exactly zero, not just become
        // small.
        fixture.Host.Step(5.0);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.Content!.AnchoredPosition.Y, 150f, 800f);
    }

    [Fact]
    public void Clamped_content_never_leaves_the_viewport()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();
        scroll.MovementType = ScrollMovementType.Clamped;
        var seen = new List<float>();
        scroll.OnValueChanged.AddListener(_ => seen.Add(scroll.Content!.AnchoredPosition.Y));

        fixture.Press(Centre);
        // 900 pixels is more than the 800 the list can travel, so this drag pushes against the
        // bottom edge and the later one against the top.
        fixture.DragTo(Centre + new Vector2(0f, 900f), 4);
        fixture.Release();
        fixture.Host.Step(1.0);
        fixture.Press(Centre);
        fixture.DragTo(Centre - new Vector2(0f, 900f), 2);
        fixture.Release();
        fixture.Host.Step(1.0);

        // The positions come from the change event, so an overshoot in mid-drag is caught as well
        // as one at the end. The check for 800 also proves that the list is not empty, since an
        // empty one would pass the range check.
        Assert.All(seen, y => Assert.InRange(y, 0f, 800f));
        Assert.Contains(800f, seen);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Elastic_content_stretches_past_the_edge_with_resistance_and_springs_back()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();

        fixture.Press(Centre);
        fixture.DragTo(Centre - new Vector2(0f, 200f), 4);
        var pulled = scroll.Content!.AnchoredPosition.Y;
        fixture.Release();
        fixture.Host.Step(1.0);

        // The finger went down 200, so the content must have left the top edge but lag behind the
        // finger.
        Assert.InRange(pulled, -199f, -1f);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_switched_off_axis_or_component_does_not_scroll()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();

        scroll.Vertical = false;
        fixture.Press(Centre);
        fixture.DragTo(Centre + new Vector2(0f, 100f), 3);
        fixture.Release();
        // Vertical goes back on so that the second drag tests Enabled alone.
        scroll.Vertical = true;
        scroll.Enabled = false;
        fixture.Press(Centre);
        fixture.DragTo(Centre + new Vector2(0f, 100f), 3);
        fixture.Release();

        Assert.Equal(Vector2.Zero, scroll.Content!.AnchoredPosition);
    }

    [Fact]
    public void Dragging_from_a_button_in_the_list_scrolls_and_cancels_the_click()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();
        // The viewport's top is at screen y 1160 and the content is 1200 high, so its centre is at
        // 560; 400 above that puts the button at 960, right under the press.
        var button = UIFixture.CreateButton("Item", scroll.Content!, new Vector2(0f, 400f), new Vector2(300f, 100f));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        fixture.Press(Centre);
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        fixture.DragTo(Centre + new Vector2(0f, 60f), 3);
        Assert.Equal(60f, scroll.Content!.AnchoredPosition.Y, 3);
        // The button must let go while the finger is still down, which is why the release no
        // longer clicks.
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
        fixture.Release();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_normalized_position_runs_from_the_top_1_to_the_bottom_0()
    {
        using var fixture = new UIFixture();
        var (_, scroll) = CreateList();

        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(800f, scroll.Content!.AnchoredPosition.Y, 3);
        // A quarter up from the bottom is (1 - 0.25) × 800 = 600.
        scroll.VerticalNormalizedPosition = 0.25f;
        Assert.Equal(600f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void The_viewport_clips_the_content()
    {
        using var fixture = new UIFixture();
        var (canvas, scroll) = CreateList();
        // The item spans screen y 360 to 560, wholly below the viewport's lower edge at 760. Its
        // quad is still emitted, and the clip is what hides it.
        UIFixture.CreateImage("Item", scroll.Content!, new Vector2(0f, -100f), new Vector2(400f, 200f));

        var commands = UIFixture.Draw(canvas).Commands.ToArray();

        Assert.Equal(
            [DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.Quad, DrawCommandKind.PopClip],
            commands.Select(c => c.Kind));
        Assert.Equal(new Vector2(340f, 760f), commands[0].Position);
        Assert.Equal(new Vector2(400f, 400f), commands[0].Size);
        Assert.Null(EventSystem.Raycast(new Vector2(540f, 600f)));
    }

    private static (Canvas Canvas, ScrollRect Scroll) CreateList()
    {
        var canvas = UIFixture.CreateCanvas();
        var viewport = UIFixture.CreateImage("Viewport", canvas.Transform, Vector2.Zero, new Vector2(400f));
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        var content = UIObject.Create("Content", viewport.Transform);
        // With anchors and pivot at the top centre, y 0 puts both top edges together and a growing
        // y moves the list up, as far as 1200 - 400 = 800.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(400f, 1200f);
        scroll.Content = content;
        scroll.Viewport = viewport.RectTransform;
        return (canvas, scroll);
    }
}
