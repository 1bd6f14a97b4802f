/*
 * Simulates a food box hanging from a kinematic claw to test HingeJoint2D: swinging, re-pinning,
 * disabling and breaking. CreatePendulum builds the same starting scene for the tests, with the
 * food level with the claw so that it swings down once the host runs. The checks use tolerances
 * and, where a resting position matters, let the drag settle the swing for 4 simulated seconds
 * first.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Engine.Tests.Physics2D;

public sealed class HingeJoint2DTests
{
    private const float Length = 1.5f;

    [Fact]
    public void Food_hangs_from_a_moving_claw_at_the_anchor_distance()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (claw, food, _) = CreatePendulum();
        var longest = 0f;

        for (var i = 1; i <= 150; i++)
        {
            // The claw moves 0.02 per tick, reaches x = 2 at tick 100 and stands still for the
            // last 50.
            claw.MoveTo(MathF.Min(i * 0.02f, 2f), 0f);
            host.Tick();
            // Keeps the largest distance over the whole run, so a brief stretch of the joint is
            // caught even if it recovers.
            longest = MathF.Max(longest, Vector2.Distance(food.Position2D(), claw.Position2D()));
        }

        Assert.InRange(longest, Length - 0.05f, Length + 0.05f);
        host.Step(4.0);
        // At rest the food hangs straight below the claw at (2, 0), so about (2, -1.5).
        Assert.InRange(food.Transform.Position.X, 1.9f, 2.1f);
        Assert.InRange(food.Transform.Position.Y, -Length - 0.05f, -Length + 0.05f);
    }

    [Fact]
    public void Clearing_the_connected_body_pins_the_food_to_the_world_where_it_is()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (claw, food, joint) = CreatePendulum();
        host.Step(4.0);
        var hanging = food.Position2D();

        joint.ConnectedBody = null;
        // Moving the claw away shows that the link is really gone; a joint still attached would
        // drag the food along.
        claw.MoveTo(3f, 0f);
        host.Step(1.0);

        Assert.True(Vector2.Distance(hanging, food.Position2D()) < 0.05f, "the food stays at its world pin");
        // With no connected body the anchor is a world position. The claw was at the origin when
        // released, so it must be close to zero.
        Assert.True(joint.ConnectedAnchor.Length() < 0.05f, "the pin is where the claw held it");
    }

    [Fact]
    public void Disabled_joint_lets_the_food_fall_and_enabling_it_holds_it_again()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (claw, food, joint) = CreatePendulum();
        host.Step(4.0);

        joint.Enabled = false;
        host.Step(0.5);
        Assert.True(food.Transform.Position.Y < -Length - 0.5f, "without the joint the food falls");

        joint.Enabled = true;
        host.Tick();
        // Measured after re-enabling because the food has dropped by then: the joint must hold it
        // at this new distance, not pull it back to Length.
        var distance = Vector2.Distance(claw.Position2D(), food.Position2D());
        host.Step(1.0);
        Assert.True(joint.IsBuilt);
        Assert.InRange(Vector2.Distance(claw.Position2D(), food.Position2D()), distance - 0.05f, distance + 0.05f);
    }

    [Fact]
    public void Joint_pulled_harder_than_its_break_force_breaks_and_disables_itself()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (_, food, joint) = CreatePendulum();
        food.Mass = 2f;
        joint.BreakForce = 5f;

        host.Step(0.5);

        Assert.False(joint.Enabled);
        Assert.False(joint.IsBuilt);
        // The food started at y = 0, so it must have fallen as well as lost its joint.
        Assert.True(food.Transform.Position.Y < -0.5f);
    }

    /// <summary>A kinematic claw at the origin and a food 1.5 units to its right, hinged at the claw.</summary>
    private static (Rigidbody2D Claw, Rigidbody2D Food, HingeJoint2D Joint) CreatePendulum()
    {
        var claw = new GameObject("Claw").AddComponent<Rigidbody2D>();
        claw.BodyType = RigidbodyType2D.Kinematic;
        var food = PhysicsScene.DynamicBox(Length, 0f, size: new Vector2(0.5f, 0.5f));
        food.LinearDrag = 2f;
        food.AngularDrag = 2f;
        var joint = food.GameObject.AddComponent<HingeJoint2D>();
        // The anchor is relative to the food: its x of 1.5 plus -1.5 gives 0, which is where the
        // claw stands.
        joint.Anchor = new Vector2(-Length, 0f);
        joint.ConnectedBody = claw;
        return (claw, food, joint);
    }
}
