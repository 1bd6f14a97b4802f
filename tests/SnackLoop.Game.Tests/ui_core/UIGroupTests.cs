/*
 * Checks how a group's show and hide run through the transitions on its own object and on the
 * objects below it. Most tests build the same nested group, initialise it visible or hidden, call
 * Show or Hide, and then move the engine's time with Host.Step to look at the state partway and at
 * the end. The Steps list of TestGroup gives the order of the hooks, while alpha, scale and the
 * log show the rest. The step lengths are picked against the shared duration, so changing it
 * shifts what counts as partway.
 */
using System.Numerics;
using Marlin;
using Marlin.UI;
using Marlin.UI.Core;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;
using Zephra.UI;

namespace Tumble.Tests.UICore;

public sealed class UIGroupTests : EngineTest
{
    /// <summary>
    /// Seconds each transition takes unless it overrides its duration. In the nested group the
    /// scale waits for the fade, so a whole show takes 0.2 + 0.2 = 0.4 seconds.
    /// </summary>
    private const float Duration = 0.2f;

    /// <summary>
    /// The fade runs from 0 to 0.2 seconds and the scale from 0.2 to 0.4. The checks fall at 0.1,
    /// 0.3 and 0.5: inside the first run, inside the second, and past both.
    /// </summary>
    [Fact]
    public void A_transition_that_goes_first_holds_the_ones_below_and_the_show_ends_with_the_last_of_them()
    {
        var (group, fade, scale) = NestedGroup();
        group.Initialize(false);
        Host.Step(0.05);

        Assert.True(group.Show(null));
        Host.Step(0.1);
        Assert.InRange(Alpha(fade), 0.01f, 0.99f);
        Assert.Equal(0.5f, scale.Element.LocalScale.X);

        Host.Step(0.2);
        Assert.Equal(1f, Alpha(fade));
        Assert.InRange(scale.Element.LocalScale.X, 0.51f, 0.99f);
        // The end of the fade alone does not complete the show: the scale is still running, so the
        // after-show hook must not have come yet.
        Assert.True(group.TransitionsActive);
        Assert.DoesNotContain("after show", group.Steps);

        Host.Step(0.2);
        Assert.Equal(1f, scale.Element.LocalScale.X);
        Assert.False(group.TransitionsActive);
        Assert.Single(group.Steps, "after show");
    }

    /// <summary>
    /// After the same 0.1 seconds an enabled fade would still hold the card at exactly 0.5. A value
    /// strictly between start and end shows that the scale did not wait.
    /// </summary>
    [Fact]
    public void Below_a_disabled_first_transition_the_others_start_at_once()
    {
        var (group, fade, scale) = NestedGroup();
        fade.Enabled = false;
        group.Initialize(false);
        Host.Step(0.05);

        group.Show(null);
        Host.Step(0.1);

        Assert.InRange(scale.Element.LocalScale.X, 0.51f, 0.99f);
    }

    /// <summary>
    /// The hide is cut off halfway. Its completion must not arrive later, since a late "after hide"
    /// would act on a group that is on the screen again.
    /// </summary>
    [Fact]
    public void A_show_during_a_hide_aborts_it_drops_whoever_waited_and_fades_in_from_nothing()
    {
        var (group, fade, _) = NestedGroup();
        group.Initialize(true);
        var hiddenCalls = 0;
        group.GroupHidden += () => hiddenCalls++;

        group.Hide();
        Host.Step(0.1);
        Assert.InRange(Alpha(fade), 0.01f, 0.99f);
        group.Show(null);

        // Read before any further step: the show starts from zero alpha and not from the value the
        // aborted hide had reached.
        Assert.Equal(0f, Alpha(fade));
        // One second outlasts both the rest of the hide and the 0.4 seconds of the show, so a
        // completion that was only delayed would be seen here.
        Host.Step(1.0);
        Assert.Equal(0, hiddenCalls);
        Assert.DoesNotContain("after hide", group.Steps);
        Assert.Equal(["init True", "before hide", "before show", "after show"], group.Steps);
        Assert.Equal(1f, Alpha(fade));
    }

    /// <summary>
    /// The reverse case. "after show" is missing from the steps because the aborted show never
    /// completes, while the hide runs to its end, raises GroupHidden once and calls Reset last.
    /// </summary>
    [Fact]
    public void A_hide_during_a_show_aborts_it_so_the_show_never_completes_and_the_hide_resets_the_group()
    {
        var (group, _, _) = NestedGroup();
        group.Initialize(false);
        var hiddenCalls = 0;
        group.GroupHidden += () => hiddenCalls++;

        group.Show(null);
        Host.Step(0.1);
        group.Hide();
        Host.Step(1.0);

        Assert.Equal(["init False", "before show", "before hide", "after hide", "reset"], group.Steps);
        Assert.Equal(1, hiddenCalls);
        Assert.False(group.Canvas!.Enabled);
    }

    /// <summary>
    /// With nothing to animate, the whole sequence runs inside the Show and Hide calls, which is
    /// why no Host.Step appears here.
    /// </summary>
    [Fact]
    public void A_group_without_transitions_shows_and_hides_at_once_and_is_hidden_before_hide_returns()
    {
        var group = new GameObject("Plain").AddComponent<TestGroup>();
        group.Initialize(true);
        var hiddenBeforeReturn = false;
        // The flag turns true only if the event is raised before Hide returns and the object is
        // already inactive when the handler runs.
        group.GroupHidden += () => hiddenBeforeReturn = !group.GameObject.ActiveSelf;

        Assert.True(group.Hide());
        Assert.True(hiddenBeforeReturn);
        Assert.True(group.Show(null));
        Assert.True(group.GameObject.ActiveSelf);
        Assert.Equal(["init True", "before hide", "after hide", "reset", "before show", "after show"], group.Steps);
    }

    /// <summary>
    /// The second call asks for the opposite visibility, so a repeated initialisation that took
    /// effect would show in Visible, in the canvas and as a second "init" step.
    /// </summary>
    [Fact]
    public void A_group_made_hidden_is_switched_off_at_once_and_a_second_initialisation_changes_nothing()
    {
        var (group, fade, _) = NestedGroup();

        group.Initialize(false);
        group.Initialize(true);

        Assert.False(group.Visible);
        Assert.False(group.Canvas!.Enabled);
        Assert.Equal(0f, Alpha(fade));
        Assert.Equal(["init False"], group.Steps);
        Assert.Same(fade, group.MainTransition);
        Assert.Equal(2, group.Transitions.Count);
    }

    /// <summary>
    /// Show logs the wrong class and carries on without calling SetProperties, whereas
    /// UpdateProperties lets the failed cast through to its caller.
    /// </summary>
    [Fact]
    public void Properties_of_the_wrong_class_are_reported_and_the_show_goes_on_while_an_update_with_them_throws()
    {
        var (group, _, _) = NestedGroup();
        group.Initialize(false);

        Assert.True(group.Show(new EmptyHudProperties()));
        // Null is accepted and sets nothing: the only "props" step in the list below comes from
        // the next call.
        group.UpdateProperties(null);
        group.UpdateProperties(new TestProps { Caption = "x" });

        Assert.Contains("Passed invalid properties object. You should pass Tumble.Tests.UICore.TestProps object",
            Log.Messages(LogLevel.Error));
        Assert.Equal(["init False", "before show", "props x"], group.Steps);
        Assert.Throws<InvalidCastException>(() => group.UpdateProperties(new EmptyWindowProperties()));
        Assert.Equal(typeof(TestProps), group.GetPropertiesType());
    }

    /// <summary>
    /// Visible changes as soon as Hide is called, so the second Hide is refused although no time
    /// has passed and the fade has not finished.
    /// </summary>
    [Fact]
    public void Showing_a_shown_group_hiding_a_hidden_one_and_a_switched_off_transition_are_reported()
    {
        var (group, _, scale) = NestedGroup();
        group.Initialize(true);
        // A disabled transition is skipped with an info message that names its object, here the
        // card.
        scale.Enabled = false;

        Assert.False(group.Show(null));
        Assert.True(group.Hide());
        Assert.False(group.Hide());

        Assert.Equal(["Cannot show, uigroup is already on the screen", "Cannot hide, uigroup is not visilble"],
            Log.Messages(LogLevel.Warning));
        Assert.Contains("skip transition on Card", Log.Messages(LogLevel.Info));
    }

    /// <summary>
    /// The transition calls its callback twice before Show or Hide returns. If both calls were
    /// counted, the number of running transitions would be wrong or the after hooks would repeat.
    /// </summary>
    [Fact]
    public void A_transition_that_reports_its_completion_twice_is_counted_once()
    {
        var root = TestUI.Element("Faulty", TestUI.Canvas().Transform, new Vector2(100f));
        root.GameObject.AddComponent<TwiceFinishingTransition>();
        var group = root.GameObject.AddComponent<TestGroup>();
        group.Initialize(false);

        group.Show(null);
        group.Hide();

        Assert.Empty(Log.Errors);
        Assert.False(group.TransitionsActive);
        Assert.Equal(["init False", "before show", "after show", "before hide", "after hide", "reset"], group.Steps);
    }

    /// <summary>
    /// The running fade is taken away 0.05 seconds into its 0.2. The show has to stop counting on
    /// it, and must still complete exactly once.
    /// </summary>
    [Fact]
    public void Replacing_the_main_transition_while_it_runs_does_not_leave_the_show_waiting()
    {
        var (group, _, _) = NestedGroup();
        group.Initialize(false);
        group.Show(null);
        Host.Step(0.05);

        group.SetOrUpdateMainTransition(new UITransitionBuilder<UIFadeTransition>(false));
        Host.Step(1.0);

        Assert.Single(group.Steps, "after show");
        Assert.False(group.TransitionsActive);
    }

    /// <summary>
    /// The old fade has its own durations of 0.05, and this builder is told not to copy. The new
    /// transition therefore takes the group's 0.2 seconds, and it takes the old one's place at the
    /// head of the list.
    /// </summary>
    [Fact]
    public void The_main_transition_is_replaced_by_the_builder_s_and_the_new_one_animates_with_the_group()
    {
        var (group, fade, _) = NestedGroup();
        fade.OverrideDuration = true;
        fade.CustomShowDuration = 0.05f;
        fade.CustomHideDuration = 0.05f;
        group.Initialize(false);

        group.SetOrUpdateMainTransition(new UIMoveOutTransitionBuilder(false).SetMoveOutDirection(MoveOutDirection.top));
        Host.Step(0.05);

        var moveOut = Assert.IsType<UIMoveOutTransition>(group.MainTransition);
        Assert.False(fade.IsAlive);
        Assert.Equal(MoveOutDirection.top, moveOut.MoveOutDirection);
        Assert.Equal(Duration, moveOut.ShowTransitionDuration);
        Assert.Same(moveOut, group.Transitions[0]);
        Assert.Equal(2, group.Transitions.Count);

        group.Show(null);
        Host.Step(1.0);
        Assert.Single(group.Steps, "after show");
    }

    /// <summary>
    /// When copying, the old transition's settings win over those given to the builder: the result
    /// lasts 0.7 seconds and not 3.
    /// </summary>
    [Fact]
    public void A_builder_that_copies_takes_the_old_transition_s_settings_and_without_a_main_transition_nothing_changes()
    {
        var (group, fade, _) = NestedGroup();
        fade.OverrideDuration = true;
        fade.CustomShowDuration = 0.7f;
        group.Initialize(true);

        group.SetOrUpdateMainTransition(new UITransitionBuilder<UIFadeTransition>(true).SetCustomShowDuration(3f));

        var copy = Assert.IsType<UIFadeTransition>(group.MainTransition);
        Assert.NotSame(fade, copy);
        Assert.True(copy.OverrideDuration && copy.ExecuteBeforeChildTransitions);
        Assert.Equal(0.7f, copy.ShowTransitionDuration);

        // There is no main transition to replace, so the builder must not add one to the object
        // either.
        var plain = new GameObject("Plain").AddComponent<TestGroup>();
        plain.Initialize(true);
        plain.SetOrUpdateMainTransition(new UITransitionBuilder<UIFadeTransition>(false));
        Assert.Null(plain.MainTransition);
        Assert.Null(plain.GetComponent<UIFadeTransition>());
    }

    /// <summary>
    /// The fade must reach full alpha with the time scale at zero, while the scale stays at its
    /// start value and keeps the show open.
    /// </summary>
    [Fact]
    public void A_scale_transition_stops_with_the_game_s_time_scale_while_a_fade_plays_on()
    {
        var (group, fade, scale) = NestedGroup();
        // Both transitions start together this way, so the card's unchanged scale comes from the
        // stopped time and not from waiting for the fade.
        fade.ExecuteBeforeChildTransitions = false;
        group.Initialize(false);
        Host.Step(0.05);
        Time.TimeScale = 0f;
        try
        {
            group.Show(null);
            Host.Step(1.0);

            Assert.Equal(1f, Alpha(fade));
            Assert.Equal(0.5f, scale.Element.LocalScale.X);
            Assert.True(group.TransitionsActive);
        }
        finally
        {
            // The time scale is static and would stay at zero for later tests if a failed check
            // skipped this line.
            Time.TimeScale = 1f;
        }
    }

    private static float Alpha(UIFadeTransition fade) => fade.GetComponent<CanvasGroup>()!.Alpha;

    // A group on its own canvas: a fade on the group's object that goes first, a scale on a card below it.
    private static (TestGroup Group, UIFadeTransition Fade, UIScaleTransition Scale) NestedGroup()
    {
        var canvas = TestUI.Canvas();
        var root = TestUI.Element("Window", canvas.Transform, new Vector2(1080f, 1920f));
        var fade = root.GameObject.AddComponent<UIFadeTransition>();
        fade.ExecuteBeforeChildTransitions = true;
        var card = TestUI.Element("Card", root, new Vector2(600f, 400f));
        var scale = card.GameObject.AddComponent<UIScaleTransition>();
        scale.StartScale = new Vector3(0.5f, 0.5f, 1f);
        // The group is returned uninitialised, so a test can still disable or adjust the
        // transitions before it calls Initialize.
        var group = root.GameObject.AddComponent<TestGroup>();
        group.Canvas = canvas;
        group.ShowDuration = Duration;
        group.HideDuration = Duration;
        return (group, fade, scale);
    }
}
