/*
 * Drives a Button through simulated pointer moves, presses and releases and checks what it draws,
 * which states it passes through and when it clicks. Each test builds a UIFixture and a canvas
 * with one button, feeds input through the fixture, then reads either the first draw command of
 * the canvas or values on the button. Tint tests must step time before reading, because colours
 * fade, while the sprite test reads right after the input. The nested button subclass logs its own
 * callbacks so that their order can be compared as one list.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// With the canvas at 1080 by 1920, a 200-unit button in the middle spans 440 to 640 across and
    /// 860 to 1060 up, so this point hits it and Away misses it.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);
    private static readonly Vector2 Away = new(100f, 100f);

    /// <summary>
    /// Each state has a different brightness, so a drawn colour identifies the tint that produced
    /// it. The multiplier of 1 leaves the tints as written, and the fade takes 0.1 seconds.
    /// </summary>
    private static readonly ColorBlock Tints = new(
        Color.White, new Color(0.9f, 0.9f, 0.9f), new Color(0.5f, 0.5f, 0.5f), new Color(0.2f, 0.2f, 0.2f, 0.5f),
        1f, 0.1f);

    /// <summary>
    /// The drawn colour is the graphic's own colour times the tint. Pure red under the 0.9 grey
    /// becomes (0.9, 0, 0), and under the disabled tint it becomes (0.2, 0, 0) with alpha 0.5.
    /// </summary>
    [Fact]
    public void Colour_tint_follows_hover_press_drag_off_and_disabling()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        button.Colors = Tints;
        button.TargetGraphic!.Color = new Color(1f, 0f, 0f);
        var seen = new List<(SelectionState State, Color Drawn)>();
        void Settle()
        {
            // The step of 0.2 seconds outlasts the 0.1 second fade, so the colour read next is the
            // final one and not a blend of two states.
            fixture.Host.Step(0.2);
            seen.Add((button.CurrentState, UIFixture.Draw(canvas).Commands[0].Color));
        }

        fixture.MoveTo(Away);
        Settle();
        fixture.MoveTo(Centre);
        Settle();
        fixture.Press(Centre);
        Settle();
        // The button is still held here, yet leaving it brings back the Normal tint.
        fixture.MoveTo(Away);
        Settle();
        fixture.Release();
        button.Interactable = false;
        Settle();

        Assert.Equal(
            [
                (SelectionState.Normal, new Color(1f, 0f, 0f)),
                (SelectionState.Highlighted, new Color(0.9f, 0f, 0f)),
                (SelectionState.Pressed, new Color(0.5f, 0f, 0f)),
                (SelectionState.Normal, new Color(1f, 0f, 0f)),
                (SelectionState.Disabled, new Color(0.2f, 0f, 0f, 0.5f)),
            ],
            seen);
    }

    [Fact]
    public void A_tint_fades_over_its_duration_in_unscaled_time()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        button.Colors = Tints with { FadeDuration = 0.5f };
        // With scaled time stopped, a fade that ran on scaled time would stay at its starting
        // colour, so progress here proves it uses unscaled time.
        Time.TimeScale = 0f;

        fixture.Press(Centre);
        fixture.Host.Step(0.25);
        var halfway = button.TargetGraphic!.TintColor.R;
        fixture.Host.Step(0.5);

        // Red goes from 1 to 0.5, so half of the 0.5 second fade gives about 0.75. The range
        // leaves room for time that passes during the press itself. The second step runs past the
        // end, where the tint must rest at exactly the pressed value.
        Assert.InRange(halfway, 0.6f, 0.9f);
        Assert.Equal(0.5f, button.TargetGraphic.TintColor.R, 5);
    }

    [Fact]
    public void Sprite_swap_shows_the_state_sprite_and_falls_back_to_the_image_sprite()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        var normal = Sprite.FromImage("normal", "b.png", new RectPixels(0f, 0f, 8f, 8f));
        var pressed = Sprite.FromImage("pressed", "b.png", new RectPixels(8f, 0f, 8f, 8f));
        var disabled = Sprite.FromImage("disabled", "b.png", new RectPixels(16f, 0f, 8f, 8f));
        button.Image!.Sprite = normal;
        button.Transition = SelectableTransition.SpriteSwap;
        // The first entry, for the highlighted state, is null on purpose: after the release the
        // pointer is still over the button, and that missing sprite makes it show the image's own
        // one.
        button.SpriteState = new SpriteState(null, pressed, disabled);

        fixture.Press(Centre);
        var whilePressed = UIFixture.Draw(canvas).Commands[0].Sprite;
        fixture.Release();
        var afterRelease = UIFixture.Draw(canvas).Commands[0].Sprite;
        button.Interactable = false;

        Assert.Same(pressed, whilePressed);
        Assert.Same(normal, afterRelease);
        Assert.Same(disabled, UIFixture.Draw(canvas).Commands[0].Sprite);
    }

    [Fact]
    public void Subclasses_see_every_state_change_and_the_pointer_hooks_in_order()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        // The object starts as a plain image, so the recording subclass is the only button on it
        // and its log begins with the instant transition made when it is added.
        var button = UIFixture.CreateImage("Button", canvas.Transform, Vector2.Zero, new Vector2(200f))
            .GameObject.AddComponent<RecordingButton>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        fixture.MoveTo(Away);

        fixture.Tap(Centre);
        fixture.Press(Centre);
        fixture.MoveTo(Away);
        fixture.Release();

        Assert.Equal(1, clicks);
        // The second press logs no enter because the pointer never left after the tap. The last
        // release logs Normal again although the button was already Normal, so an override must
        // accept repeated calls with the same state.
        Assert.Equal(
            [
                "state Normal instant", "enter", "state Highlighted", "down", "state Pressed", "up",
                "state Highlighted", "click", "down", "state Pressed", "exit pressed", "state Normal", "up",
                "state Normal",
            ],
            button.Log);
    }

    [Fact]
    public void A_disabled_button_takes_the_press_but_does_not_click()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var button = UIFixture.CreateButton("Button", canvas.Transform, Vector2.Zero, new Vector2(200f));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The first tap meets a disabled button and must add nothing. The second, once it is
        // interactable again, supplies the single expected click.
        button.Interactable = false;

        fixture.Tap(Centre);
        button.Interactable = true;
        fixture.Tap(Centre);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Every override logs before calling its base method, so an event's name comes ahead of the
    /// state change it causes. The base calls must stay, since they do the real button work being
    /// observed.
    /// </summary>
    private sealed class RecordingButton : Button
    {
        public List<string> Log { get; } = [];

        public override void OnPointerDown(PointerEventData eventData)
        {
            Log.Add("down");
            base.OnPointerDown(eventData);
        }

        public override void OnPointerUp(PointerEventData eventData)
        {
            Log.Add("up");
            base.OnPointerUp(eventData);
        }

        public override void OnPointerEnter(PointerEventData eventData)
        {
            Log.Add("enter");
            base.OnPointerEnter(eventData);
        }

        public override void OnPointerExit(PointerEventData eventData)
        {
            // Reads the flag before the base call, so the entry tells whether the button was still
            // held at the moment the pointer left.
            Log.Add(IsPointerDown ? "exit pressed" : "exit");
            base.OnPointerExit(eventData);
        }

        public override void OnPointerClick(PointerEventData eventData)
        {
            Log.Add("click");
            base.OnPointerClick(eventData);
        }

        protected override void DoStateTransition(SelectionState state, bool instant)
        {
            Log.Add("state " + state + (instant ? " instant" : string.Empty));
            base.DoStateTransition(state, instant);
        }
    }
}
