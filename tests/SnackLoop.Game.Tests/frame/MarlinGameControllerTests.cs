/*
 * Tests the single-instance rule of the game controllers on a bare engine host. The first
 * controller to wake up takes a static slot, later ones report an error and are removed, and the
 * typed Instance gives the slot's holder only if it has the requested type. Because the slot is
 * static it outlives a test, and because objects are destroyed while the host steps, the tests
 * step before they look.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Tests.Frame;

public sealed class MarlinGameControllerTests : EngineTest
{
    /// <summary>
    /// The base constructor has already built the host here. A controller left in the slot by an
    /// earlier test would make the first one of this test count as a duplicate.
    /// </summary>
    public MarlinGameControllerTests() => MarlinGameController.BaseInstance = null;

    [Fact]
    public void The_first_controller_registers_and_survives_a_scene_change_and_a_second_one_reports_and_goes()
    {
        var first = new GameObject("first").AddComponent<PausingController>();
        var second = new GameObject("second").AddComponent<PausingController>();
        // An empty scene is enough: loading it would remove ordinary objects, so a first
        // controller that is still alive was kept on purpose.
        SceneManager.Register(3, "elsewhere", _ => { });
        SceneManager.LoadSceneAsync(3);
        Host.Step(0.2);

        Assert.Same(first, MarlinGameController.BaseInstance);
        Assert.Same(first, PausingController.Instance);
        Assert.True(first.IsAlive);
        Assert.False(second.GameObject.IsAlive);
        Assert.Equal(["You are trying to create more than one instance of GameController"],
            Log.Messages(LogLevel.Error));

        // Pausing through the typed instance and resuming through the base one shows that both
        // reach the same object.
        PausingController.Instance!.PauseGame();
        Assert.True(first.Paused);
        MarlinGameController.BaseInstance!.ResumeGame();
        Assert.False(first.Paused);
    }

    [Fact]
    public void The_typed_instance_is_none_for_a_controller_of_another_type_and_after_the_registered_one_is_gone()
    {
        var other = new GameObject("other").AddComponent<OtherController>();
        Assert.Null(PausingController.Instance);
        Assert.Same(other, OtherController.Instance);

        // The step carries out the destruction and frees the slot; a controller added before that
        // would be turned away as a second one.
        EngineObject.Destroy(other.GameObject);
        Host.Step(0.05);
        var next = new GameObject("next").AddComponent<PausingController>();

        Assert.Same(next, PausingController.Instance);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Records the last call, so the tests can see which object it reached.
    /// </summary>
    private sealed class PausingController : GameControllerBase<PausingController>
    {
        public bool Paused { get; private set; }

        public override void PauseGame() => Paused = true;

        public override void ResumeGame() => Paused = false;
    }

    private sealed class OtherController : GameControllerBase<OtherController>
    {
        public override void PauseGame()
        {
        }

        public override void ResumeGame()
        {
        }
    }
}
