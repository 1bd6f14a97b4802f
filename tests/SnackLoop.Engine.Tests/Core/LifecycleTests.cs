/*
 * Pins down when the engine calls behaviour hooks: on activation, over frames, on destruction and
 * on application events. RecordingBehaviour writes each hook into the journal, and the tests
 * compare that list after driving the host with Tick or Step. Objects are often deactivated before
 * a component is added, so that the journal is in place before Awake runs. Ticks last 1/60 s and
 * fixed steps 0.02 s, so the expected lists depend on how many ticks came before.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.Core;

public sealed class LifecycleTests : EngineFixture
{
    /// <summary>
    /// Shared by several behaviours in one test, so that the order between objects shows as well as
    /// the order within one.
    /// </summary>
    private readonly List<string> _journal = [];

    [Fact]
    public void Hooks_run_in_the_documented_order_over_frames_and_destruction()
    {
        var go = new GameObject("a");
        // On an active object Awake would run inside AddComponent, before Journal is assigned, and
        // its entry would be lost to this list.
        go.SetActive(false);
        go.AddComponent<RecordingBehaviour>().Journal = _journal;

        go.SetActive(true);
        Host.Tick(); // 1/60 s: not yet a whole fixed step of 0.02 s
        Host.Tick(); // one fixed step is due
        // Only requests the destruction: the object still goes through the whole next frame. By
        // then 3/60 = 0.05 s have passed, so a second fixed step is due and FixedUpdate appears
        // once more.
        EngineObject.Destroy(go);
        Host.Tick();

        Assert.Equal(
            [
                "a.Awake", "a.OnEnable",
                "a.Start", "a.Update", "a.LateUpdate",
                "a.FixedUpdate", "a.Update", "a.LateUpdate",
                "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy",
            ],
            _journal);
    }

    [Fact]
    public void Awake_waits_for_activation_and_runs_once_however_often_the_object_is_toggled()
    {
        var go = new GameObject("x");
        go.SetActive(false);
        var behaviour = go.AddComponent<RecordingBehaviour>();
        behaviour.Journal = _journal;
        Host.Tick();
        Assert.Empty(_journal);

        go.SetActive(true);
        // Both hooks run inside SetActive, before another tick; Start has to wait for the next
        // frame.
        Assert.Equal(["x.Awake", "x.OnEnable"], _journal);

        go.SetActive(false);
        go.SetActive(true);
        Host.Tick();
        // The second activation repeats OnEnable but not Awake. Taking five entries leaves out the
        // frame hooks that follow Start.
        Assert.Equal(["x.Awake", "x.OnEnable", "x.OnDisable", "x.OnEnable", "x.Start"], _journal.Take(5));
        Assert.Single(_journal, e => e == "x.Awake");
    }

    [Fact]
    public void Activating_a_parent_awakens_its_children_and_an_inactive_child_stays_dormant()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var sleeper = new GameObject("sleeper");
        sleeper.Transform.SetParent(parent.Transform);
        // Inactive in its own right, so activating the parent does not wake it.
        sleeper.SetActive(false);
        foreach (var go in new[] { parent, child, sleeper })
        {
            go.AddComponent<RecordingBehaviour>().Journal = _journal;
        }

        parent.SetActive(true);

        // The parent receives both of its hooks before the child receives its first.
        Assert.Equal(["parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable"], _journal);
        Assert.False(sleeper.ActiveInHierarchy);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void A_disabled_behaviour_awakes_but_gets_no_frame_hooks_until_enabled()
    {
        var go = new GameObject("d");
        go.SetActive(false);
        var behaviour = go.AddComponent<RecordingBehaviour>();
        behaviour.Journal = _journal;
        // Set while the object is still inactive, so that activation finds the behaviour already
        // disabled and runs Awake without OnEnable.
        behaviour.Enabled = false;
        go.SetActive(true);
        Host.Tick();
        Assert.Equal(["d.Awake"], _journal);

        behaviour.Enabled = true;
        Host.Tick();
        // Start was held back until the first enabled frame and comes before FixedUpdate. The
        // fixed step is due because the earlier tick counted too: 2/60 s is more than 0.02 s.
        Assert.Equal(["d.Awake", "d.OnEnable", "d.Start", "d.FixedUpdate", "d.Update", "d.LateUpdate"], _journal);
    }

    [Fact]
    public void Only_behaviours_that_override_a_hook_are_registered_for_it()
    {
        for (var i = 0; i < 50; i++)
        {
            new GameObject("plain").AddComponent<PlainBehaviour>();
        }

        new GameObject("updating").AddComponent<RecordingBehaviour>();
        var dormant = new GameObject("dormant");
        dormant.AddComponent<RecordingBehaviour>();
        dormant.SetActive(false);

        // The 50 plain behaviours do not override Update, and the dormant one does but is
        // inactive, which leaves one. No tick has run, so registration must not wait for the first
        // frame.
        Assert.Equal(1, Host.UpdateCount);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_or_its_delay_and_takes_the_children()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        var component = child.AddComponent<RecordingBehaviour>();

        EngineObject.Destroy(parent);
        // Still alive after the call; the end of the tick removes it. The later checks pass the
        // objects themselves as conditions, which turn false once they are destroyed.
        Assert.True(parent.IsAlive);
        Host.Tick();
        Assert.False(parent);
        Assert.False(child);
        Assert.False(component);
        // Inactive objects are included so that a child that was merely switched off would be
        // found and fail the test.
        Assert.Empty(EngineObject.FindObjectsOfType<RecordingBehaviour>(includeInactive: true));

        var later = new GameObject("later");
        EngineObject.Destroy(later, 0.5f);
        // The delay is 0.5 s: the object is alive after 0.4 s and gone after 0.6 s.
        Host.Step(0.4);
        Assert.True(later.IsAlive);
        Host.Step(0.2);
        Assert.False(later.IsAlive);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object_and_runs_its_end_hooks()
    {
        var go = new GameObject("k");
        var behaviour = go.AddComponent<RecordingBehaviour>();
        behaviour.Journal = _journal;
        EngineObject.Destroy(behaviour);
        Host.Tick();

        Assert.True(go.IsAlive);
        Assert.Null(go.GetComponent<RecordingBehaviour>());
        // The tick also writes its frame hooks to the journal, so only the last two entries are
        // compared.
        Assert.Equal(["k.OnDisable", "k.OnDestroy"], _journal.TakeLast(2));
    }

    [Fact]
    public void Application_notifications_reach_active_listeners_and_quit_destroys_everything()
    {
        var go = new GameObject("app");
        go.AddComponent<RecordingBehaviour>().Journal = _journal;
        var off = new GameObject("off");
        off.AddComponent<RecordingBehaviour>().Journal = _journal;
        off.SetActive(false);
        // Drops the entries made during setup, such as the OnDisable of the object just switched
        // off.
        _journal.Clear();

        Host.SetFocus(false);
        Host.SetPaused(true);
        Host.SetPaused(false);
        Host.SetFocus(true);
        Host.Quit();

        // The inactive object hears none of the notifications and gets no second OnDisable, but
        // quitting still destroys it. For the active one Quit comes before OnDisable and
        // OnDestroy.
        Assert.Equal(
            ["app.Focus False", "app.Pause True", "app.Pause False", "app.Focus True", "app.Quit", "app.OnDisable",
                "app.OnDestroy", "off.OnDestroy"],
            _journal);
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_and_the_others_still_update()
    {
        using var log = new CaptureLogSink();
        new GameObject("bad").AddComponent<ThrowingBehaviour>();
        var good = new GameObject("good").AddComponent<RecordingBehaviour>();
        good.Journal = _journal;

        Host.Tick();

        Assert.Contains("good.Update", _journal);
        // The exception must not escape from Tick, yet its message has to reach the log.
        Assert.Contains(log.Errors, e => e.Message.Contains("update failed", StringComparison.Ordinal));
    }

    private sealed class PlainBehaviour : Behaviour;

    private sealed class ThrowingBehaviour : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("update failed");
    }
}
