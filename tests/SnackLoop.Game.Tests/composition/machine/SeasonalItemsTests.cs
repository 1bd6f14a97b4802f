/*
 * Checks when seasonal items are placed in the blocks and that a collected one stays collected.
 * The tests drive GameHarness directly instead of PlayedGame, because they choose the clock's
 * start and relaunch on the same harness. Item and Items build a block before searching it, so an
 * item can be checked without diving to its depth.
 */
using Marlin;
using SnackLoop.Engine.Physics2D;
using Tumble.Tuning;

namespace Tumble.Tests.Composition.Machine;

public sealed class SeasonalItemsTests
{
    private static readonly DateTime December = new(2026, 12, 23, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_seasonal_item_the_claw_took_stays_gone_after_a_restart_while_the_others_still_wait()
    {
        using var harness = new GameHarness(utcStart: December);
        Launch(harness);
        var cane = Item(harness, 3);
        Assert.Equal("candy_cane", cane.ItemName);
        Assert.True(cane.GameObject.ActiveSelf);
        Assert.Equal("present", Item(harness, 8).ItemName);

        // No dive is made here, so the catch zone is switched on by hand and the item is brought
        // to it.
        PlayedGame.Claw.GetComponent<BoxCollider2D>()!.Enabled = true;
        var claw = PlayedGame.Claw.Transform.Position;
        // The item takes the claw's X and the height of the catch zone, so the two overlap on the
        // next physics step.
        cane.Transform.Position = claw with { Y = claw.Y + GameplayTuning.CatchZoneOffset.Y };
        harness.Step(0.1);
        Assert.False(cane.GameObject.ActiveSelf);
        Assert.Equal(1, StorageModule.GetValue(cane.CollectedKey, 0));

        // Two hours after 09:00 on 23 December is still in season, so only the stored pick-up can
        // explain the missing item.
        harness.Relaunch(TimeSpan.FromHours(2));
        Launch(harness);
        Assert.False(Item(harness, 3).GameObject.ActiveSelf);
        Assert.True(Item(harness, 8).GameObject.ActiveSelf);
        Assert.Empty(harness.Log.Errors);
    }

    /// <summary>
    /// The dates sit on both sides of each limit, and the season runs across the new year: 1
    /// December and 6 January are in, 30 November and 7 January are out.
    /// </summary>
    [Theory]
    [InlineData(2026, 11, 30, false)]
    [InlineData(2026, 12, 1, true)]
    [InlineData(2027, 1, 6, true)]
    [InlineData(2027, 1, 7, false)]
    [InlineData(2027, 5, 6, false)]
    public void Seasonal_items_are_placed_only_from_the_first_of_December_to_the_sixth_of_January(int year,
        int month, int day, bool placed)
    {
        using var harness = new GameHarness(utcStart: new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc));
        Launch(harness);

        Assert.Equal(placed, Items(PlayedGame.Blocks.Blocks[3]).Count == 1);
        // Block 4 holds no item on any of these dates, so being in season does not fill every
        // block.
        Assert.Empty(Items(PlayedGame.Blocks.Blocks[4]));
    }

    private static void Launch(GameHarness harness)
    {
        harness.Start();
        Assert.True(harness.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10));
    }

    // The block is shown as the window of blocks would show it, and given a frame to start its items.
    private static ChristmasItem Item(GameHarness harness, int depth)
    {
        var block = PlayedGame.Blocks.Blocks[depth];
        block.GameObject.SetActive(true);
        harness.Host.Tick();
        return Assert.Single(Items(block));
    }

    private static List<ChristmasItem> Items(BackgroundBlock block)
    {
        block.EnsureBuilt();
        // Inactive items are included because a collected one is switched off and must still be
        // found to be checked.
        return block.GameObject.GetComponentsInChildren<ChristmasItem>(includeInactive: true);
    }
}
