/*
 * Checks the Animator's state machine: triggers and transitions, one-shot and looping states,
 * events, speed and clip lengths. A test builds an animator on a new object, CreateLights giving
 * the one with two states, then sets triggers or speed and steps the host, since triggers are
 * acted on as frames run. State names, poses and event counts are then compared with values worked
 * out from the state durations.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class AnimatorTests
{
    [Fact]
    public void Triggers_move_between_states_and_wait_until_a_transition_uses_them()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var animator = CreateLights();

        // No transition leaves "idle" on "off", so the trigger stays set instead of being lost.
        animator.SetTrigger("off");
        host.Step(1d / 60d);
        Assert.True(animator.IsInState("idle"));
        Assert.True(animator.IsTriggerSet("off"));

        animator.SetTrigger("light");
        // Both triggers are set in this frame, yet the animator stops at "chase": one frame takes
        // one transition, and "off" waits for the next.
        host.Step(1d / 60d);
        Assert.True(animator.IsInState("chase"));
        Assert.False(animator.IsTriggerSet("light"));

        // "off" was kept, and now a transition from "chase" uses it.
        host.Step(1d / 60d);
        Assert.True(animator.IsInState("idle"));
        Assert.False(animator.IsTriggerSet("off"));
    }

    [Fact]
    public void Reset_trigger_forgets_a_trigger_and_any_state_transitions_apply_everywhere()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var animator = CreateLights();
        animator.AddState(new AnimatorState("broken", 1f));
        animator.AddTransition(Animator.AnyState, "break", "broken");

        animator.SetTrigger("light");
        // Had "light" stayed set, the move from "idle" to "chase" could compete with the one to
        // "broken".
        animator.ResetTrigger("light");
        animator.SetTrigger("break");
        host.Step(1d / 60d);

        Assert.Equal("broken", animator.CurrentStateName);
    }

    [Fact]
    public void A_one_shot_state_holds_its_end_pose_then_hands_over_to_its_next_state()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var poses = new List<float>();
        var animator = new GameObject("bar").AddComponent<Animator>();
        animator.AddState(new AnimatorState("drop", 0.5f, poses.Add, next: "rest"));
        animator.AddState(new AnimatorState("rest", 1f));

        host.Step(0.25);
        // 0.25 s of a 0.5 s state is half way; one decimal leaves room for frame rounding.
        Assert.Equal(0.5f, animator.NormalizedTime, 1);
        // The total of 0.55 s passes the end of "drop", so the hand-over happens within this call.
        host.Step(0.3);

        Assert.Equal("rest", animator.CurrentStateName);
        Assert.Equal(0f, poses[0]);
        // The last pose must be exactly 1 although no frame need land on 0.5 s; otherwise the
        // object would stop just short of its end pose.
        Assert.Equal(1f, poses[^1]);
        Assert.True(poses.SequenceEqual(poses.Order()));
    }

    [Theory]
    [InlineData(1f, false, 1f, 3)]
    [InlineData(2f, false, 1f, 5)]
    [InlineData(1f, false, 0f, 1)]
    [InlineData(1f, true, 0f, 3)]
    public void Looping_states_fire_their_events_once_per_pass_at_the_animator_speed(
        float speed, bool ignoreTimeScale, float timeScale, int expectedEvents)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var fired = 0;
        var animator = new GameObject("bulb").AddComponent<Animator>();
        animator.Speed = speed;
        animator.IgnoreTimeScale = ignoreTimeScale;
        animator.AddState(new AnimatorState("blink", 0.5f, loop: true)).AddEvent(0f, () => fired++);
        Time.TimeScale = timeScale;

        // Entering fires the event at 0; then once per 0.5 s pass (or per 0.25 s at double speed).
        host.Step(1.1);

        Assert.Equal(expectedEvents, fired);
    }

    [Fact]
    public void Clip_lengths_are_the_state_durations_and_unknown_states_are_reported()
    {
        using var host = new EngineHost(new HeadlessBackend());
        using var log = new CaptureLogSink();
        var animator = CreateLights();

        animator.Play("nosuch");

        // An unknown name gives length 0 and does not throw.
        Assert.Equal(2.4f, animator.GetClipLength("chase"));
        Assert.Equal(0f, animator.GetClipLength("nosuch"));
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.True(log.Contains("nosuch"));
    }

    private static Animator CreateLights()
    {
        // The first state added becomes the current one, so the animator starts in "idle". "chase"
        // has no next state and does not loop, so it is left through "off".
        var animator = new GameObject("lights").AddComponent<Animator>();
        animator.AddState(new AnimatorState("idle", 1f, loop: true));
        animator.AddState(new AnimatorState("chase", 2.4f));
        animator.AddTransition("idle", "light", "chase");
        animator.AddTransition("chase", "off", "idle");
        return animator;
    }
}
