/*
 * Pins down the block art's depth tints and the size of its wall tile. The tint tests treat
 * DepthTints as a table ordered by depth and check TintAt against it at the ends, beyond them and
 * halfway between two stops.
 */
using Tumble.Content.Art.Blocks;

namespace SnackLoop.Game.Tests.Content.Art;

public sealed class BlockArtTests
{
    [Fact]
    public void The_depth_tints_run_from_the_surface_to_the_deepest_level_and_darken_on_the_way()
    {
        var stops = BlockArt.DepthTints;

        Assert.Equal(0, stops[0].Depth);
        Assert.Equal(999, stops[^1].Depth);
        // Depths must rise strictly, since two stops at one depth would leave no span to blend
        // across.
        Assert.True(stops.Zip(stops.Skip(1)).All(pair => pair.First.Depth < pair.Second.Depth));
        Assert.True(Brightness(stops[^1].Color) < Brightness(stops[0].Color) / 2f);
    }

    /// <summary>
    /// Depths outside 0 to 999 are clamped: -5 gives the colour of stop 0 and 5000 that of stop 7.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0)]
    [InlineData(0f, 0)]
    [InlineData(999f, 7)]
    [InlineData(5000f, 7)]
    public void Depths_at_or_past_the_ends_take_the_end_colours(float depth, int stop)
    {
        Assert.Equal(BlockArt.DepthTints[stop].Color, BlockArt.TintAt(depth));
    }

    [Fact]
    public void A_depth_between_two_stops_blends_them()
    {
        var (a, b) = (BlockArt.DepthTints[1], BlockArt.DepthTints[2]);

        var middle = BlockArt.TintAt((a.Depth + b.Depth) / 2f);

        Assert.Equal((a.Color.B + b.Color.B) / 2f, middle.B, 3);
        Assert.Equal((a.Color.G + b.Color.G) / 2f, middle.G, 3);
    }

    [Fact]
    public void The_wall_tile_is_one_block_tall_and_as_wide_as_the_tank()
    {
        var size = BlockArt.Background.WorldSize;

        Assert.Equal(3.42f, size.Y, 3);
        Assert.InRange(size.X, 5.6f, 6f);
    }

    private static float Brightness(SnackLoop.Engine.Rendering.Color c) => c.R + c.G + c.B;
}
