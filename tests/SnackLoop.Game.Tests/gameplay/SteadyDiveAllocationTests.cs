using Marlin;
using SnackLoop.Engine.Storage;
using Tidepool.Audio;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// A steady frame of a dive allocates no managed memory at any depth, so no collection can interrupt it: while the
/// claw sinks from the top past every block of the stack, while it rises slowly from the bottom through blocks that
/// come into view and place their foods, and while it holds still (as while the revive offer is up), with the
/// machine's lights chasing and flashing, the banner showing and the foods around the claw patrolling. The second
/// dive of a launch is measured, its frames counted one by one with the runtime's allocation counter; the only
/// frames let off are those on which the connection check sends its echo requests (every two seconds, a service's
/// errand rather than the frame's) and the one on which the dive's sound, played by the tap, ends.
/// </summary>
[Collection(AllocationCountingCollection.Name)]
public sealed class SteadyDiveAllocationTests
{
    private const int Frames = 300;

    public enum Motion
    {
        Sinking,
        Rising,
        Held,
    }

    [Theory]
    [InlineData(1, Motion.Sinking)]
    [InlineData(120, Motion.Sinking)]
    [InlineData(999, Motion.Sinking)]
    [InlineData(1, Motion.Rising)]
    [InlineData(120, Motion.Rising)]
    [InlineData(999, Motion.Rising)]
    [InlineData(1, Motion.Held)]
    [InlineData(120, Motion.Held)]
    [InlineData(999, Motion.Held)]
    public void A_steady_dive_frame_allocates_nothing(int depthLevel, Motion motion)
    {
        // The banner's own refresh, an ad network's errand every half minute, is put off past the test.
        using var game = new GameHarness(new GameSettings { AdsLoadLatencySeconds = 0.5, AdsBannerRefreshSeconds = 3600 });
        PlayerPrefs.SetInt(GlobalConstants.DepthUpgrade, depthLevel);
        game.Start();
        Assert.True(game.RunUntil(() => Core.Instance!.IsStarted), "the game did not reach its first idle");
        StorageModule.SetValue(Toy.TutorialTimeKey, false);

        // The first dive of a launch brings what every dive then reuses.
        Dive(game, measured: null, out _);
        Dive(game, motion, out var allocating);

        Assert.True(game.Probe.Sent > 0, "the connection check ran meanwhile");
        Assert.Empty(allocating);
    }

    // One whole dive: it sinks to the bottom, rises slowly past the foods (without catching: a catch is an event of
    // its own), holds still, rises fast and is claimed; the frames of the measured motion are counted.
    private static void Dive(GameHarness game, Motion? measured, out List<(int Frame, long Bytes)> allocating)
    {
        allocating = [];
        var claw = Core.Calw!;
        claw.GoDown();
        // The tap's frames (the main screen going, the score screen coming in) start the dive; the frame that turns
        // the claw to rising starts the rise.
        Assert.True(game.RunUntil(() => claw.State == Claw.ClawState.rolling), "the claw did not sink");
        var sunk = Count(game, () => claw.State == Claw.ClawState.rolling, measured == Motion.Sinking, allocating);
        Assert.True(sunk > 60, "the claw sank for " + sunk + " frames");
        Assert.True(game.RunUntil(() => claw.State == Claw.ClawState.catching), "the claw did not rise");
        claw.EnableCollider(false);
        game.Step(0.5);
        var depth = Core.Instance!.Depth;
        Count(game, () => true, measured == Motion.Rising, allocating, Frames);
        Assert.True(depth - Core.Instance.Depth > 3, "the claw rose from " + depth + " to " + Core.Instance.Depth);
        claw.PauseClawUp(null);
        game.Step(0.5);
        Count(game, () => true, measured == Motion.Held, allocating, Frames);
        Assert.Equal(SessionState.Running, SessionController.Instance!.CurrentSessionState);

        claw.GoUp(fast: true);
        Assert.True(game.RunUntil(() => SessionController.Instance!.CurrentSessionState == SessionState.Finished, 30),
            "the catch was not counted");
        game.Step(1);
        SessionController.Instance!.IdleSession();
        game.Step(1);
    }

    // Runs frames while the condition holds (up to a limit) and, when counting, lists those that allocated with
    // their bytes; the frame after which it no longer holds belongs to what comes next.
    private static int Count(GameHarness game, Func<bool> condition, bool counting,
        List<(int Frame, long Bytes)> allocating, int limit = 1000)
    {
        var frame = 0;
        for (; frame < limit && condition(); frame++)
        {
            var sent = game.Probe.Sent;
            var diveSounding = DiveSounding();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Tick();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var soundEnded = diveSounding && !DiveSounding();
            if (counting && bytes > 0 && game.Probe.Sent == sent && !soundEnded && condition())
            {
                allocating.Add((frame, bytes));
            }
        }

        return frame;
    }

    private static bool DiveSounding() => AudioController.IsSoundPlaying(GameSounds.GoDown, StreamGroup.FX);
}
