/*
 * Guards the balance of the food table: how many kinds share a depth, that each food has its art,
 * name and price, and that a first run earns enough for the first upgrade.
 */
using Tumble.Content.Art.Foods;
using Tumble.Tuning;

namespace Tumble.Tests.Tuning;

public sealed class FoodCatalogueTests
{
    [Fact]
    public void Every_depth_above_one_thousand_holds_two_to_five_kinds()
    {
        for (var depth = 0; depth < BlockController.RandomKindsFromDepth; depth++)
        {
            // The range is half open: a food ending at 100 and one starting at 100 do not both
            // count at depth 100.
            var kinds = FoodCatalogue.All.Count(f => f.MinDepth <= depth && depth < f.MaxDepth);
            Assert.InRange(kinds, 2, 5);
        }
    }

    [Fact]
    public void There_are_at_least_24_distinct_foods_with_pictures_names_and_box_prices()
    {
        Assert.True(FoodCatalogue.All.Count >= 24);
        Assert.Equal(FoodCatalogue.All.Count, FoodCatalogue.All.Select(f => f.Key).Distinct().Count());
        Assert.All(FoodCatalogue.All, f =>
        {
            Assert.True(FoodArt.Contains(f.Key), f.Key + " has pictures");
            Assert.False(string.IsNullOrWhiteSpace(FoodArt.DisplayName(f.Key)));
            Assert.True(f.Price >= GameplayTuning.FirstBlockPriceFloor);
            Assert.True(f.MinDepth < f.MaxDepth);
        });
    }

    [Fact]
    public void A_first_run_of_the_cheapest_foods_with_the_gift_buys_the_first_upgrade()
    {
        var quota = new Upgrade(1000, 1, UpgradeController.BasePrice, UpgradeController.PriceCoefficient,
            UpgradeType.toys) { Level = 1 };
        // The price at depth 0 counts only if it is above the floor, so this is the least a caught
        // food brings in. A full quota of them plus the gift must reach the upgrade's price.
        var cheapestFood = Math.Max(GameplayTuning.FirstBlockPriceFloor, BackgroundBlock.PriceAt(0));

        Assert.True(SessionController.FirstLaunchGift + (quota.Value * cheapestFood) >= quota.Price);
    }
}
