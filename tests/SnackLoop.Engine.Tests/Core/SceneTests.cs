/*
 * Covers scene loading, waiting for a load in a coroutine, and object search. The constructor
 * registers two scenes whose callbacks build one recording object each, so the journal shows when
 * a scene's objects awake and are destroyed. Loads are asynchronous: LoadSceneAsync returns an
 * operation that moves forward as the host runs frames.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.Core;

public sealed class SceneTests : EngineFixture
{
    private readonly List<string> _journal = [];

    public SceneTests()
    {
        SceneManager.Register(0, "Loading", _ => new GameObject("loader").AddComponent<RecordingBehaviour>().Journal = _journal);
        SceneManager.Register(1, "Main", _ =>
        {
            var root = new GameObject("main");
            var behaviour = root.AddComponent<RecordingBehaviour>();
            // A scene wires references before anything awakes, as an editor-made scene would.
            behaviour.Journal = _journal;
        });
    }

    [Fact]
    public void Activation_is_held_at_0_9_until_allowed_then_the_old_scene_unloads()
    {
        var first = SceneManager.LoadSceneAsync(0)!;
        Host.RunUntil(() => first.IsDone, 1);
        var survivor = new GameObject("survivor");
        // Created while Loading is the active scene, so without this call it would go when that
        // scene unloads.
        EngineObject.DontDestroyOnLoad(survivor);
        var unloaded = new List<string>();
        // Subscribed after the first load is done, so the list holds what the second load causes.
        SceneManager.SceneUnloaded += s => unloaded.Add(s.Name);

        var load = SceneManager.LoadSceneAsync("Main")!;
        // Must be set before the host runs another frame, or the load could activate before the
        // hold takes effect.
        load.AllowSceneActivation = false;
        // A whole second passes, so the state checked below is a hold and not a load still under
        // way.
        Host.Step(1);

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Loading", SceneManager.ActiveScene.Name);
        Assert.DoesNotContain("main.Awake", _journal);

        load.AllowSceneActivation = true;
        // A single tick has to complete the activation and the unloading of the old scene.
        Host.Tick();

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Main", SceneManager.ActiveScene.Name);
        Assert.Equal(["Loading"], unloaded);
        Assert.Contains("loader.OnDestroy", _journal);
        // The new scene awakes before the old one is destroyed, so for a moment the objects of
        // both exist.
        Assert.True(_journal.IndexOf("main.Awake") < _journal.IndexOf("loader.OnDestroy"));
        Assert.True(survivor.IsAlive);
        Assert.Single(EngineObject.FindObjectsOfType<RecordingBehaviour>(), b => b.Name == "main");
    }

    [Fact]
    public void A_routine_can_wait_for_a_load_and_an_unknown_scene_is_a_logged_null()
    {
        using var log = new CaptureLogSink();
        // Index 7 was never registered: the caller gets null and a logged error, not an exception.
        Assert.Null(SceneManager.LoadSceneAsync(7));
        Assert.Contains(log.Errors, e => e.Message.Contains("build index 7", StringComparison.Ordinal));

        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        Host.Step(0.5);

        Assert.True(waiter.Done);
        Assert.Equal("Main", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Find_objects_sees_inactive_ones_only_when_asked()
    {
        var on = new GameObject("on").AddComponent<RecordingBehaviour>();
        var off = new GameObject("off").AddComponent<RecordingBehaviour>();
        // One object is inactive and the next has just its behaviour disabled. The default search
        // leaves out both, while includeInactive brings back all three.
        off.GameObject.SetActive(false);
        var disabled = new GameObject("disabled").AddComponent<RecordingBehaviour>();
        disabled.Enabled = false;

        Assert.Equal([on], EngineObject.FindObjectsOfType<RecordingBehaviour>());
        Assert.Equal(3, EngineObject.FindObjectsOfType<RecordingBehaviour>(includeInactive: true).Count);
    }

    private sealed class Waiter : Behaviour
    {
        public bool Done { get; private set; }

        protected internal override void Start() => StartCoroutine(Load());

        private System.Collections.IEnumerator Load()
        {
            // The load unloads the scene this object was made in. Unless the object is kept, the
            // routine would end with it and Done would stay false.
            EngineObject.DontDestroyOnLoad(this);
            yield return SceneManager.LoadSceneAsync(1);
            Done = true;
        }
    }
}
