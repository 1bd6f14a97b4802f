/*
 * Tests the prize wheel without a canvas or a moving arrow. The constructor builds five points
 * along the x axis and configures a wheel on an inactive root, and a test places the arrow tip by
 * hand. PickClosest then names the nearest point, while Run and TakeReward cover the path from
 * opening to payment and closing.
 */
using System.Numerics;
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.RVModule;

public sealed class RewardWheelTests : EngineTest
{
    /// <summary>
    /// The repeated 200 puts two points in one place, so the tie rule can be tested on an exact
    /// overlap.
    /// </summary>
    private static readonly float[] Places = [0f, 100f, 200f, 200f, 300f];

    private readonly Transform _arrow;
    private readonly RewardWheel _wheel;

    public RewardWheelTests()
    {
        _arrow = new GameObject("Arrow tip").Transform;
        var points = Places.Select((x, i) =>
        {
            var point = new GameObject("Point " + i).AddComponent<RewardPoint>();
            // The points share one vertical offset from the arrow, so x alone decides which is
            // nearest. The score is the index, which lets a test identify the winner.
            point.Transform.Position = new Vector3(x, -40f, 0f);
            point.Score = i;
            return point;
        }).ToList();
        var root = new GameObject("Wheel");
        root.SetActive(false);
        _wheel = root.AddComponent<RewardWheel>();
        _wheel.Configure(new RewardWheelParts
        {
            TakeRewardButton = new GameObject("Take").AddComponent<Button>(),
            NoThanks = new GameObject("No thanks").AddComponent<Button>(),
            ArrowController = root.AddComponent<ArrowMovement>(),
            Arrow = _arrow,
            Points = points,
        });
    }

    /// <summary>
    /// At 50 the arrow is equally far from 0 and 100 and the later point wins. At 150 points 1, 2
    /// and 3 are all 50 away, so 3 wins, while 149.99 still belongs to point 1. Positions outside
    /// the row fall to the end points.
    /// </summary>
    [Theory]
    [InlineData(-500f, 0)]
    [InlineData(40f, 0)]
    [InlineData(50f, 1)]
    [InlineData(149.99f, 1)]
    [InlineData(150f, 3)]
    [InlineData(200f, 3)]
    [InlineData(250f, 4)]
    [InlineData(900f, 4)]
    public void The_arrow_wins_the_nearest_point_and_a_tie_goes_to_the_later_one(float arrowX, int winner)
    {
        _arrow.Position = new Vector3(arrowX, 0f, 0f);

        Assert.Equal(winner, _wheel.PickClosest().Score);
    }

    [Fact]
    public void Taking_the_reward_locks_the_wheel_with_its_ding_pays_the_point_and_closes_it()
    {
        using var sounds = new RequestedSounds();
        var calls = 0;
        _arrow.Position = new Vector3(100f, 0f, 0f);
        // Run opens the wheel and takes the callback for the payout; the count shows that one take
        // invokes it exactly once.
        _wheel.Run(() => calls++);

        _wheel.TakeReward();

        // The one-item list checks that the stop sound was requested, and that it was requested
        // only once.
        Assert.Equal([GameSounds.WheelStop], sounds.Of(GameSounds.WheelStop));
        Assert.Equal(1, calls);
        Assert.False(_wheel.IsOpen);
    }

    [Fact]
    public void A_wheel_without_points_is_refused()
    {
        var wheel = new GameObject("Empty wheel").AddComponent<RewardWheel>();

        // The other parts are supplied, which leaves the empty point list as the reason for the
        // exception.
        Assert.Throws<ArgumentException>(() => wheel.Configure(new RewardWheelParts
        {
            TakeRewardButton = new GameObject("Take").AddComponent<Button>(),
            NoThanks = new GameObject("No thanks").AddComponent<Button>(),
            ArrowController = wheel.GameObject.AddComponent<ArrowMovement>(),
            Arrow = _arrow,
            Points = [],
        }));
    }
}
