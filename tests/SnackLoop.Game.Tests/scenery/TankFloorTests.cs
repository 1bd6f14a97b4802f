/*
 * Checks that the tank floor stays attached to the bottom of the block stack, at launch, after
 * blocks are appended and during a dive. The tests launch the game, act on its blocks or upgrades,
 * and find the floor among the children of the block object. AssertUnderLastBlock holds the basic
 * rule: the floor starts half a block below the last block's centre and its wall has that block's
 * tint. Pieces turns the floor's sprites into vertical spans for the search for gaps.
 */
using Marlin;
using SnackLoop.Engine.Rendering;
using Tumble.Scenery;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Scenery;

public sealed class TankFloorTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void At_launch_the_floor_lies_on_the_last_block_s_bottom_edge_in_its_tint(int storedDepthLevel)
    {
        // Level 0 passes null, so nothing is stored and the game starts as on a first run; other
        // levels are written by the callback.
        using var game = PlayedGame.Launch(storedDepthLevel == 0
            ? null
            : () => PlayedGame.StoreLevel(GlobalConstants.DepthUpgrade, storedDepthLevel));

        AssertUnderLastBlock(Floor());
    }

    [Fact]
    public void Each_batch_of_appended_blocks_takes_the_floor_down_under_the_new_last_block_and_into_the_gloom()
    {
        using var game = PlayedGame.Launch();
        var floor = Floor();
        // Position and sand colour are read before any blocks are added, as the baseline for the
        // later comparisons.
        var launchTop = floor.Transform.Position.Y;
        var bed = Renderer(floor, "Bed");
        var shallowSand = bed.Color;

        PlayedGame.Blocks.InstantiateAdditionalBlocks(10);
        AssertUnderLastBlock(floor);
        Assert.Equal(launchTop - (10 * Core.BlockHeight), floor.Transform.Position.Y, 3);

        // A much larger batch takes the floor deep enough for a clear difference in colour.
        PlayedGame.Blocks.InstantiateAdditionalBlocks(1_000);
        AssertUnderLastBlock(floor);
        // The sand must darken through its colour channels while staying fully opaque.
        Assert.Equal(1f, bed.Color.A);
        Assert.True(Brightness(bed.Color) < Brightness(shallowSand) - 0.5f,
            $"the deep sand ({bed.Color}) is not darker than the shallow sand ({shallowSand})");
    }

    [Fact]
    public void A_dive_to_the_last_block_after_a_depth_purchase_sees_floor_everywhere_below_it()
    {
        using var game = PlayedGame.Launch();
        MoneyController.Money.Value = 1_000;
        PlayedGame.Upgrades.IncreaseUpgrade(UpgradeType.depth);
        // The depth value is the index of the last block, so the dive below ends exactly there.
        Assert.Equal(PlayedGame.Blocks.Blocks.Count - 1, PlayedGame.Upgrades.DepthUpgrade.Value);

        game.DiveToCatching();

        var camera = Camera.Main!;
        var viewBottom = camera.Transform.Position.Y - camera.OrthographicSize;
        var last = PlayedGame.Blocks.Blocks[^1].Transform.Position.Y;
        // The camera centres on the last block, so the lower half of the view reaches below it and
        // must be filled by floor.
        Assert.Equal(last, camera.Transform.Position.Y, 2);
        var covered = last - (Core.BlockHeight / 2f);
        // Walks the spans from the highest top downwards, with covered as the lowest edge reached
        // without a gap. If it is -10, a piece from -10 to -14 moves it to -14, and one starting
        // at -15 would then fail.
        foreach (var (top, bottom) in Pieces(Floor()).OrderByDescending(p => p.Top))
        {
            Assert.True(top >= covered - 0.001f, $"a gap under the floor from {covered} down to {top}");
            // Taking the minimum keeps a short piece lying inside a longer one from raising the
            // edge again.
            covered = MathF.Min(covered, bottom);
        }

        Assert.True(covered <= viewBottom, $"the floor ends at {covered}, above the view's bottom at {viewBottom}");
    }

    private static TankFloor Floor() => PlayedGame.Blocks.GetComponentInChildren<TankFloor>()!;

    private static void AssertUnderLastBlock(TankFloor floor)
    {
        var last = PlayedGame.Blocks.Blocks[^1];
        Assert.Equal(last.Transform.Position.Y - (Core.BlockHeight / 2f), floor.Transform.Position.Y, 3);
        Assert.Equal(last.Tint, Renderer(floor, "Wall").Color);
    }

    private static SpriteRenderer Renderer(TankFloor floor, string piece) =>
        floor.Transform.Find(piece)!.GetComponent<SpriteRenderer>()!;

    private static float Brightness(Color c) => c.R + c.G + c.B;

    // Every floor picture hangs from its top edge, so its world span runs from its position down its drawn height.
    private static IEnumerable<(float Top, float Bottom)> Pieces(TankFloor floor) =>
        floor.GetComponentsInChildren<SpriteRenderer>().Select(r =>
        {
            // The span calculation holds only for a pivot at the top edge, so that is asserted
            // before it is used.
            Assert.Equal(1f, r.Sprite!.Pivot.Y);
            var top = r.Transform.Position.Y;
            return (top, top - (r.DrawnSize.Y * r.Transform.LossyScale.Y));
        });
}
