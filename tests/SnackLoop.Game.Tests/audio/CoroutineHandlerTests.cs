/*
 * Checks the runner that drives the audio code's routines: how long routines live, how many
 * runners exist, and what happens when a callback throws. Routines start through the static
 * CoroutineHandler, either on the shared runner or on one tied to the active scene, and advance as
 * the host steps. With frames of 0.01 s, step lengths translate directly into expected call
 * counts. Count supplies an endless routine, and FindContainers finds the objects that hold the
 * shared runner.
 */
using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio.Tests;

public sealed class CoroutineHandlerTests : AudioTest
{
    [Fact]
    public void The_shared_runner_keeps_its_routines_across_a_scene_change_and_the_scene_runner_ends_with_it()
    {
        SceneManager.Register(1, "Next", _ => { });
        var shared = 0;
        var onScene = 0;
        var sharedRoutine = CoroutineHandler.Start(Count(() => shared++));
        var sceneRoutine = CoroutineHandler.StartOnScene(Count(() => onScene++));
        Host.Step(0.1);

        SceneManager.LoadSceneAsync(1);
        Host.RunUntil(() => SceneManager.ActiveScene.Name == "Next", 1.0);
        Host.Step(0.1);
        // Taken after the scene change, so the next 0.1 s shows whether the old scene's routine
        // still ticks.
        var sceneCount = onScene;
        Host.Step(0.1);

        Assert.True(sharedRoutine.IsRunning);
        Assert.False(sceneRoutine.IsRunning);
        Assert.Equal(sceneCount, onScene);
        // Three steps of 0.1 s make about 30 ticks; the upper bound leaves room for the frames the
        // scene load takes.
        Assert.InRange(shared, 30, 40);
        Assert.False(CoroutineHandler.coroutinesOnScene);
        Assert.Single(FindContainers());
    }

    /// <summary>
    /// Reaches the runner in three ways, by a routine, by a callback and by adding the component
    /// directly; all must end at the same agent.
    /// </summary>
    [Fact]
    public void There_is_one_container_with_one_runner_however_often_routines_start()
    {
        CoroutineHandler.Start(Count(() => { }));
        CoroutineHandler.Start(null, () => { }, false, true);
        ServiceContainer.AddComponent<CoroutineHandler>();
        Host.Step(Frame);

        var container = Assert.Single(FindContainers());
        Assert.Single(container.GetComponents<CoroutineHandler>());
        Assert.Same(CoroutineHandler.agent, container.GetComponent<CoroutineHandler>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_wrapped_and_the_runner_goes_on()
    {
        var calls = 0;
        var failing = CoroutineHandler.Start(null, () => throw new InvalidOperationException("lost the beat"),
            false, true);
        // Started after the failing routine on the same runner, so it would miss ticks if the
        // exception escaped. With true as the last argument the callback repeats each frame: three
        // frames give three calls and three errors.
        var counting = CoroutineHandler.Start(null, () => calls++, false, true);

        Host.Step(3 * Frame);

        Assert.True(failing.IsRunning);
        Assert.Equal(3, calls);
        Assert.Equal(3, Log.Errors.Count);
        Assert.All(Log.Errors, e => Assert.Equal(
            "Tidepool.Audio.CatchedException: CoroutineHandler.Wait InvalidOperationException - lost the beat",
            e.Message));
        CoroutineHandler.Stop(counting);
        // Stopping null must be accepted without an exception.
        CoroutineHandler.Stop(null);
        Host.Step(Frame);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_wait_that_is_already_over_calls_back_on_the_next_step_and_ends()
    {
        var calls = 0;
        var routine = CoroutineHandler.Start(new SnackLoop.Engine.Routines.WaitUntil(() => true), () => calls++,
            false, false);
        // Start itself must not call back, even though the condition already holds; the call comes
        // with the next frame. With false as the last argument the routine then ends.
        Assert.Equal(0, calls);

        Host.Step(Frame);

        Assert.Equal(1, calls);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void The_container_cannot_be_destroyed_through_an_agent()
    {
        // No routine is started in this test, so the agent is checked first to have a container to
        // pass to Destroy.
        CoroutineHandler.CheckAgent();

        AgentObject<CoroutineHandler>.Destroy(ServiceContainer.container);
        Host.Step(Frame);

        Assert.True(ServiceContainer.container);
        Assert.Contains("It is impossible to destroy a service container!", Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Ticks once per frame and never finishes by itself, so a count that stands still means the
    /// routine was stopped.
    /// </summary>
    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// Searches inactive objects too. Distinct merges several runners on one object, which is why
    /// the container test also counts the components on it.
    /// </summary>
    private static List<GameObject> FindContainers() =>
        [.. EngineObject.FindObjectsOfType<CoroutineHandler>(true).Select(c => c.GameObject).Distinct()
            .Where(o => o.Name == "ServiceContainer")];
}
