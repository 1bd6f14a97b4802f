/*
 * Covers the collection of food kinds, whose state lives in storage under keys that end in the
 * kind's id. A common catch moves a kind from closed to newOne, and pressing its box pays a bonus
 * and makes it opened. Toy.OpenNewToy does the first step and ToyBox.OpenNewToy the second,
 * despite the shared name. BuildBox puts a real box on a canvas, and it shows what is stored when
 * it is switched on, so tests write the status and count beforehand.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Analytics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class CollectionTests
{
    [Fact]
    public void Good_catches_leave_a_box_closed_and_the_first_common_one_unlocks_it()
    {
        using var game = PlayedGame.Launch(remote: Chances("100", "0"));
        StorageModule.SetValue(Toy.TutorialTimeKey, false);
        var toy = FirstToy();
        var id = toy.Id;

        for (var i = 0; i < 3; i++)
        {
            toy.InitToyType();
            Assert.Equal(ToyType.good, toy.Type);
            toy.OpenNewToy();
            // Returns the food to its unused state so that the same instance can be rolled and
            // caught again.
            toy.Reset();
        }

        Assert.Equal(ToyBox.ToyBoxStatus.closed, ToyBox.StoredStatus(id));
        // With the flag true the roll no longer gives a good food even at a chance of 100, which
        // is how this test gets a common one.
        StorageModule.SetValue(Toy.TutorialTimeKey, true);
        toy.InitToyType();
        toy.OpenNewToy();
        toy.OpenNewToy();
        game.Step(0.1);

        Assert.Equal(ToyBox.ToyBoxStatus.newOne, ToyBox.StoredStatus(id));
        // Counts the two common catches alone; had the three good ones counted, it would be 5. The
        // second common catch raises the count but does not unlock the box again, so the other
        // counters stay at 1.
        Assert.Equal(2, StorageModule.GetValue(ToyBox.CountKey + id, 0));
        Assert.Equal(1, StorageModule.GetValue(ToyBox.NewToysCountKey, 0));
        Assert.Equal(1, StorageModule.GetValue(ToyBox.OpenedToysKey, 0));
        var unlocked = Assert.Single(game.Harness.Delivered("unique_collected_toys"));
        Assert.Contains("\"toys\":\"1\"", unlocked.ParametersJson!.Replace(" ", string.Empty));
    }

    [Fact]
    public void A_new_box_pays_twice_its_price_once_with_a_label_and_the_badge_count_goes_down()
    {
        using var game = PlayedGame.Launch();
        // Works on a copy with a fixed price, which makes the bonus 2 * 25 = 50 whatever the real
        // kind costs.
        var kind = PlayedGame.Toys.ToysPrefabs[0] with { Price = 25 };
        StorageModule.SetValue(ToyBox.StatusKey + kind.Id, (int)ToyBox.ToyBoxStatus.newOne);
        StorageModule.SetValue(ToyBox.NewToysCountKey, 1);
        var box = BuildBox(kind);
        Assert.True(box.Button.Interactable);
        Assert.Equal("$50", box.Parts.ToyPrice.Content);
        Assert.True(box.Parts.Coin.ActiveSelf);
        var before = MoneyController.Money.Value;

        box.Button.OnClick.Invoke();

        Assert.Equal(before + 50, MoneyController.Money.Value);
        Assert.Equal(ToyBox.ToyBoxStatus.opened, ToyBox.StoredStatus(kind.Id));
        Assert.False(box.Button.Interactable);
        Assert.False(box.Parts.Coin.ActiveSelf);
        Assert.Equal(0, StorageModule.GetValue(ToyBox.NewToysCountKey, 0));
        Assert.Contains(EngineObject.FindObjectsOfType<FloatingMoney>(), l => l.Content == "$50");

        // Called directly because the button is disabled by now. The badge count must stay at 0
        // and not go to -1.
        box.Box.OpenNewToy();
        Assert.Equal(0, StorageModule.GetValue(ToyBox.NewToysCountKey, 0));
    }

    [Fact]
    public void The_fifth_bonus_taken_is_reported_and_the_sixth_is_not()
    {
        using var game = PlayedGame.Launch();
        var box = BuildBox(PlayedGame.Toys.ToysPrefabs[1]);

        // Repeats the call on one box, since the counter of bonuses rises with each call and does
        // not depend on the box's status.
        for (var i = 0; i < 6; i++)
        {
            box.Box.OpenNewToy();
        }

        game.Step(0.1);
        Assert.Equal(6, StorageModule.GetValue(ToyBox.CoinCollectedKey, 0));
        // The unlock event shares the prefix but belongs to catching, so it is filtered out.
        Assert.Equal(["unique_collected_5"], game.Events(AnalyticsSources.Hosted).Where(n => n.StartsWith(
            "unique_collected_", StringComparison.Ordinal) && n != "unique_collected_toys"));
    }

    /// <summary>
    /// Stored 0 is closed, 1 is new and 2 is opened. The value 7 stands for none of them and must
    /// look like 2, with a warning in the log.
    /// </summary>
    [Theory]
    [InlineData(0, "???", false, false)]
    [InlineData(1, "$20", true, true)]
    [InlineData(2, "$20", false, false)]
    [InlineData(7, "$20", false, false)]
    public void A_box_shows_its_status_and_a_status_it_does_not_know_reads_as_opened(int stored, string price,
        bool coin, bool enabled)
    {
        using var game = PlayedGame.Launch();
        var kind = PlayedGame.Toys.ToysPrefabs[2];
        StorageModule.SetValue(ToyBox.StatusKey + kind.Id, stored);
        // This 7 is the number of foods caught, and has nothing to do with the status 7 in the
        // last case.
        StorageModule.SetValue(ToyBox.CountKey + kind.Id, 7);

        var box = BuildBox(kind);

        Assert.Equal(price, box.Parts.ToyPrice.Content);
        Assert.Equal(coin, box.Parts.Coin.ActiveSelf);
        Assert.Equal(enabled, box.Button.Interactable);
        Assert.Equal("7 food", box.Parts.ToyCount.Content);
        Assert.Equal(stored != 0, box.Parts.ToyCount.GameObject.ActiveSelf);
        Assert.Equal(stored == 0 ? Color.Black : Color.White, box.Parts.ToyIcon.Color);
        var warned = game.Harness.Log.Messages(LogLevel.Warning).Any(m => m.Contains("unknown box status"));
        Assert.Equal(stored == 7, warned);
    }

    private static Toy FirstToy()
    {
        var block = PlayedGame.Blocks.Blocks[3];
        // A block holds no food instances until it is built, so taking the first one without this
        // would fail.
        block.EnsureBuilt();
        return block.SpawnedToys[0];
    }

    /// <summary>
    /// Remote values arrive as text, and have to be passed to Launch so that they are in place
    /// before foods are rolled.
    /// </summary>
    private static Dictionary<string, string> Chances(string special, string bad) => new()
    {
        [GlobalConstants.RemoteSpecialToySpawnChance] = special,
        [GlobalConstants.RemoteBadToySpawnChance] = bad,
    };

    private static (ToyBox Box, Button Button, ToyBoxParts Parts) BuildBox(ToyKind kind)
    {
        var canvas = new GameObject("Trophy test canvas");
        canvas.AddComponent<Canvas>();
        var root = UIObject.Create("Box", canvas.Transform);
        // Kept off while the parts are attached, so the box does not start up before Configure has
        // given it its kind and parts.
        root.GameObject.SetActive(false);
        var button = root.GameObject.AddComponent<Image>().GameObject.AddComponent<Button>();
        Text Label(string name) => UIObject.Create(name, root).GameObject.AddComponent<Text>();
        var parts = new ToyBoxParts
        {
            BoxButton = button,
            ToyIcon = UIObject.Create("Icon", root).GameObject.AddComponent<Image>(),
            ToyShine = UIObject.Create("Shine", root).GameObject.AddComponent<Image>(),
            Coin = UIObject.Create("Coin", root).GameObject,
            ToyName = Label("Name"),
            ToyPrice = Label("Price"),
            ToyCount = Label("Count"),
            MoneyLabel = parent =>
            {
                var label = UIObject.Create("Bonus label", parent);
                var money = label.GameObject.AddComponent<FloatingMoney>();
                money.Configure(UIObject.Create("Text", label).GameObject.AddComponent<Text>());
                return money;
            },
            Confetti = parent =>
            {
                var confetti = new GameObject("Confetti");
                confetti.Transform.SetParent(parent, keepWorld: false);
                return confetti;
            },
        };
        var box = root.GameObject.AddComponent<ToyBox>();
        box.Configure(kind, parts);
        // Switching the root on lets the box start and show its stored status, so storage has to
        // be prepared before this point.
        root.GameObject.SetActive(true);
        return (box, button, parts);
    }
}
