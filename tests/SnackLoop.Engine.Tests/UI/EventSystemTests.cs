/*
 * Checks which object the pointer hits and which events follow from it, up to clicks and the
 * hand-over to TouchGestures. Tests stack canvases and graphics around the screen centre, move or
 * press through the fixture, then compare a list of clicks, gestures or PointerLog entries.
 * Several objects often write to one list, so that order across objects is checked too. A press on
 * something that handles it belongs to the UI until release; otherwise the gestures get it.
 */
using System.Numerics;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class EventSystemTests
{
    private static readonly Vector2 Centre = new(540f, 960f);
    /// <summary>
    /// Lies outside the centred buttons and the side-by-side pair, so a pointer moved here is over
    /// none of them.
    /// </summary>
    private static readonly Vector2 Empty = new(100f, 100f);

    /// <summary>
    /// The first two rows let the higher order win whichever canvas was made first. In the last row
    /// the orders are equal, and the canvas created later is on top.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Second")]
    [InlineData(1, 0, "First")]
    [InlineData(3, 3, "Second")]
    public void The_topmost_canvas_wins_by_sorting_order_then_by_which_came_later(
        int firstOrder, int secondOrder, string winner)
    {
        using var fixture = new UIFixture();
        var first = UIFixture.CreateCanvas("First", firstOrder);
        var second = UIFixture.CreateCanvas("Second", secondOrder);
        var clicks = new List<string>();
        foreach (var canvas in new[] { first, second })
        {
            // Declared inside the loop, so each listener captures its own button and reports the
            // right name.
            var button = UIFixture.CreateButton(canvas.Name, canvas.Transform, Vector2.Zero, new Vector2(200f));
            button.OnClick.AddListener(() => clicks.Add(button.Name));
        }

        fixture.Tap(Centre);

        Assert.Equal([winner], clicks);
    }

    [Fact]
    public void Within_a_canvas_later_siblings_and_children_are_on_top()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var under = UIFixture.CreateButton("Under", canvas.Transform, Vector2.Zero, new Vector2(300f));
        var over = UIFixture.CreateButton("Over", canvas.Transform, Vector2.Zero, new Vector2(300f));
        var label = UIFixture.CreateImage("Label", over.Transform, Vector2.Zero, new Vector2(100f));

        // A child lies above its parent and a later sibling above an earlier one, so the label on
        // the second button is topmost.
        Assert.Same(label.GameObject, EventSystem.Raycast(Centre)?.GameObject);

        // Moving the button to the front of the sibling list puts it underneath, and its label
        // goes down with it.
        over.Transform.SetAsFirstSibling();
        Assert.Same(under.GameObject, EventSystem.Raycast(Centre)?.GameObject);

        under.GameObject.SetActive(false);
        Assert.Same(label.GameObject, EventSystem.Raycast(Centre)?.GameObject);

        // The label stays visible but no longer takes hits, so the ray lands on the button behind
        // it.
        label.RaycastTarget = false;
        Assert.Same(over.GameObject, EventSystem.Raycast(Centre)?.GameObject);
    }

    // The raycast is skipped while the pointer stays put, so these are the moments it must be cast again.
    [Fact]
    public void A_still_pointer_presses_what_came_under_it_and_leaves_a_hit_that_was_hidden()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        // Both logs write to this list, which makes the order of one object's exit and the other's
        // enter visible.
        var events = new List<string>();
        var under = UIFixture.CreateButton("Under", canvas.Transform, Vector2.Zero, new Vector2(300f));
        under.GameObject.AddComponent<PointerLog>().Events = events;
        fixture.MoveTo(Centre);
        fixture.Host.Tick();
        var popup = UIFixture.CreateButton("Popup", canvas.Transform, Vector2.Zero, new Vector2(300f));
        popup.GameObject.AddComponent<PointerLog>().Events = events;
        // The popup now covers the pointer although the pointer has not moved, so the coming press
        // must go to the popup and not to the button hit earlier.
        fixture.Host.Tick();

        fixture.Press(Centre);
        fixture.Release();
        popup.GameObject.SetActive(false);
        fixture.Host.Tick();

        // A hidden object hears nothing more, so the popup's exit is not sent; the button under it is entered again.
        Assert.Equal(["Under:enter", "Under:exit", "Popup:enter", "Popup:down", "Popup:up", "Popup:click",
            "Under:enter"], events);
    }

    [Fact]
    public void A_canvas_without_a_raycaster_lets_the_pointer_through()
    {
        using var fixture = new UIFixture();
        var below = UIFixture.CreateCanvas("Below", 0);
        // This canvas still has the higher order, but without a raycaster its cover image cannot
        // be hit, and the image below is found.
        var above = UIFixture.CreateCanvas("Above", 1, raycaster: false);
        var target = UIFixture.CreateImage("Target", below.Transform, Vector2.Zero, new Vector2(200f));
        UIFixture.CreateImage("Cover", above.Transform, Vector2.Zero, new Vector2(200f));

        Assert.Same(target.GameObject, EventSystem.Raycast(Centre)?.GameObject);
    }

    [Fact]
    public void A_lifted_button_with_its_own_raycaster_is_clickable_above_a_blocker()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Lifted", canvas.Transform, Vector2.Zero, new Vector2(200f));
        // A later sibling that fills the screen, so it lies above the button and takes the first
        // tap.
        UIFixture.CreateImage("Blocker", canvas.Transform, Vector2.Zero, new Vector2(1080f, 1920f));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        fixture.Tap(Centre);
        // Lifting the button onto its own canvas takes it out of reach of the parent's raycaster.
        // Until it has its own, it is in front but cannot be clicked, so the count stays at 0
        // after the second tap.
        var lift = button.GameObject.AddComponent<Canvas>();
        lift.OverrideSorting = true;
        lift.SortingOrder = 5;
        fixture.Tap(Centre);
        Assert.Equal(0, clicks);

        button.GameObject.AddComponent<GraphicRaycaster>();
        fixture.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_a_button_never_reaches_the_touch_gestures()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        var gestures = new List<string>();
        TouchGestures.TouchStarted += _ => gestures.Add("start");
        TouchGestures.TouchHeld += _ => gestures.Add("held");
        TouchGestures.TouchEnded += _ => gestures.Add("end");

        fixture.Press(Centre);
        Assert.True(EventSystem.PressConsumedByUI);
        // The press started on the button, so it stays with the UI even while dragged over empty
        // screen and held there. No gesture may start midway.
        fixture.DragTo(Empty, 5);
        fixture.Host.Step(0.2);
        fixture.Release();
        Assert.Empty(gestures);

        // Ownership is decided afresh for each press. This one begins on empty screen, so the
        // gestures see it from start to end.
        fixture.Press(Empty);
        fixture.Host.Tick();
        fixture.Release();
        Assert.Equal(["start", "held", "held", "end"], gestures);
    }

    [Fact]
    public void A_press_on_a_picture_without_handlers_still_goes_to_the_gestures()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        UIFixture.CreateImage("Background", canvas.Transform, Vector2.Zero, new Vector2(1080f, 1920f));
        var started = 0;
        TouchGestures.TouchStarted += _ => started++;

        fixture.Press(Centre);

        // Being over UI and being consumed by it are separate: the picture is hit, but as nothing
        // on it or above it in the hierarchy handles the press, the touch still starts.
        Assert.True(EventSystem.IsPointerOverUI);
        Assert.False(EventSystem.PressConsumedByUI);
        Assert.Equal(1, started);
    }

    [Fact]
    public void Dragging_off_a_pressed_button_exits_it_and_releasing_elsewhere_does_not_click()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        var log = button.GameObject.AddComponent<PointerLog>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        fixture.MoveTo(Empty);

        fixture.Press(Centre);
        fixture.DragTo(Empty, 3);
        fixture.Release();

        // The up event goes to the object that took the press, even though the pointer has left
        // it. No click entry appears at all, so the click is withheld before it reaches any
        // handler.
        Assert.Equal(["Button:enter", "Button:down", "Button:exit", "Button:up"], log.Events);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_button_that_took_the_press()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var clicks = new List<string>();
        var left = UIFixture.CreateButton("Left", canvas.Transform, new Vector2(-200f, 0f), new Vector2(200f));
        var right = UIFixture.CreateButton("Right", canvas.Transform, new Vector2(200f, 0f), new Vector2(200f));
        left.OnClick.AddListener(() => clicks.Add("Left"));
        right.OnClick.AddListener(() => clicks.Add("Right"));
        // The buttons are centred 200 units either side of 540, so they span 240 to 440 and 640 to
        // 840, and these two points are their middles.
        var onLeft = new Vector2(340f, 960f);
        var onRight = new Vector2(740f, 960f);

        // Three presses begin on the left button. The first moves 5 pixels and stays inside, so it
        // clicks. The second is released on the right button, so neither clicks. The third leaves
        // and comes back before the release, which counts as a click again.
        fixture.Press(onLeft);
        fixture.MoveTo(onLeft + new Vector2(5f, 5f));
        fixture.Release();
        fixture.Press(onLeft);
        fixture.MoveTo(onRight);
        fixture.Release();
        fixture.Press(onLeft);
        fixture.MoveTo(Empty);
        fixture.MoveTo(onLeft);
        fixture.Release();

        Assert.Equal(["Left", "Left"], clicks);
    }

    [Fact]
    public void Events_go_to_the_nearest_handler_up_the_hierarchy_and_hover_spans_the_parents()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var events = new List<string>();
        var card = UIFixture.CreateImage("Card", canvas.Transform, Vector2.Zero, new Vector2(400f));
        card.GameObject.AddComponent<PointerLog>().Events = events;
        var icon = UIFixture.CreateImage("Icon", card.Transform, Vector2.Zero, new Vector2(100f));
        var iconLog = icon.GameObject.AddComponent<PointerLog>();
        iconLog.Events = events;
        // The icon is what the pointer hits, but its handler is disabled, so events pass up to the
        // card. It shares the list, so an event it wrongly received would show up.
        iconLog.Enabled = false;
        fixture.MoveTo(Empty);

        fixture.Tap(Centre);
        // The point at x 690 is off the icon, which ends at 590, but still on the card, which ends
        // at 740. The card must therefore get no exit until the next move.
        fixture.MoveTo(Centre + new Vector2(150f, 0f));
        fixture.MoveTo(Empty);

        Assert.Equal(["Card:enter", "Card:down", "Card:up", "Card:click", "Card:exit"], events);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var fixture = new UIFixture();
        using var log = new CaptureLogSink();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        var after = 0;
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        // Added after the throwing listener, so its count shows that one failure does not stop the
        // listeners behind it.
        button.OnClick.AddListener(() => after++);

        fixture.Tap(Centre);

        Assert.True(log.Contains("broken listener"));
        Assert.Equal(1, after);
        // The pointer is still over the button after the tap, so Highlighted means the release was
        // handled to its end in spite of the exception.
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
    }
}
