/*
 * Checks which blocks a stack switches on for a camera depth, and how the stack grows past its
 * first 31 blocks. Two tests drive a controller assembled by StandaloneStack, with a known step of
 * 3, and read the result through ActiveDepths; the others use the launched game's own stack. Both
 * kinds need PlayedGame.Launch first, because the hand-made stack borrows the game's toys too.
 * Blocks are listed in order of depth, so a list index doubles as a depth.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Composition;
using Tumble.Composition.Machine;
using Tumble.Content.Art.Blocks;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class BlockControllerTests
{
    [Fact]
    public void The_window_switches_on_blocks_around_the_depth_and_off_those_more_than_its_step_away()
    {
        using var game = PlayedGame.Launch();
        var blocks = StandaloneStack(step: 3);
        blocks.Init();
        // Leaves a window around 13.5 switched on, so the next call has to switch blocks off as
        // well as on. After the move to 10.7, block 13 (2.3 away) may stay, while 14 (3.3 away)
        // must be off.
        blocks.EnableVisibleBlocks(13.5f);

        blocks.EnableVisibleBlocks(10.7f);

        Assert.Equal([0, 8, 9, 10, 11, 12, 13], ActiveDepths(blocks));
        // EnabledBlocks is the controller's own record and must agree with the objects' active
        // flags. It is sorted first, so its order is not part of the check.
        Assert.Equal(ActiveDepths(blocks), blocks.EnabledBlocks.Select(b => (int)b.Depth).Order());
    }

    [Fact]
    public void The_top_block_stays_on_however_deep_the_camera_is()
    {
        using var game = PlayedGame.Launch();
        var blocks = StandaloneStack(step: 3);
        blocks.Init();

        blocks.EnableVisibleBlocks(25f);

        // The window is not symmetric at a whole depth: 25 - 3 = 22 is on, but 25 + 3 = 28 is not.
        // Block 0 is on although it lies 25 away.
        Assert.Equal([0, 22, 23, 24, 25, 26, 27], ActiveDepths(blocks));
    }

    [Fact]
    public void Ten_blocks_after_depth_30_continue_the_stack_with_labels_every_five_metres_and_prices_by_depth()
    {
        using var game = PlayedGame.Launch();
        var stack = PlayedGame.Blocks;
        // The last block has depth 30, at 3.42 units a block: 30 * 3.42 = 102.6. The added ones
        // must carry on without a gap, 31 at -106.02 and 40 at -136.8.
        Assert.Equal(-102.6f, stack.Blocks[^1].Transform.Position.Y, 3);

        stack.InstantiateAdditionalBlocks(10);

        var added = stack.Blocks.Skip(31).ToList();
        Assert.Equal(Enumerable.Range(31, 10), added.Select(b => (int)b.Depth));
        Assert.Equal(-106.02f, added[0].Transform.Position.Y, 3);
        Assert.Equal(-136.8f, added[^1].Transform.Position.Y, 3);
        foreach (var block in added)
        {
            block.EnsureBuilt();
            block.SetTextForAdditionalBlocks();
            var depth = (int)block.Depth;
            Assert.Equal(depth is 35 or 40, block.DepthText!.GameObject.ActiveSelf);
            Assert.Equal(depth + "m\u2014", block.DepthText.Text);
            Assert.All(block.SpawnedToys, t => Assert.Equal(depth == 40 ? 40 : 30, t.Price));
            Assert.Equal(PlayedGame.Toys.GetToysWithDepth(depth).Select(k => k.Id), block.ToysList.Select(k => k.Id));
        }
    }

    [Fact]
    public void The_surface_block_shows_no_depth_plate_and_a_long_depth_widens_its_plate_clear_of_the_screws()
    {
        using var game = PlayedGame.Launch();
        var surface = PlayedGame.Blocks.Blocks[0];
        surface.EnsureBuilt();
        surface.SetTextForAdditionalBlocks();
        // A block in view, its plate shown with the longest depth the tank reaches.
        var deep = PlayedGame.Blocks.Blocks[1];
        deep.EnsureBuilt();
        deep.DepthText!.GameObject.SetActive(true);
        var plate = deep.DepthText.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        // Read before the text changes, since the plate is resized in place and the short width
        // would be lost.
        var shortWidth = plate.DrawnSize.X;

        deep.DepthText.Text = "10000m\u2014";
        game.Step(0.05);

        Assert.False(surface.DepthText!.GameObject.ActiveSelf);
        Assert.True(plate.Sliced);
        var textWidth = FontMetrics.Current.MeasureWidth(deep.DepthText.Text, deep.DepthText.FontSize);
        // The drawn size is in the plate's own units, so it is multiplied by the local scale
        // before it is compared with the text's width.
        Assert.True(plate.DrawnSize.X * plate.Transform.LocalScale.X >= textWidth + 0.35f,
            $"a {textWidth:F2} wide label on a {plate.DrawnSize.X * plate.Transform.LocalScale.X:F2} wide plate");
        Assert.True(plate.DrawnSize.X > shortWidth);
    }

    [Fact]
    public void Blocks_from_depth_1000_hold_four_random_kinds_and_are_built_only_when_needed()
    {
        using var game = PlayedGame.Launch();
        var stack = PlayedGame.Blocks;

        stack.InstantiateAdditionalBlocks(1_000);

        Assert.Equal(1_031, stack.Blocks.Count);
        // Depth 999 still takes its kinds from the table and 1000 is the first with four. The
        // kinds are known before the block is built; the food instances are not.
        Assert.Equal(4, stack.Blocks[1_000].ToysList.Count);
        Assert.Equal(PlayedGame.Toys.GetToysWithDepth(999).Count, stack.Blocks[999].ToysList.Count);
        Assert.False(stack.Blocks[1_000].IsBuilt);
        Assert.Empty(stack.Blocks[1_000].SpawnedToys);
        Assert.Equal(BlockArt.TintAt(777), stack.Blocks[777].Tint);
    }

    private static int[] ActiveDepths(BlockController blocks) =>
        [.. blocks.Blocks.Where(b => b.GameObject.ActiveSelf).Select(b => (int)b.Depth)];

    /// <summary>
    /// Makes 31 blocks of depth 0 to 30. The caller still has to call Init before moving the
    /// window.
    /// </summary>
    private static BlockController StandaloneStack(int step)
    {
        var holder = new GameObject("Test stack");
        var controller = holder.AddComponent<BlockController>();
        var template = new BlockTemplate(new MoneyLabels(), 4f);
        var blocks = new List<BackgroundBlock>();
        for (var depth = 0; depth < 31; depth++)
        {
            var blockObject = new GameObject("Block " + depth);
            // Switched off from the start, so that a block found active later was switched on by
            // the controller.
            blockObject.SetActive(false);
            blockObject.Transform.SetParent(holder.Transform, keepWorld: false);
            blockObject.Transform.Position = new Vector3(0f, -depth * Core.BlockHeight, 0f);
            var block = blockObject.AddComponent<BackgroundBlock>();
            block.UseTemplate(template);
            block.Depth = depth;
            blocks.Add(block);
        }

        controller.Configure(blocks, step, template, PlayedGame.Toys, TintTable());
        return controller;
    }

    private static GameColors TintTable()
    {
        var colors = new GameColors();
        colors.CreateColors();
        return colors;
    }
}
