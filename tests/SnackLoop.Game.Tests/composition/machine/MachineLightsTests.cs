/*
 * Follows the machine's top bar through one run: it starts at its resting height, drops after the
 * tap, stays down until the run is finished and returns once the claim brings the session back to
 * idle.
 */
using SnackLoop.Engine.Core;
using Tumble.Scenery;
using Tumble.Tuning;

namespace Tumble.Tests.Composition.Machine;

public sealed class MachineLightsTests
{
    [Fact]
    public void The_top_bar_comes_down_a_unit_and_a_half_for_the_run_and_goes_back_up_with_the_main_screen()
    {
        using var game = PlayedGame.Launch();
        var lights = EngineObject.FindObjectOfType<ToyMachineLight>()!;
        var bar = lights.TopBar!;
        Assert.Equal(GameplayTuning.TopBarHeight, lights.RestingBarY);
        Assert.Equal(SceneryTuning.LightPairs, lights.PairCount);

        game.TapToDive();
        // The extra 0.05 seconds puts the check just after the bar's movement, not on its last
        // frame.
        game.Step(ToyMachineLight.BarSeconds + 0.05);
        Assert.Equal(GameplayTuning.TopBarHeight - ToyMachineLight.BarDrop, bar.LocalPosition.Y, 3);

        Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 60));
        // Finishing alone must not raise the bar; only the claim that follows does.
        Assert.Equal(GameplayTuning.TopBarHeight - ToyMachineLight.BarDrop, bar.LocalPosition.Y, 3);
        PlayedGame.ClaimPlain();
        game.Step(ToyMachineLight.BarSeconds + 0.05);
        Assert.Equal(GameplayTuning.TopBarHeight, bar.LocalPosition.Y, 3);
        Assert.Empty(game.Harness.Log.Errors);
    }
}
