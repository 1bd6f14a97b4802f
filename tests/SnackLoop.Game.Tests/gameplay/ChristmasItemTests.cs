/*
 * Exercises the seasonal item, which is collected by touching the claw's catch zone and patrols
 * sideways until then. Place builds one by hand with a trigger collider and a Labels factory,
 * which records the labels the item asks for. Collection is remembered in storage under the item's
 * name, so a later item of the same name must hide itself.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using Tumble.Tests.Composition;
using Tumble.Tuning;

namespace Tumble.Tests.Gameplay;

public sealed class ChristmasItemTests
{
    private const string Name = "star";

    [Fact]
    public void The_claw_collects_the_item_once_for_good_with_a_sound_and_an_empty_white_label_and_no_money()
    {
        using var game = PlayedGame.Launch();
        var sounds = new List<string>();
        // The event is static and would keep this list subscribed after the test, hence the
        // removal in the finally block.
        GameSounds.Requested += sounds.Add;
        try
        {
            var balance = MoneyController.Money.Value;
            var labels = new Labels();
            // The catch zone is on only during a dive.
            PlayedGame.Claw.GetComponent<BoxCollider2D>()!.Enabled = true;
            var item = Place(labels, AtCatchZone());
            game.Step(0.1);

            Assert.False(item.GameObject.ActiveSelf);
            Assert.Equal(1, StorageModule.GetValue(GlobalConstants.CollectChristmas + Name + "_exist", 0));
            Assert.Contains(GameSounds.CollectCommon, sounds);
            var label = Assert.Single(labels.Made);
            Assert.Equal(string.Empty, label.Content);
            Assert.Equal(Color.White, label.TextColor);
            Assert.Equal(balance, MoneyController.Money.Value);

            // Placed at -30 instead of in the catch zone, so what hides it is the stored flag and
            // not a touch.
            var again = Place(labels, new Vector3(0f, -30f, 0f));
            game.Step(0.1);
            Assert.False(again.GameObject.ActiveSelf);
        }
        finally
        {
            GameSounds.Requested -= sounds.Add;
        }
    }

    [Fact]
    public void An_uncollected_item_patrols_between_its_limits_at_a_speed_of_one_to_five()
    {
        using var game = PlayedGame.Launch();
        var item = Place(new Labels(), new Vector3(0f, -30f, 0f));
        var xs = new List<float>();
        // 600 frames are 10 seconds. Even at speed 1, going from the centre to one limit and
        // across to the other takes 2.82 + 5.64 = 8.47 seconds, so both ends are reached.
        for (var i = 0; i < 600; i++)
        {
            game.Step(1.0 / 60.0);
            xs.Add(item.Transform.Position.X);
        }

        Assert.True(item.GameObject.ActiveSelf);
        Assert.InRange(item.Speed, 1f, 5f);
        // The 0.1 allows for overshoot within a frame: at speed 5 a frame covers 0.083 units.
        Assert.InRange(xs.Min(), -2.822467f - 0.1f, -2.7f);
        Assert.InRange(xs.Max(), 2.7f, 2.822467f + 0.1f);
    }

    private static Vector3 AtCatchZone()
    {
        var claw = PlayedGame.Claw.Transform.Position;
        // Only the height is offset, which puts the item inside the zone's collider rather than on
        // the claw's centre.
        return new Vector3(claw.X, claw.Y + GameplayTuning.CatchZoneOffset.Y, claw.Z);
    }

    private static ChristmasItem Place(Labels labels, Vector3 position)
    {
        var root = new GameObject("Seasonal " + Name);
        root.Transform.Position = position;
        root.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.IsTrigger = true;
        var item = root.AddComponent<ChristmasItem>();
        // Has to come before the first step, because the item needs its name to look up whether it
        // was collected.
        item.Configure(labels, Name);
        return item;
    }

    private sealed class Labels : IMoneyLabelFactory
    {
        public List<FloatingMoney> Made { get; } = [];

        public FloatingMoney Create(Vector3 position)
        {
            var label = new GameObject("Label");
            label.Transform.Position = position;
            var money = label.AddComponent<FloatingMoney>();
            money.Configure(label.AddComponent<WorldText>());
            Made.Add(money);
            return money;
        }
    }
}
