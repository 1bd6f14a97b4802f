using Marlin;
using SnackLoop.Engine.Storage;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// A steady frame of a dive allocates no managed memory at any depth, so no collection can interrupt it: with the
/// claw held still at the bottom of its stack (as while the revive offer is up), rising slowly from it through
/// blocks that come into view and place their foods, and sinking from the top past every block of the stack, with
/// the machine's lights chasing and flashing, the banner showing and the foods around the claw patrolling. Frames
/// are counted one by one with the runtime's allocation counter; the only frames let off are those on which the
/// connection check sends its echo requests (every two seconds, a service's errand rather than the frame's).
/// </summary>
[Collection(AllocationCountingCollection.Name)]
public sealed class SteadyDiveAllocationTests
{
    private const int Frames = 300;

    public enum Motion
    {
        Held,
        Rising,
        Sinking,
    }

    [Theory]
    [InlineData(1, Motion.Held)]
    [InlineData(120, Motion.Held)]
    [InlineData(999, Motion.Held)]
    [InlineData(1, Motion.Rising)]
    [InlineData(120, Motion.Rising)]
    [InlineData(999, Motion.Rising)]
    [InlineData(1, Motion.Sinking)]
    [InlineData(120, Motion.Sinking)]
    [InlineData(999, Motion.Sinking)]
    public void A_steady_dive_frame_allocates_nothing(int depthLevel, Motion motion)
    {
        using var game = new GameHarness();
        PlayerPrefs.SetInt(GlobalConstants.DepthUpgrade, depthLevel);
        game.Start();
        Assert.True(game.RunUntil(() => Core.Instance!.IsStarted), "the game did not reach its first idle");
        StorageModule.SetValue(Toy.TutorialTimeKey, false);

        // A whole dive first: what the first dive of a launch brings (the score screen, the claim) settles.
        RiseFromTheBottom(game);
        game.Step(3);
        ClaimFromTheTop(game);
        int frames;
        if (motion == Motion.Sinking)
        {
            Core.Calw!.GoDown();
            frames = CountWhile(game, () => Core.Calw!.State != Claw.ClawState.catching, out var allocating);
            Assert.True(frames > 60, "the claw sank for " + frames + " frames");
            Assert.Empty(allocating);
            return;
        }

        RiseFromTheBottom(game);
        game.Step(2);
        if (motion == Motion.Held)
        {
            Core.Calw!.PauseClawUp(null);
            game.Step(2);
        }

        var depth = Core.Instance!.Depth;
        frames = CountWhile(game, () => true, out var allocatingFrames, Frames);
        Assert.Equal(SessionState.Running, SessionController.Instance!.CurrentSessionState);
        Assert.True(game.Probe.Sent > 0, "the connection check ran meanwhile");
        if (motion == Motion.Rising)
        {
            Assert.True(depth - Core.Instance.Depth > 3, "the claw rose from " + depth + " to " + Core.Instance.Depth);
        }

        Assert.Empty(allocatingFrames);
    }

    // Runs frames while the condition holds (up to a limit) and lists those that allocated, with their bytes.
    private static int CountWhile(GameHarness game, Func<bool> condition, out List<(int Frame, long Bytes)> allocating,
        int limit = 1000)
    {
        allocating = [];
        var frame = 0;
        for (; frame < limit && condition(); frame++)
        {
            var sent = game.Probe.Sent;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Tick();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0 && game.Probe.Sent == sent)
            {
                allocating.Add((frame, bytes));
            }
        }

        return frame;
    }

    private static void RiseFromTheBottom(GameHarness game)
    {
        SessionController.Instance!.StartSession();
        var claw = Core.Calw!;
        claw.State = Claw.ClawState.catching;
        var bottom = Core.Blocks!.Blocks[Core.Upgrades!.DepthUpgrade.Value];
        claw.CalculateClawPos(bottom.Transform.Position.Y);
        Core.Toys!.NeedToCaught.Value = 1000;
        claw.GoUp(fast: false);
        game.Step(0.1);
    }

    private static void ClaimFromTheTop(GameHarness game)
    {
        Core.Calw!.GoUp(fast: true);
        Assert.True(game.RunUntil(() => SessionController.Instance!.CurrentSessionState == SessionState.Finished, 30),
            "the catch was not counted");
        game.Step(1);
        SessionController.Instance!.IdleSession();
        game.Step(1);
    }
}
