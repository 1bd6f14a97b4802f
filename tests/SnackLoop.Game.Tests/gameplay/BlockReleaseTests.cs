using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Tuning;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// Blocks the claw has left far behind give their pieces back, during a run and between runs, and a block built
/// again looks and plays as it did: the same decorations, label and tint, and for the same run the same foods in
/// the same places.
/// </summary>
public sealed class BlockReleaseTests
{
    private const int RunSeed = 4242;

    [Fact]
    public void A_block_built_again_shows_the_same_pieces_and_places_the_same_foods_for_the_run()
    {
        using var game = PlayedGame.Launch();
        // The test moves the window itself: the claw's depth must not switch the block off meanwhile.
        Core.Instance!.Enabled = false;
        var stack = PlayedGame.Blocks;
        var block = stack.Blocks[20];
        block.GameObject.SetActive(true);
        game.Step(0.05);
        var pieces = Pieces(block);
        var foods = FoodsOfRun(game, block);
        block.GameObject.SetActive(false);
        PlayedGame.Toys.ResetAllAssignendToys();
        var headings = block.SpawnedToys.Select(t => t.HeadsLeft).ToList();

        stack.ReleaseFarBlocks(0f);
        game.Step(0.05);
        Assert.False(block.IsBuilt);
        Assert.Single(block.GetComponentsInChildren<Transform>(includeInactive: true));
        block.GameObject.SetActive(true);
        game.Step(0.05);

        Assert.True(block.IsBuilt);
        Assert.Equal(pieces, Pieces(block));
        Assert.Equal(headings, block.SpawnedToys.Select(t => t.HeadsLeft));
        Assert.Equal(foods, FoodsOfRun(game, block));
    }

    [Fact]
    public void The_built_blocks_stay_as_many_as_are_in_view_during_a_run_and_after_it_while_the_stack_grows()
    {
        using var game = PlayedGame.Launch();
        var stack = PlayedGame.Blocks;
        var kept = (2 * stack.KeptBuiltAround) + 1 + SceneryTuning.SeasonalItems.Length;
        var everBuilt = new HashSet<BackgroundBlock>();
        for (var run = 0; run < 25; run++)
        {
            stack.InstantiateAdditionalBlocks(10);
            PlayedGame.Toys.ActivateRandomToys();
            var bottom = (int)stack.Blocks[^1].Depth;
            for (var depth = 0; depth <= bottom; depth++)
            {
                ShowAt(depth);
            }

            for (var depth = bottom; depth >= 0; depth--)
            {
                ShowAt(depth);
            }

            PlayedGame.Toys.ResetAllAssignendToys();
            stack.ReleaseFarBlocks(0f);

            Assert.InRange(Built(stack), 1, kept);
        }

        Assert.True(everBuilt.Count > 250, "every run showed the whole stack, which grew to " + stack.Blocks.Count);

        void ShowAt(int depth)
        {
            stack.EnableVisibleBlocks(depth);
            everBuilt.UnionWith(stack.BuiltBlocks);
            Assert.Equal(Built(stack), stack.BuiltBlocks.Count);
            Assert.InRange(Built(stack), 1, kept + 1);
        }
    }

    private static int Built(BlockController stack) => stack.Blocks.Count(b => b.IsBuilt);

    // Every picture of the block but its foods: which object, which sprite, which way and which colour.
    private static List<string> Pieces(BackgroundBlock block) =>
    [
        .. block.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.GetComponentInParent<Toy>() is null)
            .Select(r => r.GameObject.Name + " " + r.Sprite?.Name + " " + r.FlipX + " " + r.Color),
        block.DepthText!.Text + " " + block.DepthText.GameObject.ActiveSelf,
    ];

    // The block's foods as one run places them: kind, roll, price and place of each one placed.
    private static List<string> FoodsOfRun(PlayedGame game, BackgroundBlock block)
    {
        GameRandom.Seed(RunSeed);
        PlayedGame.Toys.ActivateRandomToys();
        PlayedGame.Toys.PlaceIn(block);
        var foods = block.SpawnedToys
            .Select(t => t.Id + " " + t.Type + " " + t.Price + " " + t.GameObject.ActiveSelf + " "
                + t.Transform.Position)
            .ToList();
        game.Step(0.05);
        return foods;
    }
}
