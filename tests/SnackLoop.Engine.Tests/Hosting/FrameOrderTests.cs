/*
 * Records what happens during a tick in a shared journal and compares it with the expected
 * sequence. Registered steps write the stage names, while Probe's callbacks and two coroutines add
 * their own entries. The other tests check that work from other threads and awaited continuations
 * come back to the main thread inside the frame loop.
 */
using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Tests.Hosting;

/// <summary>Pins the order of one frame, which every system of the game relies on.</summary>
public sealed class FrameOrderTests : EngineFixture
{
    /// <summary>
    /// Static so that Probe and the static iterators can write to it; the test that uses it clears
    /// it first.
    /// </summary>
    private static readonly List<string> Journal = [];

    [Fact]
    public void One_frame_runs_its_stages_in_the_documented_order()
    {
        Journal.Clear();
        foreach (var stage in Enum.GetValues<FrameStage>())
        {
            Host.AddStep(stage, () => Journal.Add(stage.ToString()));
        }

        var probe = new GameObject("probe").AddComponent<Probe>();
        Host.Tick(); // Start and the first yields happen here.
        Host.Tick(); // 2/60 s: one fixed step is due.
        Journal.Clear();
        probe.StartCoroutine(EndOfFrame());
        MainThreadDispatcher.Post(() => Journal.Add("dispatched"));
        // Destroy, the posted action and the coroutine's end-of-frame wait are all deferred, so
        // the probe still gets its updates in the next tick before OnDestroy runs.
        EngineObject.Destroy(probe.GameObject);
        // Drops anything the setup wrote, leaving exactly one tick to compare.
        Journal.Clear();

        Host.Tick();

        // FixedUpdate, Update, LateUpdate and OnDestroy come from the probe. Its coroutine resumes
        // after Update and before Tweens.
        Assert.Equal(
            [
                "Input", "UIEvents", "Gestures", "PhysicsStepTweens", "FixedUpdate", "Physics", "Update", "routine", "Tweens",
                "LateUpdate", "Audio", "Draw", "end of frame", "OnDestroy", "dispatched",
            ],
            Journal);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_main_thread_at_the_end_of_a_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new Thread(() => MainThreadDispatcher.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // After the join the post has certainly happened, so the value still being -1 shows that
        // posting queues the work and does not run it.
        worker.Join();
        Assert.Equal(-1, ranOn);

        Host.Tick();

        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void An_awaited_task_resumes_inside_the_frame_loop()
    {
        var resumedOnMain = false;
        var done = false;
        _ = Continue();

        // The limit is frame time, not wall time: 600 seconds allow about 36,000 ticks for the
        // pool thread to finish.
        Assert.True(Host.RunUntil(() => done, 600));
        Assert.True(resumedOnMain);

        async Task Continue()
        {
            // If the task is already complete, the method carries on at once on the calling main
            // thread; otherwise the captured context brings it back there.
            await Task.Run(() => { }).ConfigureAwait(true);
            resumedOnMain = MainThreadDispatcher.IsMainThread;
            done = true;
        }
    }

    private static IEnumerator EndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        Journal.Add("end of frame");
    }

    private sealed class Probe : Behaviour
    {
        protected internal override void Start() => StartCoroutine(EveryFrame());

        protected internal override void FixedUpdate() => Journal.Add("FixedUpdate");

        protected internal override void Update() => Journal.Add("Update");

        protected internal override void LateUpdate() => Journal.Add("LateUpdate");

        protected internal override void OnDestroy() => Journal.Add("OnDestroy");

        private static IEnumerator EveryFrame()
        {
            while (true)
            {
                // The yield comes first, so nothing is written in the frame that starts the
                // routine.
                yield return null;
                Journal.Add("routine");
            }
        }
    }
}
