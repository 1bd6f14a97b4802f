/*
 * Checks that a Rigidbody2D carries its Transform along as gravity, impulses, spin, body type
 * changes and kinematic moves act on it. A test creates an EngineHost with a 0.02 s step, then
 * builds its bodies, runs frames with Tick or Step, and compares position and velocity with values
 * worked out by hand. Where the result depends on elapsed time, StepFor supplies the time physics
 * really stepped, because that can differ from the seconds asked for.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Engine.Tests.Physics2D;

public sealed class Rigidbody2DTests
{
    private const float G = 9.81f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Dynamic_body_falls_g_t_squared_over_two_and_drives_its_transform(float gravityScale)
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var body = PhysicsScene.DynamicBox(0f, 10f, gravityScale);
        // Z is set to 7 so that the later check can show that physics writes X and Y and leaves
        // the depth alone.
        body.Transform.Position = new Vector3(0f, 10f, 7f);

        var t = StepFor(host, 1.0);

        // Stepped integration runs ahead of the exact curve by g dt t / 2, about 0.1 unit after a second.
        var expected = 10f - (G * gravityScale * t * t / 2f);
        // At full gravity the lead is 9.81 * 0.02 * 1 / 2 = 0.098, inside the 0.12 allowed. At
        // scale 0 the range shrinks to exactly 10, so the body may not drift at all.
        Assert.InRange(body.Transform.Position.Y, expected - (0.12f * gravityScale), expected);
        Assert.Equal(7f, body.Transform.Position.Z);
        Assert.Equal(body.Position.Y, body.Transform.Position.Y, 4);
        Assert.Equal(-G * gravityScale * t, body.Velocity.Y, 3);
    }

    /// <summary>The mass asked for wins over the area of the shape; the speed it gives carries the transform.</summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 2f, 3f)]
    [InlineData(0.5f, 0.2f, 0.2f)]
    public void Impulse_changes_velocity_by_impulse_over_mass(float mass, float width, float height)
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var body = PhysicsScene.DynamicBox(0f, 0f, gravityScale: 0f, new Vector2(width, height));
        body.Mass = mass;
        host.Tick();

        body.AddForce(new Vector2(4f, 6f), ForceMode2D.Impulse);

        // With mass 2 the impulse (4, 6) gives (2, 3); with mass 0.5 it gives (8, 12). The box
        // areas differ from the masses in two of the rows, so a mass taken from the shape would
        // fail here.
        Assert.Equal(4f / mass, body.Velocity.X, 4);
        Assert.Equal(6f / mass, body.Velocity.Y, 4);
        var t = StepFor(host, 0.2);
        Assert.Equal(t * 4f / mass, body.Transform.Position.X, 3);
        Assert.Equal(t * 6f / mass, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void Angular_impulse_spins_the_body_and_its_drawn_rotation()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var body = PhysicsScene.DynamicBox(0f, 0f, gravityScale: 0f);
        // Without drag nothing slows the spin between the impulse and the checks.
        body.AngularDrag = 0f;
        host.Tick();

        body.AddAngularImpulse(0.1f);
        host.Step(0.2);

        Assert.True(body.AngularVelocity > 0f);
        // The body's rotation is wrapped before the comparison because the transform reports its Z
        // angle in wrapped form.
        Assert.Equal(EulerMath.Wrap(body.Rotation), body.Transform.EulerAngles.Z, 2);
        Assert.InRange(body.Transform.EulerAngles.Z, 1f, 180f);
    }

    [Fact]
    public void Kinematic_body_waits_and_falls_once_switched_to_dynamic()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var body = PhysicsScene.DynamicBox(0f, 0f);
        body.BodyType = RigidbodyType2D.Kinematic;

        host.Step(0.5);
        // Equality is exact here: gravity must not move a kinematic body even slightly.
        Assert.Equal(0f, body.Transform.Position.Y);

        body.BodyType = RigidbodyType2D.Dynamic;
        host.Step(0.5);
        // Half a second of free fall covers 9.81 * 0.25 / 2 = 1.23 units, which is past the limit
        // of 1.
        Assert.True(body.Transform.Position.Y < -1f, "a dynamic body falls");

        // Going back to kinematic must drop the speed gained in the fall; if it were kept, the
        // body would go on moving during the next 0.2 s.
        body.BodyType = RigidbodyType2D.Kinematic;
        var stopped = body.Transform.Position.Y;
        host.Step(0.2);
        Assert.Equal(stopped, body.Transform.Position.Y);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    /// <summary>A dormant toy is reset while its object is inactive, before or after its body first existed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Settings_changed_while_inactive_apply_once_the_object_is_active(bool wasActiveBefore)
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var toy = new GameObject("Toy");
        // With false, the components are added to an inactive object and the tick below passes
        // without it ever being active; with true, the body lives through one tick first.
        toy.SetActive(wasActiveBefore);
        var body = toy.AddComponent<Rigidbody2D>();
        toy.AddComponent<BoxCollider2D>();
        host.Tick();
        body.GameObject.SetActive(false);
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Mass = 4f;
        body.FreezeRotation = true;
        body.GravityScale = 0f;
        body.BodyType = RigidbodyType2D.Dynamic;
        // Velocity comes after the body type changes, since a switch to kinematic clears it.
        body.Velocity = new Vector2(1f, 0f);
        body.MoveTo(5f, 5f);

        body.GameObject.SetActive(true);
        var t = StepFor(host, 0.5);

        // At speed 1 the body covers t units from the 5 it was moved to, and with gravity scale 0
        // its Y stays at 5.
        Assert.Equal(5f + t, body.Transform.Position.X, 3);
        Assert.Equal(5f, body.Transform.Position.Y, 3);
        // This shows the mass set while inactive: 4 / 4 adds 1 to the existing speed of 1, which
        // makes 2.
        body.AddImpulse(new Vector2(4f, 0f));
        Assert.Equal(2f, body.Velocity.X, 3);
    }

    [Fact]
    public void No_physics_runs_while_the_time_scale_is_zero()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var body = PhysicsScene.DynamicBox(0f, 0f);
        Time.TimeScale = 0f;

        // A full second of frames runs, yet with the time scale at 0 none of it may reach physics.
        host.Step(1.0);
        Assert.Equal(0f, body.Transform.Position.Y);

        Time.TimeScale = 1f;
        host.Step(0.2);
        Assert.True(body.Transform.Position.Y < 0f);
    }

    [Fact]
    public void Dynamic_body_lands_on_a_static_collider_without_a_body()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var floor = PhysicsScene.Box("Floor", 0f, -3f, bodyType: null, trigger: false);
        // The floor is 1 high and centred on -3, so its top is at -2.5. A box 1 high rests with
        // its centre half a unit above that, at -2.
        floor.Size = new Vector2(10f, 1f);
        var body = PhysicsScene.DynamicBox(0f, 0f);

        host.Step(2.0);

        Assert.Equal(-2f, body.Transform.Position.Y, 1);
    }

    [Fact]
    public void Move_position_carries_a_kinematic_body_there_in_one_step_and_stops_it()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var body = PhysicsScene.DynamicBox(0f, 0f);
        body.BodyType = RigidbodyType2D.Kinematic;
        host.Tick();

        body.MovePosition(new Vector2(1f, 0.5f));
        host.Tick();
        Assert.Equal(new Vector2(1f, 0.5f), body.Position2D());

        // The jump of 8 units takes one 0.02 s step, a speed of 400 units per second. The second
        // tick would carry the body past the target if that speed were not cleared on arrival.
        body.MovePosition(new Vector2(9f, 0.5f));
        host.Tick();
        host.Tick();
        Assert.Equal(new Vector2(9f, 0.5f), body.Position2D());
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    /// <summary>Runs frames for about <paramref name="seconds"/>; returns the game seconds physics stepped.</summary>
    private static float StepFor(EngineHost host, double seconds)
    {
        // Reading the fixed clock before and after gives the time made of physics steps, so the
        // expected values do not depend on how the frames round the request.
        var start = Time.FixedTime;
        host.Step(seconds);
        return (float)(Time.FixedTime - start);
    }
}
