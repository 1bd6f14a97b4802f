/*
 * Checks the background colour table built by CreateColors: its size, its order by depth, the
 * blend between key colours and the lookup outside its range. Each test builds its own table
 * without launching the game, and CreateColors has to run before Colors or At is read.
 */
using SnackLoop.Engine.Rendering;

namespace Tumble.Tests.Gameplay;

public sealed class GameColorsTests
{
    [Fact]
    public void The_table_covers_every_depth_the_upgrades_reach_and_blends_through_the_key_colours()
    {
        var colors = new GameColors();
        colors.CreateColors();

        Assert.Equal(10_001, colors.Colors.Count);
        Assert.All(colors.Colors.Select((c, i) => (c, i)), e => Assert.Equal(e.i, e.c.Depth));
        var keys = GameColors.KeyColors.Select(Color.Hex).ToArray();

        // Each stretch of about 1,666 depths blends from one key colour to the next.
        AssertClose(keys[0], colors.Colors[0].Color);
        // Depth 833 is half of a 1,666-depth stretch, hence the even mix of the first two keys.
        AssertClose(Color.Lerp(keys[0], keys[1], 0.5f), colors.Colors[833].Color);
        AssertClose(keys[1], colors.Colors[1_665].Color);
        AssertClose(keys[5], colors.Colors[8_329].Color);

        // After the last key the blend starts over from the fifth colour towards the sixth.
        AssertClose(keys[4], colors.Colors[8_335].Color);
        AssertClose(keys[5], colors.Colors[10_000].Color);
    }

    [Fact]
    public void Depths_beyond_the_table_take_its_last_entry()
    {
        var colors = new GameColors();
        colors.CreateColors();

        Assert.Equal(colors.Colors[^1].Color, colors.At(10_015));
        // The lookup is held at both ends: 10,015 gives entry 10,000 and -3 gives entry 0.
        Assert.Equal(colors.Colors[0].Color, colors.At(-3));
    }

    private static void AssertClose(Color expected, Color actual)
    {
        // One depth moves a channel by at most about 1/1,666, so 0.01 forgives an index a few
        // depths off a key. Alpha is not compared.
        Assert.Equal(expected.R, actual.R, 0.01f);
        Assert.Equal(expected.G, actual.G, 0.01f);
        Assert.Equal(expected.B, actual.B, 0.01f);
    }
}
