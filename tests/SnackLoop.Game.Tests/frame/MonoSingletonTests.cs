/*
 * Checks how MonoSingleton treats duplicates, missing instances and scene changes, using the
 * nested CountingSingleton to count Init and Update calls. The tests add components to game
 * objects, step the host so that destruction and updates take effect, then look at Instance,
 * HasInstance and the log.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Tests.Frame;

public sealed class MonoSingletonTests : EngineTest
{
    [Fact]
    public void A_second_instance_destroys_its_own_object_before_initialising_and_the_first_keeps_running()
    {
        // The counter is static and outlives a single test, so it is reset before the first
        // instance is added.
        CountingSingleton.Inits = 0;
        var first = new GameObject("first").AddComponent<CountingSingleton>();
        var second = new GameObject("second").AddComponent<CountingSingleton>();
        Host.Step(0.1);

        Assert.True(first.IsAlive);
        Assert.False(second.GameObject.IsAlive);
        Assert.Same(first, CountingSingleton.Instance);
        // One Init for two components shows that the duplicate was discarded before its own Init
        // ran.
        Assert.Equal(1, CountingSingleton.Inits);
        Assert.True(first.Updates > 0);
    }

    [Fact]
    public void Looking_up_a_singleton_that_does_not_exist_logs_the_full_type_name_and_gives_null()
    {
        Assert.Null(CountingSingleton.Instance);
        Assert.False(CountingSingleton.HasInstance);

        Assert.Equal(["[MonoSingleton] You are trying to get not created instance of "
            + typeof(CountingSingleton).FullName],
            Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_destroyed_instance_counts_as_none_and_a_created_one_survives_scene_changes()
    {
        var first = new GameObject("first").AddComponent<CountingSingleton>();
        EngineObject.Destroy(first.GameObject);
        Host.Step(0.05);
        Assert.False(CountingSingleton.HasInstance);

        // With the first instance destroyed, CreateInstance has to build a new object. The second
        // call below must return that same object, even after scene 3 has loaded.
        var created = CountingSingleton.CreateInstance(dontDestroyOnLoad: true);
        SceneManager.Register(3, "elsewhere", _ => { });
        SceneManager.LoadSceneAsync(3);
        Host.Step(0.2);

        Assert.Equal(nameof(CountingSingleton), created.Name);
        Assert.True(created.IsAlive);
        Assert.Same(created, CountingSingleton.CreateInstance(dontDestroyOnLoad: true));
        Assert.Empty(Log.Errors);
    }

    private sealed class CountingSingleton : MonoSingleton<CountingSingleton>
    {
        public static int Inits { get; set; }

        public int Updates { get; private set; }

        protected override void Init() => Inits++;

        protected override void Update() => Updates++;
    }
}
