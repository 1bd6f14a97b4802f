/*
 * Checks the state and the picture that a launch on fresh data gives before anyone plays. One test
 * reads the session, money, blocks and claw straight after the launch, and the other steps half a
 * second and searches the draw commands of the backend's last frame.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;
using Tumble.Tuning;

namespace Tumble.Tests.Composition;

public sealed class MainSceneTests
{
    [Fact]
    public void A_fresh_install_starts_idle_with_the_gift_and_the_first_blocks()
    {
        using var game = PlayedGame.Launch();

        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
        Assert.Equal(80, MoneyController.Money.Value);
        Assert.Equal(GameplayTuning.FirstBlockCount, PlayedGame.Blocks.Blocks.Count);
        Assert.Equal(Claw.ClawState.idle, PlayedGame.Claw.State);
        Assert.Empty(game.Harness.Log.Messages(SnackLoop.Engine.Diagnostics.LogLevel.Error));
    }

    [Fact]
    public void A_headless_idle_frame_draws_the_machine_the_claw_and_the_main_screen()
    {
        using var game = PlayedGame.Launch();
        game.Step(0.5);

        var frame = ((HeadlessBackend)game.Harness.Host.Backend).LastFrame!.Commands.ToArray();

        // The sprite is taken from the live claw, so the check follows whatever picture the claw
        // currently shows.
        var claw = PlayedGame.Claw.GetComponentInChildren<SpriteRenderer>()!.Sprite;
        Assert.NotNull(claw);
        Assert.Contains(frame, c => c.Kind == DrawCommandKind.Quad && c.Sprite == claw);
        Assert.Contains(frame, c => c.Kind == DrawCommandKind.Text && c.Text == "TAP TO PLAY");
        Assert.Contains(frame, c => c.Kind == DrawCommandKind.Text && c.Text == "DEPTH");
        // Only a lower bound is checked, so the scenery can change without breaking the test while
        // more than 50 quads remain.
        Assert.True(frame.Count(c => c.Kind == DrawCommandKind.Quad) > 50, "the tank, its foods and the buttons draw");
    }
}
