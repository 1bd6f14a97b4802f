/*
 * Follows foods from the catch to the payout: the quota, a failed revive, good and bad foods, and
 * the final counting. A test launches the game, dives until the claw is catching, then hands foods
 * straight to PlayedGame.Catch instead of steering the claw into them. Instances supplies ordinary
 * foods, while the tests of special ones force the roll through remote values and take placed
 * foods. NeedToCaught counts down, so tests that catch many foods raise it first to keep the quota
 * from ending the catch.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class CatchingTests
{
    [Fact]
    public void The_second_catch_of_a_quota_of_two_switches_the_zone_off_and_sends_the_claw_up_fast()
    {
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        var raised = new List<bool>();
        PlayedGame.Toys.AllToysCaught += raised.Add;
        var toys = Instances(2);
        Assert.Equal(2, PlayedGame.Toys.NeedToCaught.Value);
        Assert.True(PlayedGame.Claw.CatchZoneOn);

        PlayedGame.Catch(toys[0]);
        // The first catch brings the quota from 2 to 1, which must neither raise the event nor
        // close the zone.
        Assert.Empty(raised);
        Assert.True(PlayedGame.Claw.CatchZoneOn);
        PlayedGame.Catch(toys[1]);

        Assert.Equal([true], raised);
        Assert.False(PlayedGame.Claw.CatchZoneOn);
        Assert.Equal(0, PlayedGame.Toys.NeedToCaught.Value);
        Assert.Equal(Claw.ClawState.rollingUpFast, PlayedGame.Claw.State);
        Assert.Equal(toys[0].Price + toys[1].Price, MoneyController.SessionMoney);
        Assert.All(toys, t => Assert.Equal(ToyStatus.catched, t.Status));
        Assert.All(toys, t => Assert.Same(PlayedGame.Claw.Point, t.Transform.Parent));
        // The sorting order follows the order of catching, so a later food is drawn over an
        // earlier one.
        Assert.Equal([1, 2], toys.Select(t => t.SpriteRenderer.SortingOrder));
    }

    [Fact]
    public void A_failed_revive_with_16_caught_foods_drops_the_last_three_and_takes_their_prices_back()
    {
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        // Sixteen catches would use up the normal quota of two; with 100 the claw is still
        // catching when the revive fails.
        PlayedGame.Toys.NeedToCaught.Value = 100;
        var toys = Instances(16);
        foreach (var toy in toys)
        {
            PlayedGame.Catch(toy);
        }

        var before = MoneyController.SessionMoney;
        var dropped = toys.TakeLast(3).ToList();

        PlayedGame.Session.ReviveFailed();

        // 16 - 3 = 13 foods stay, in the order they were caught.
        Assert.Equal(toys.Take(13), PlayedGame.Toys.CaughtToys);
        Assert.All(dropped, t => Assert.Equal(ToyStatus.dropping, t.Status));
        Assert.Equal(before - dropped.Sum(t => t.Price), MoneyController.SessionMoney);
        var red = EngineObject.FindObjectsOfType<FloatingMoney>().Where(l => l.TextColor == Color.Red).ToList();
        // Both sides are sorted as text because the search for labels promises no order.
        Assert.Equal(dropped.Select(t => "-" + t.Price).Order(), red.Select(l => l.Content).Order());
        Assert.Equal(Claw.ClawState.rollingUpFast, PlayedGame.Claw.State);
        Assert.False(PlayedGame.Session.CanContinueSession);

        // Dropped foods fall for a while before they can be used again, so their status is checked
        // a second time after 2.1 seconds.
        game.Step(2.1);
        Assert.All(dropped, t => Assert.Equal(ToyStatus.waiting, t.Status));
    }

    [Fact]
    public void A_good_food_in_golden_mode_shows_2x_and_half_its_price_in_yellow_and_a_second_good_one_hides_its_coins()
    {
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            [GlobalConstants.RemoteSpecialToySpawnChance] = "100",
            [GlobalConstants.RemoteBadToySpawnChance] = "0",
        });
        // While this flag is true, foods do not roll as special even at a chance of 100, so it is
        // cleared before the dive places them.
        StorageModule.SetValue(Toy.TutorialTimeKey, false);
        PlayedGame.Claw.EnableGoldenMode(true);
        game.DiveToCatching();
        PlayedGame.Toys.NeedToCaught.Value = 10;
        var toys = PlayedGame.PlacedToys().Take(2).ToList();
        Assert.All(toys, t => Assert.Equal(ToyType.good, t.Type));

        PlayedGame.Catch(toys[0]);
        PlayedGame.Catch(toys[1]);

        var labels = EngineObject.FindObjectsOfType<FloatingMoney>();
        // Price already holds the doubled amount, so the label splits it: a Price of 40 has to
        // read 2x20.
        Assert.Contains(labels, l => l.Content == "2x" + (toys[0].Price / 2) && l.TextColor == Color.Yellow);
        Assert.True(toys[0].GoodCoins!.ActiveSelf);
        Assert.False(toys[1].GoodCoins!.ActiveSelf);
        Assert.True(PlayedGame.Toys.HaveGoodCaughtToy);
    }

    [Fact]
    public void A_bad_food_without_a_revive_offer_counts_as_declined_and_vanishes()
    {
        // No video ever loads, so the revive screen cannot make an offer.
        var noVideos = new Tumble.Settings.GameSettings { AdsLoadLatencySeconds = 0.5, AdsFillRate = 0 };
        using var game = PlayedGame.Launch(settings: noVideos, remote: new Dictionary<string, string>
        {
            [GlobalConstants.RemoteSpecialToySpawnChance] = "100",
            [GlobalConstants.RemoteBadToySpawnChance] = "100",
        });
        StorageModule.SetValue(Toy.TutorialTimeKey, false);
        game.DiveToCatching();
        var fails = 0;
        PlayedGame.Session.SessionReviveFail += () => fails++;
        // With both chances at 100, whichever placed food comes first is a bad one.
        var bad = PlayedGame.PlacedToys().First();
        Assert.Equal(ToyType.bad, bad.Type);

        PlayedGame.Catch(bad);

        // No time is stepped after the catch, so the refusal, the hiding of the food and the fast
        // rise must all happen within the call.
        Assert.Equal(1, fails);
        Assert.Equal(ToyStatus.waiting, bad.Status);
        Assert.False(bad.GameObject.ActiveSelf);
        Assert.Empty(PlayedGame.Toys.CaughtToys);
        Assert.Equal(0, MoneyController.SessionMoney);
        Assert.Equal(Claw.ClawState.rollingUpFast, PlayedGame.Claw.State);
    }

    /// <summary>
    /// The bounds follow from ten foods at 60 frames a second. A wait of 0.12 s takes 8 frames, so
    /// 10 * 0.133 + 0.5 is about 1.83 s; a wait of 0.03 s takes 2 frames, giving about 0.83 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.7, 1.9)]
    [InlineData(4f, 0.8, 0.9)]
    public void Collection_counts_the_catch_food_by_food_faster_after_a_speed_up(float speedUp, double least,
        double most)
    {
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        PlayedGame.Toys.NeedToCaught.Value = 100;
        foreach (var toy in Instances(10))
        {
            PlayedGame.Catch(toy);
        }

        var collected = 0;
        MoneyController.ResetSessionMoney();
        PlayedGame.Toys.CollectingSpeedUp = speedUp;
        PlayedGame.Toys.CollectToys();
        var start = Time.ScaledTime;
        Assert.True(game.RunUntil(() =>
        {
            // The list is empty once the session has finished, so the highest count is kept while
            // the collection runs.
            collected = Math.Max(collected, PlayedGame.Toys.CaughtToys.Count(t => t.GameObject.ActiveSelf));
            return PlayedGame.Session.CurrentSessionState == SessionState.Finished;
        }));

        // 0.12 s (or 0.03 s) between foods, rounded up to whole frames, and half a second before the finish.
        Assert.InRange(Time.ScaledTime - start, least, most);
        // The speed-up lasts for one collection and falls back to 1 by itself.
        Assert.Equal(1f, PlayedGame.Toys.CollectingSpeedUp);
        Assert.Equal(10, collected);
        Assert.Empty(PlayedGame.Toys.CaughtToys);
    }

    /// <summary>Food instances of the blocks around the claw, switched on as placed foods are.</summary>
    private static List<Toy> Instances(int count)
    {
        // Passes over the first enabled block and foods that are already caught or dropping, so a
        // second call does not return the caught ones.
        var toys = PlayedGame.Blocks.EnabledBlocks.Skip(1).SelectMany(b => b.SpawnedToys)
            .Where(t => t.Status is ToyStatus.waiting or ToyStatus.moving).Take(count).ToList();
        // Fails here when the blocks in view hold too few foods, rather than later with a
        // misleading result.
        Assert.Equal(count, toys.Count);
        foreach (var toy in toys)
        {
            toy.GameObject.SetActive(true);
            toy.Status = ToyStatus.moving;
        }

        return toys;
    }
}
