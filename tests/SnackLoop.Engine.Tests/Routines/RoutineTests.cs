/*
 * Checks when coroutines resume, what ends them and how they relate to scaled and fixed time. The
 * tests start iterators on a Runner behaviour and drive frames through the inherited Host: Tick
 * for one frame, Step for a span of seconds. Iterators append to the shared _log as they pass
 * their yields, so the order of its entries shows the schedule. Tests about stopping look at the
 * returned handle's IsRunning instead.
 */
using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Tests.Routines;

public sealed class RoutineTests : EngineFixture
{
    private readonly List<string> _log = [];
    private readonly Runner _runner;

    public RoutineTests() => _runner = new GameObject("runner").AddComponent<Runner>();

    [Fact]
    public void The_first_step_runs_at_once_and_a_null_yield_resumes_next_frame()
    {
        _runner.StartCoroutine(Steps());
        // Checked before any Tick: StartCoroutine itself runs the body up to its first yield.
        Assert.Equal(["step 0"], _log);

        Host.Tick();
        Assert.Equal(["step 0", "step 1"], _log);
        Host.Tick();
        Assert.Equal(["step 0", "step 1", "step 2"], _log);

        IEnumerator Steps()
        {
            _log.Add("step 0");
            yield return null;
            _log.Add("step 1");
            yield return null;
            _log.Add("step 2");
        }
    }

    [Fact]
    public void Game_time_waits_stop_at_time_scale_zero_while_real_time_waits_go_on()
    {
        _runner.StartCoroutine(Wait(new WaitForSeconds(0.5f), "game"));
        _runner.StartCoroutine(Wait(new WaitForSecondsRealtime(0.5f), "real"));
        var fixedSteps = new GameObject("physics").AddComponent<FixedCounter>();
        // Uses up 0.1 s of both waits before time stops. During the frozen second only the
        // real-time wait can finish. The last 0.5 s brings the game-time wait to 0.6 s, past its
        // 0.5 s.
        Host.Step(0.1);
        var stepsBefore = fixedSteps.Count;

        Time.TimeScale = 0f;
        Host.Step(1);

        Assert.Equal(["real"], _log);
        Assert.Equal(stepsBefore, fixedSteps.Count);

        Time.TimeScale = 1f;
        Host.Step(0.5);
        Assert.Equal(["real", "game"], _log);
        Assert.True(fixedSteps.Count > stepsBefore);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_at_0_02_seconds()
    {
        var counter = new GameObject("physics").AddComponent<FixedCounter>();
        Host.Step(1);
        // One second holds 1 / 0.02 = 50 fixed steps. At time scale 2 the next second adds 100,
        // for 150 in all. The ranges allow for a step that falls on either side of a frame
        // boundary.
        Assert.InRange(counter.Count, 49, 51);

        Time.TimeScale = 2f;
        Host.Step(1);
        Assert.InRange(counter.Count, 148, 152);
    }

    [Fact]
    public void Conditions_nested_routines_and_end_of_frame_waits()
    {
        var ready = false;
        _runner.StartCoroutine(Outer());
        Host.Step(0.1);
        // The outer routine continues only after the nested one has finished, hence "inner" first.
        // It then stays at the WaitUntil for the rest of the step, because ready is still false.
        Assert.Equal(["inner", "end of frame"], _log);

        ready = true;
        Host.Tick();
        Host.Tick();
        Assert.Equal(["inner", "end of frame", "ready"], _log);

        IEnumerator Outer()
        {
            yield return Inner();
            yield return WaitForEndOfFrame.Instance;
            _log.Add("end of frame");
            yield return new WaitUntil(() => ready);
            _log.Add("ready");
        }

        IEnumerator Inner()
        {
            yield return null;
            _log.Add("inner");
        }
    }

    [Fact]
    public void Routines_stop_by_handle_and_die_with_their_behaviour_or_its_deactivation()
    {
        var stopped = _runner.StartCoroutine(Forever("stopped"));
        var orphan = _runner.StartCoroutine(Forever("orphan"));
        var other = new GameObject("other").AddComponent<Runner>();
        var sleeper = other.StartCoroutine(Forever("sleeper"));

        // Three different endings are set up side by side: stopping the handle, deactivating the
        // object and destroying it. The step afterwards gives the host frames in which to drop the
        // routines, and RoutineCount then shows that none is left behind.
        stopped.Stop();
        other.GameObject.SetActive(false);
        EngineObject.Destroy(_runner.GameObject);
        Host.Step(0.1);

        Assert.False(stopped.IsRunning);
        Assert.False(orphan.IsRunning);
        Assert.False(sleeper.IsRunning);
        Assert.Equal(0, Host.RoutineCount);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_without_stopping_others()
    {
        using var log = new CaptureLogSink();
        var failing = _runner.StartCoroutine(Fail());
        var healthy = _runner.StartCoroutine(Forever("healthy"));

        Host.Step(0.1);

        Assert.False(failing.IsRunning);
        Assert.True(healthy.IsRunning);
        Assert.Contains(log.Errors, e => e.Message.Contains("broken step", StringComparison.Ordinal));

        static IEnumerator Fail()
        {
            // Yielding first moves the exception into a later host frame; without it, the throw
            // would happen inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_in_its_last_step_just_ends()
    {
        var routine = _runner.StartCoroutine(HideAndEnd());
        Host.Tick();

        Assert.False(routine.IsRunning);
        Assert.False(_runner.GameObject.ActiveSelf);

        IEnumerator HideAndEnd()
        {
            yield return null;
            // Deactivating the object stops its routines while this one is still executing, and
            // the iterator then finishes by itself. The host has to cope with both endings in the
            // same step.
            _runner.GameObject.SetActive(false);
        }
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        using var log = new CaptureLogSink();
        _runner.GameObject.SetActive(false);

        // Starting on an inactive object does not throw: the caller gets a handle that isn't
        // running, and one error is logged.
        var routine = _runner.StartCoroutine(Forever("never"));

        Assert.False(routine.IsRunning);
        Assert.Single(log.Errors);
    }

    private IEnumerator Wait(object instruction, string label)
    {
        yield return instruction;
        _log.Add(label);
    }

    /// <summary>
    /// Never ends by itself, so when its handle stops running, something outside must have ended
    /// it. The yielded label is a plain string, not a wait instruction.
    /// </summary>
    private static IEnumerator Forever(string label)
    {
        while (true)
        {
            yield return label;
        }
    }

    private sealed class Runner : Behaviour;

    private sealed class FixedCounter : Behaviour
    {
        public int Count { get; private set; }

        protected internal override void FixedUpdate() => Count++;
    }
}
