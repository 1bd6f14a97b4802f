/*
 * Checks when trigger callbacks are raised and what they may do. CreateClaw builds a kinematic rig
 * whose child holds the trigger zone, PhysicsScene.Box makes the toys, and a TriggerRecorder on
 * either side keeps the colliders it was told about. A test moves the rig or switches objects on
 * and off, runs a tick so that physics sees the change, then reads the recorders. Callbacks given
 * through OnEnter run while overlaps are being reported, which is how changes made in the middle
 * of a step are tested.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Engine.Tests.Physics2D;

public sealed class TriggerTests
{
    /// <summary>
    /// A claw rig moved by code carries a trigger catch zone on a child object across a toy. The toy is any kind
    /// of body the game uses, itself a trigger or a solid.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, true)]
    [InlineData(RigidbodyType2D.Kinematic, false)]
    [InlineData(RigidbodyType2D.Static, true)]
    [InlineData(RigidbodyType2D.Static, false)]
    [InlineData(null, true)]
    [InlineData(null, false)]
    public void Zone_moved_by_code_reports_each_new_overlap_once_to_both_sides(
        RigidbodyType2D? toyBody, bool toyIsTrigger)
    {
        // The rig starts 3 units away and rests for a second, so the first overlap has to be found
        // by a zone that code moves onto a resting toy.
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (rig, zone) = CreateClaw(-3f);
        var toy = PhysicsScene.Box("Toy", 0f, 0f, toyBody, toyIsTrigger, tag: "Toy");
        var clawLog = zone.GetComponent<TriggerRecorder>()!;
        var toyLog = toy.GetComponent<TriggerRecorder>()!;

        // Long enough for the library to put resting bodies to sleep.
        host.Step(1.0);
        Assert.Empty(clawLog.Enters);

        // All four positions keep the zone over the toy. The first makes the overlap and the other
        // three must not report it again.
        foreach (var x in new[] { -0.6f, -0.3f, 0.2f, 0.5f })
        {
            rig.MoveTo(x, 0f);
            host.Tick();
        }

        var seen = Assert.Single(clawLog.Enters);
        Assert.Same(toy, seen);
        Assert.Equal("Toy", seen.Tag);
        // A toy without a body reports a null AttachedRigidbody, while a toy with one reports its
        // own.
        Assert.Equal(toyBody is null ? null : toy.GetComponent<Rigidbody2D>(), seen.AttachedRigidbody);
        var claw = Assert.Single(toyLog.Enters);
        Assert.Same(zone, claw);
        Assert.True(claw.CompareTag("Claw"));
        // The zone object has no body of its own; the one reported is the rig's, on its parent.
        Assert.Same(rig, claw.AttachedRigidbody);
        Assert.Empty(clawLog.Exits);

        rig.MoveTo(3f, 0f);
        host.Tick();
        Assert.Same(toy, Assert.Single(clawLog.Exits));
        Assert.Same(zone, Assert.Single(toyLog.Exits));

        // Coming back after an exit counts as a new overlap, so both lists grow to two.
        rig.MoveTo(0f, 0f);
        host.Tick();
        Assert.Equal(2, clawLog.Enters.Count);
        Assert.Equal(2, toyLog.Enters.Count);
    }

    [Fact]
    public void Inactive_object_has_no_body_and_no_trigger_until_it_is_activated_again()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (rig, zone) = CreateClaw(0f);
        var toy = PhysicsScene.Box("Toy", 0f, 0f, RigidbodyType2D.Kinematic, trigger: true, tag: "Toy");
        var toyLog = toy.GetComponent<TriggerRecorder>()!;
        // The toy is switched off before the first tick, so physics has not stepped while it was
        // active.
        toy.GameObject.SetActive(false);
        host.Tick();
        // Counted with the toy already inactive; this is the baseline the dormant boxes must not
        // raise.
        var bodies = PhysicsWorld.Current.NativeBodyCount;

        for (var i = 0; i < 1000; i++)
        {
            PhysicsScene.Box("Dormant", 0f, 0f, RigidbodyType2D.Kinematic, trigger: true).GameObject.SetActive(false);
        }

        // Moving the rig makes physics look at the zone again, right where the toy and the dormant
        // boxes lie.
        rig.MoveTo(0.1f, 0f);
        host.Tick();
        Assert.Equal(bodies, PhysicsWorld.Current.NativeBodyCount);
        Assert.Empty(toyLog.Enters);
        Assert.Empty(zone.GetComponent<TriggerRecorder>()!.Enters);

        // Nothing moves here: activation alone must report an overlap that is already there.
        toy.GameObject.SetActive(true);
        host.Tick();
        Assert.Same(zone, Assert.Single(toyLog.Enters));
    }

    /// <summary>
    /// A food made ahead of play has its body and shape made before it first shows; switched off and on it comes
    /// back with the same shape, and a size set while it was off is the size it comes back with.
    /// </summary>
    [Fact]
    public void A_trigger_prepared_ahead_or_switched_off_and_on_overlaps_with_the_size_it_has_when_it_comes_back()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (_, zone) = CreateClaw(0f);
        var toy = PhysicsScene.Box("Toy", 1.2f, 0f, RigidbodyType2D.Kinematic, trigger: true, tag: "Toy");
        var toyLog = toy.GetComponent<TriggerRecorder>()!;
        toy.GameObject.SetActive(false);
        // The full name is needed because inside this namespace the plain name Physics2D means the
        // test namespace, not the engine class. The call is made while the toy is inactive, ahead
        // of its first showing.
        SnackLoop.Engine.Physics2D.Physics2D.PrepareBodies(toy.GameObject);
        host.Tick();
        // The prepared bodies are not in this count yet, so activating the toy has to raise it.
        var bodies = PhysicsWorld.Current.NativeBodyCount;

        toy.GameObject.SetActive(true);
        host.Tick();
        // At 1.2 the toy's left edge is at 0.7 for a box 1 wide, clear of a zone that ends at 0.5.
        Assert.Empty(toyLog.Enters);
        Assert.True(PhysicsWorld.Current.NativeBodyCount > bodies, "the prepared bodies joined the world");

        toy.GameObject.SetActive(false);
        // At width 2 the left edge moves to 0.2, inside the zone, though the toy's position is
        // unchanged. There is no tick between off and on, so the new size must be picked up on
        // activation itself.
        toy.Size = new System.Numerics.Vector2(2f, 2f);
        toy.GameObject.SetActive(true);
        host.Tick();
        Assert.Same(zone, Assert.Single(toyLog.Enters));

        // This time a tick passes while the toy is off, and it returns at a new place; the overlap
        // must count again.
        toy.GameObject.SetActive(false);
        host.Tick();
        toy.MoveTo(0.3f, 0f);
        toy.GameObject.SetActive(true);
        host.Tick();
        Assert.Equal(2, toyLog.Enters.Count);
    }

    [Fact]
    public void Enter_callback_may_change_body_type_joint_and_parent_and_the_toy_then_falls()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        using var log = new CaptureLogSink();
        var (rig, _) = CreateClaw(-3f);
        var toy = PhysicsScene.Box("Toy", 0f, 0f, RigidbodyType2D.Kinematic, trigger: true, tag: "Toy");
        var joint = toy.GameObject.AddComponent<HingeJoint2D>();
        var body = toy.GetComponent<Rigidbody2D>()!;
        // The order matters: the toy is unparented and made solid before it becomes dynamic, and
        // the impulse comes last, when the body can respond to it. All of this happens inside the
        // callback.
        toy.GetComponent<TriggerRecorder>()!.OnEnter = other =>
        {
            toy.Transform.SetParent(other.Transform);
            body.BodyType = RigidbodyType2D.Static;
            joint.Enabled = false;
            toy.Transform.SetParent(null);
            toy.IsTrigger = false;
            body.BodyType = RigidbodyType2D.Dynamic;
            body.AddImpulse(new System.Numerics.Vector2(0f, 1f));
        };

        rig.MoveTo(0f, 0f);
        host.Step(0.5);

        // The changes must not only work but also leave no error in the log.
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
        Assert.True(toy.Transform.Position.Y < -0.5f, "the toy falls once it is dynamic");
    }

    [Fact]
    public void Switching_the_zone_off_in_a_callback_cancels_the_other_overlaps_of_that_step()
    {
        using var host = new EngineHost(new HeadlessBackend(0.02));
        var (rig, zone) = CreateClaw(-5f);
        // At width 4 the zone spans -2 to 2 once the rig reaches 0, so it meets both boxes in the
        // same step; from -5 it touches neither.
        zone.Size = new System.Numerics.Vector2(4f, 1f);
        zone.GetComponent<TriggerRecorder>()!.OnEnter = _ => zone.Enabled = false;
        var first = PhysicsScene.Box("First", -1f, 0f, RigidbodyType2D.Kinematic, trigger: true);
        var second = PhysicsScene.Box("Second", 1f, 0f, RigidbodyType2D.Kinematic, trigger: true);

        rig.MoveTo(0f, 0f);
        host.Tick();
        // The second tick gives the cancelled overlap a chance to turn up late, which it must not.
        host.Tick();

        Assert.Single(zone.GetComponent<TriggerRecorder>()!.Enters);
        // Which box is met first is left open; the two lists together must hold exactly one entry.
        var caught = first.GetComponent<TriggerRecorder>()!.Enters
            .Concat(second.GetComponent<TriggerRecorder>()!.Enters);
        Assert.Same(zone, Assert.Single(caught));
    }

    private static (Rigidbody2D Rig, BoxCollider2D Zone) CreateClaw(float x)
    {
        var rig = new GameObject("Claw rig").AddComponent<Rigidbody2D>();
        rig.BodyType = RigidbodyType2D.Kinematic;
        rig.MoveTo(x, 0f);
        var zoneObject = new GameObject("Catch zone") { Tag = "Claw" };
        // With keepWorld false the zone keeps its local position of zero and so sits on the rig at
        // x. Keeping the world position would leave it at the origin, apart from the rig.
        zoneObject.Transform.SetParent(rig.Transform, keepWorld: false);
        var zone = zoneObject.AddComponent<BoxCollider2D>();
        zone.IsTrigger = true;
        zoneObject.AddComponent<TriggerRecorder>();
        return (rig, zone);
    }
}
