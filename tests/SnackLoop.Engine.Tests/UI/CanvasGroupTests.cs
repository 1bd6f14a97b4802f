/*
 * Checks how a CanvasGroup changes everything beneath it: drawn alpha, whether the pointer can hit
 * it and whether its controls respond. Each test builds a small hierarchy, adds a group to some
 * ancestor or to the graphic's own object, then compares draw commands, clicks or the button's
 * state. The three group settings are tested apart, because blocking raycasts and being
 * interactable have different results for a press.
 */
using System.Numerics;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

public sealed class CanvasGroupTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// A group also affects the graphic on its own object. The panel's alpha is 0.8 * 0.5 * 0.4 =
    /// 0.16, and the text below it, which starts opaque, gets 0.5 * 0.4 = 0.2.
    /// </summary>
    [Fact]
    public void Nested_group_alphas_multiply_into_every_colour_drawn_below_them()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var screen = UIFixture.CreateRect("Screen", canvas.Transform, Vector2.Zero, new Vector2(800f));
        screen.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var panel = UIFixture.CreateImage("Panel", screen, Vector2.Zero, new Vector2(600f));
        panel.Color = new Color(1f, 0.5f, 0.25f, 0.8f);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.4f;
        var label = UIFixture.CreateRect("Label", panel.Transform, Vector2.Zero, new Vector2(600f, 100f))
            .GameObject.AddComponent<Text>();
        // The colour tag splits the text into two draw commands, so with the panel there are
        // three. The tagged letter takes its green from the tag but must still be faded by the
        // groups.
        label.Content = "a<color=#00FF00>b</color>";

        var commands = UIFixture.Draw(canvas).Commands.ToArray();

        Assert.Equal(3, commands.Length);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.8f * 0.5f * 0.4f), commands[0].Color);
        Assert.Equal(0.2f, commands[1].Color.A, 5);
        Assert.Equal(new Color(0f, 1f, 0f, 0.2f), commands[2].Color);
    }

    [Fact]
    public void A_group_faded_out_draws_nothing_and_a_disabled_group_has_no_effect()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var panel = UIFixture.CreateImage("Panel", canvas.Transform, Vector2.Zero, new Vector2(600f));
        var group = panel.GameObject.AddComponent<CanvasGroup>();

        group.Alpha = 0f;
        Assert.Equal(0, UIFixture.Draw(canvas).Count);

        // Alpha is left at 0, so the full alpha drawn next can only come from the disabled group
        // being ignored.
        group.Enabled = false;
        Assert.Equal(1f, UIFixture.Draw(canvas).Commands[0].Color.A);
    }

    [Fact]
    public void A_lifted_nested_canvas_still_fades_with_the_groups_above_it()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var button = UIFixture.CreateImage("Button", canvas.Transform, Vector2.Zero, new Vector2(100f));
        // Overriding sorting makes the button draw through its own canvas and not its parent's.
        // The group on the parent must still reach it, giving 1 * 0.5.
        var lift = button.GameObject.AddComponent<Canvas>();
        lift.OverrideSorting = true;

        Assert.Equal(0.5f, UIFixture.Draw(lift).Commands[0].Color.A);
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_presses_fall_through()
    {
        using var fixture = new UIFixture();
        var below = UIFixture.CreateCanvas("Below", 0);
        var above = UIFixture.CreateCanvas("Above", 1);
        var target = UIFixture.CreateButton("Target", below.Transform, Vector2.Zero, new Vector2(200f));
        // The overlay is larger, shares the same centre and sits on the canvas with the higher
        // order, so it takes the first tap. Once its canvas's group stops blocking raycasts, the
        // same tap reaches the target below.
        var overlay = UIFixture.CreateButton("Overlay", above.Transform, Vector2.Zero, new Vector2(400f));
        var clicks = new List<string>();
        target.OnClick.AddListener(() => clicks.Add("Target"));
        overlay.OnClick.AddListener(() => clicks.Add("Overlay"));

        fixture.Tap(Centre);
        above.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        fixture.Tap(Centre);

        Assert.Equal(["Overlay", "Target"], clicks);
    }

    [Fact]
    public void A_non_interactable_group_disables_the_controls_below_it_without_letting_presses_through()
    {
        using var fixture = new UIFixture();
        var canvas = UIFixture.CreateCanvas();
        var screen = UIFixture.CreateRect("Screen", canvas.Transform, Vector2.Zero, new Vector2(800f));
        var button = UIFixture.CreateButton("Button", screen, Vector2.Zero, new Vector2(200f));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var started = 0;
        // Counts touches that reach the gesture layer. It must stay at 0, because a disabled
        // control still uses up the press although it does not click.
        TouchGestures.TouchStarted += _ => started++;

        // The button's own Interactable is not touched, so its Disabled state comes from the group
        // on its ancestor.
        screen.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        fixture.Tap(Centre);

        Assert.Equal(0, clicks);
        Assert.Equal(0, started);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
    }
}
