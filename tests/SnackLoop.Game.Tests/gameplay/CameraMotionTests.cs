/*
 * Samples the camera's height at the draw stage of 80 consecutive frames while the claw rises
 * slowly, and checks that the steps between neighbours are even.
 */
using Marlin;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class CameraMotionTests
{
    [Fact]
    public void On_60_frames_a_second_the_view_of_a_steady_rise_moves_the_same_little_way_on_every_frame()
    {
        // Only common foods, so nothing stops the rise; a quota nobody reaches, so it never turns fast.
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            [GlobalConstants.RemoteSpecialToySpawnChance] = "0",
        });
        game.DiveToCatching();
        PlayedGame.Toys.NeedToCaught.Value = 1000;
        // Half a second passes before sampling, so the start of the rise is not measured.
        game.Step(0.5);
        var drawn = new List<float>();
        void Sample() => drawn.Add(Camera.Main!.Transform.Position.Y);
        game.Harness.Host.AddStep(FrameStage.Draw, Sample);

        game.Step(80 / 60d);

        game.Harness.Host.RemoveStep(FrameStage.Draw, Sample);
        Assert.Equal(80, drawn.Count);
        var perFrame = Claw.SlowRiseSpeed / 60f;
        // Pairs each height with the next, so 80 samples give 79 moves, positive when the camera
        // rises.
        var moves = drawn.Zip(drawn.Skip(1), (a, b) => b - a).ToList();
        Assert.All(moves, m => Assert.InRange(m, perFrame * 0.95f, perFrame * 1.05f));
    }
}
