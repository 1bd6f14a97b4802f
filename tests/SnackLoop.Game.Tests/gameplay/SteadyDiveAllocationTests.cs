using Marlin;
using SnackLoop.Engine.Storage;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// A steady frame of a dive allocates no managed memory at any depth, so no collection can interrupt it: the
/// claw holds still at the bottom of its stack, as while the revive offer is up, with the machine's lights
/// chasing and flashing, the banner showing and the foods around it patrolling. A few hundred frames are
/// counted one by one with the runtime's allocation counter; the only frames let off are those on which the
/// connection check sends its echo requests (every two seconds, a service's errand rather than the frame's).
/// </summary>
[Collection(AllocationCountingCollection.Name)]
public sealed class SteadyDiveAllocationTests
{
    private const int Frames = 300;

    [Theory]
    [InlineData(1)]
    [InlineData(120)]
    [InlineData(999)]
    public void A_steady_dive_frame_allocates_nothing(int depthLevel)
    {
        using var game = new GameHarness();
        PlayerPrefs.SetInt(GlobalConstants.DepthUpgrade, depthLevel);
        game.Start();
        Assert.True(game.RunUntil(() => Core.Instance!.IsStarted), "the game did not reach its first idle");
        HoldTheClawAtTheBottom(game);

        var allocatingFrames = new List<(int Frame, long Bytes)>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var sent = game.Probe.Sent;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Tick();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0 && game.Probe.Sent == sent)
            {
                allocatingFrames.Add((frame, bytes));
            }
        }

        Assert.Equal(SessionState.Running, SessionController.Instance!.CurrentSessionState);
        Assert.True(game.Probe.Sent > 0, "the connection check ran meanwhile");
        Assert.Empty(allocatingFrames);
    }

    private static void HoldTheClawAtTheBottom(GameHarness game)
    {
        SessionController.Instance!.StartSession();
        var claw = Core.Calw!;
        claw.State = Claw.ClawState.catching;
        var bottom = Core.Blocks!.Blocks[Core.Upgrades!.DepthUpgrade.Value];
        claw.CalculateClawPos(bottom.Transform.Position.Y);
        Core.Toys!.NeedToCaught.Value = 1000;
        claw.GoUp(fast: false);

        // What the first seconds of a dive bring (the score screen, the blocks around the claw) settles first.
        game.Step(2);
        claw.PauseClawUp(null);
        game.Step(2);
    }
}
