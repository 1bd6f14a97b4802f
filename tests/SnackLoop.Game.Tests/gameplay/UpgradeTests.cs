/*
 * Checks the number rules behind the game's economy: upgrade prices and values by level, the foods
 * lost after a failed revive, and money arithmetic at the limits of long. The methods are
 * independent calls with literal inputs and expected results, needing no engine or saved state.
 * The rows sit on both sides of the points where a result changes, so a shifted threshold or
 * different rounding shows up.
 */
namespace Tumble.Tests.Gameplay;

public sealed class UpgradeTests
{
    /// <summary>
    /// Growth is 1.177 per level with the fraction dropped: level 2 is 85 × 1.177² ≈ 117.75, so
    /// 117. Level 104 still fits in an int; one more step would pass 2,147,483,647, so the price
    /// stays there.
    /// </summary>
    [Theory]
    [InlineData(0, 85L)]
    [InlineData(1, 100L)]
    [InlineData(2, 117L)]
    [InlineData(3, 138L)]
    [InlineData(4, 163L)]
    [InlineData(5, 192L)]
    [InlineData(10, 433L)]
    [InlineData(20, 2_212L)]
    [InlineData(50, 293_929L)]
    [InlineData(100, 1_016_405_248L)]
    [InlineData(104, 1_950_620_672L)]
    [InlineData(105, 2_147_483_647L)]
    [InlineData(999, 2_147_483_647L)]
    public void Every_upgrade_shares_one_price_row_that_stops_at_the_int_ceiling(int level, long price)
    {
        foreach (var type in Enum.GetValues<UpgradeType>())
        {
            var upgrade = new Upgrade(1000, 10, UpgradeController.BasePrice, UpgradeController.PriceCoefficient, type);
            Assert.Equal(price, upgrade.GepPriceAtLevel(level));
        }
    }

    /// <summary>
    /// A value is step × (level + 1), so level 0 already yields one step: 10 at level 999 gives
    /// 10,000.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(10, 1, 20)]
    [InlineData(10, 999, 10_000)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 19, 20)]
    [InlineData(2, 1, 4)]
    public void Values_grow_by_their_step_per_level(int step, int level, int value)
    {
        var upgrade = new Upgrade(1000, step, 85, 1.177f, UpgradeType.depth) { Level = level };
        Assert.Equal(value, upgrade.Value);
        Assert.Equal(upgrade.GepPriceAtLevel(level), upgrade.Price);
    }

    /// <summary>
    /// Up to 60 caught the drop follows bands; beyond that the rows match a tenth rounded down, as
    /// 75 gives 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(20, 3)]
    [InlineData(21, 4)]
    [InlineData(30, 4)]
    [InlineData(31, 5)]
    [InlineData(40, 5)]
    [InlineData(41, 6)]
    [InlineData(60, 6)]
    [InlineData(61, 6)]
    [InlineData(75, 7)]
    [InlineData(1001, 100)]
    public void A_failed_revive_drops_foods_by_the_size_of_the_catch(int caught, int dropped) =>
        Assert.Equal(dropped, ToyController.DropToysCount(caught));

    [Theory]
    [InlineData(long.MaxValue, 1L, long.MaxValue)]
    [InlineData(long.MaxValue - 5, 10L, long.MaxValue)]
    [InlineData(long.MinValue, -1L, long.MinValue)]
    [InlineData(5L, -7L, -2L)]
    [InlineData(100L, 23L, 123L)]
    public void Money_sums_saturate_instead_of_wrapping(long a, long b, long sum) =>
        Assert.Equal(sum, SaturatingMoney.Add(a, b));

    [Fact]
    public void Negating_and_multiplying_saturate_too()
    {
        // The lowest long has no positive counterpart, so its negation stops at the highest.
        Assert.Equal(long.MaxValue, SaturatingMoney.Negate(long.MinValue));
        Assert.Equal(long.MaxValue, SaturatingMoney.Multiply(long.MaxValue / 2, 3));
        Assert.Equal(15L, SaturatingMoney.Multiply(5, 3));
    }
}
