using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class ToySpawningTests
{
    [Fact]
    public void With_the_default_chances_a_placed_food_is_common_80_good_14_and_bad_6_percent_of_the_time()
    {
        using var game = PlayedGame.Launch();
        StorageModule.SetValue(Toy.TutorialTimeKey, false);

        var counts = Roll(AnyToy(), 20_000);

        Assert.InRange(counts[ToyType.common], 15_600, 16_400);
        Assert.InRange(counts[ToyType.good], 2_600, 3_000);
        Assert.InRange(counts[ToyType.bad], 1_050, 1_350);
    }

    [Theory]
    [InlineData(true, "20", "30", ToyType.common)]
    [InlineData(false, "100", "0", ToyType.good)]
    [InlineData(false, "100", "100", ToyType.bad)]
    [InlineData(false, "0", "100", ToyType.common)]
    public void Chances_at_their_ends_and_the_first_dive_leave_one_type_only(bool tutorial, string special, string bad,
        ToyType only)
    {
        using var game = PlayedGame.Launch(remote: Chances(special, bad));
        StorageModule.SetValue(Toy.TutorialTimeKey, tutorial);

        var counts = Roll(AnyToy(), 500);

        Assert.Equal(500, counts[only]);
    }

    [Fact]
    public void The_first_dive_places_only_common_foods_even_in_the_blocks_it_reaches_after_its_tutorial()
    {
        using var game = PlayedGame.Launch(remote: Chances("100", "0"));
        StorageModule.SetValue(Toy.TutorialTimeKey, true);
        PlayedGame.Toys.ActivateRandomToys();
        // The first dive's tutorial clears the flag as the claw starts rising, before it reaches these blocks.
        StorageModule.SetValue(Toy.TutorialTimeKey, false);

        Assert.Equal([ToyType.common], PlacedTypes());

        PlayedGame.Toys.ResetAllAssignendToys();
        PlayedGame.Toys.ActivateRandomToys();
        Assert.Equal([ToyType.good], PlacedTypes());
    }

    private static List<ToyType> PlacedTypes()
    {
        var blocks = PlayedGame.Blocks.Blocks.Skip(15).Take(10).ToList();
        foreach (var block in blocks)
        {
            PlayedGame.Toys.PlaceIn(block);
        }

        return [.. blocks.SelectMany(b => b.SpawnedToys).Where(t => t.Status == ToyStatus.moving).Select(t => t.Type)
            .Distinct()];
    }

    [Fact]
    public void A_chance_that_is_not_a_number_keeps_the_one_before_with_a_warning()
    {
        using var game = PlayedGame.Launch(remote: Chances("lots", "30"));

        Assert.Equal(ToyController.DefaultSpecialChance, PlayedGame.Toys.SpecialToySpawnChance);
        Assert.True(game.Harness.Log.Contains("SpecialToySpawnChance 'lots' is not a number"));
    }

    [Fact]
    public void A_good_food_placed_in_golden_mode_is_worth_four_times_its_price_until_the_reset()
    {
        using var game = PlayedGame.Launch(remote: Chances("100", "0"));
        StorageModule.SetValue(Toy.TutorialTimeKey, false);
        PlayedGame.Claw.EnableGoldenMode(true);
        var toy = AnyToy();
        var price = toy.DefaultPrice;

        toy.InitToy(-4f);

        Assert.Equal(ToyType.good, toy.Type);
        Assert.Equal(4 * price, toy.Price);
        Assert.NotSame(toy.DefaultSprite, toy.SpriteRenderer.Sprite);
        Assert.Same(toy.SpriteRenderer.Sprite, toy.ShadowRenderer.Sprite);
        Assert.True(toy.GoodCoins!.ActiveSelf);

        toy.Reset();

        Assert.Equal(price, toy.Price);
        Assert.Same(toy.DefaultSprite, toy.SpriteRenderer.Sprite);
        Assert.False(toy.GoodCoins.ActiveSelf);
        Assert.False(toy.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_golden_dive_doubles_every_food_alike_whether_blocks_place_theirs_at_the_start_or_on_sight()
    {
        var eager = GoldenDive(placeAllAtStart: true);
        var lazy = GoldenDive(placeAllAtStart: false);

        Assert.True(lazy.Count > 20, "the dive saw few foods: " + lazy.Count);
        Assert.Equal(lazy, lazy.Keys.ToDictionary(k => k, k => eager[k]));
        Assert.All(lazy.Values, food => Assert.True(food.Type == ToyType.bad
            || food.Price == food.DefaultPrice * (food.Type == ToyType.good ? 4 : 2), food.ToString()));
    }

    // Every food placed in the dive, by block and kind. The golden time runs out half way down, which must not change
    // what the blocks placed on sight after that are worth.
    private static Dictionary<(int Block, int Kind), PlacedFood> GoldenDive(bool placeAllAtStart)
    {
        using var game = PlayedGame.Launch(remote: Chances("40", "20"));
        StorageModule.SetValue(Toy.TutorialTimeKey, false);
        PlayedGame.Claw.EnableGoldenMode(true);
        var depth = PlayedGame.Upgrades.DepthUpgrade.Value;

        game.TapToDive();
        if (placeAllAtStart)
        {
            foreach (var block in PlayedGame.Blocks.Blocks.Take(depth + 4))
            {
                PlayedGame.Toys.PlaceIn(block);
            }
        }

        game.WaitForClaw(Claw.ClawState.rolling);
        game.Step(0.5);
        PlayedGame.Claw.EnableGoldenMode(false);
        game.WaitForClaw(Claw.ClawState.catching);
        PlayedGame.Toys.NeedToCaught.Value = 1000;
        game.Step(2);

        return PlayedGame.Blocks.Blocks.Take(depth + 4)
            .SelectMany(b => b.SpawnedToys.Where(t => t.Status != ToyStatus.waiting).Select(t => (b, t)))
            .ToDictionary(p => ((int)p.b.Depth, p.t.Id), p => new PlacedFood(p.t.Type, p.t.Price, p.t.DefaultPrice));
    }

    private sealed record PlacedFood(ToyType Type, int Price, int DefaultPrice);

    [Fact]
    public void A_block_never_places_more_foods_than_it_holds_nor_one_twice()
    {
        using var game = PlayedGame.Launch();
        var block = PlayedGame.Blocks.Blocks[20];
        block.EnsureBuilt();
        block.DestroySpawnedToys();
        block.ToysList.Clear();
        block.ToysList.AddRange(PlayedGame.Toys.ToysPrefabs.Take(2));
        block.SpawnAssignedToys();
        var seen = new HashSet<int>();

        for (var i = 0; i < 300; i++)
        {
            block.ActivateRandomToys();
            var placed = block.SpawnedToys.Count(t => t.Status == ToyStatus.moving);
            Assert.InRange(placed, 0, 2);
            seen.Add(placed);
            block.ResetAllToys();
        }

        Assert.Equal([0, 1, 2], seen.Order());
        Assert.Equal(3, block.SpawnPoints.Count);
    }

    [Fact]
    public void A_placed_food_patrols_from_edge_to_edge()
    {
        using var game = PlayedGame.Launch();
        var block = PlayedGame.Blocks.Blocks[1];
        Assert.True(block.GameObject.ActiveSelf);
        var toy = block.SpawnedToys[0];
        toy.GameObject.SetActive(true);
        toy.InitToy(-2f);
        var xs = new List<float>();

        for (var i = 0; i < 600; i++)
        {
            game.Harness.Host.Tick();
            xs.Add(toy.Transform.Position.X);
        }

        var step = toy.Speed / 60f;
        Assert.All(xs, x => Assert.InRange(x, -2f - step - 0.001f, 2f + step + 0.001f));
        Assert.True(xs.Min() < -1.9f && xs.Max() > 1.9f, "the food sweeps across the whole width");
        Assert.InRange(toy.Speed, 1f, 5f);
    }

    [Theory]
    [InlineData(57, 50)]
    [InlineData(9, 0)]
    [InlineData(1_234, 1_230)]
    public void Blocks_made_during_play_price_their_foods_by_depth_in_tens(int depth, int price) =>
        Assert.Equal(price, BackgroundBlock.PriceAt(depth));

    [Fact]
    public void The_first_blocks_pay_the_depth_price_with_a_floor_of_ten()
    {
        using var game = PlayedGame.Launch();

        foreach (var block in PlayedGame.Blocks.Blocks)
        {
            block.EnsureBuilt();
            var expected = Math.Max(10, BackgroundBlock.PriceAt((int)block.Depth));
            Assert.All(block.SpawnedToys, t => Assert.Equal(expected, t.DefaultPrice));
        }
    }

    private static Toy AnyToy()
    {
        var block = PlayedGame.Blocks.Blocks[12];
        block.EnsureBuilt();
        return block.SpawnedToys[0];
    }

    private static Dictionary<ToyType, int> Roll(Toy toy, int times)
    {
        GameRandom.Seed(11);
        var counts = Enum.GetValues<ToyType>().ToDictionary(t => t, _ => 0);
        for (var i = 0; i < times; i++)
        {
            toy.InitToyType();
            counts[toy.Type]++;
            toy.Reset();
        }

        return counts;
    }

    private static Dictionary<string, string> Chances(string special, string bad) => new()
    {
        [GlobalConstants.RemoteSpecialToySpawnChance] = special,
        [GlobalConstants.RemoteBadToySpawnChance] = bad,
    };
}
