using nkast.Aether.Physics2D.Dynamics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace SnackLoop.Engine.Physics2D;

/// <summary>
/// The Aether world of one host and the components that live in it. Only bodies, colliders and joints of active
/// objects are in it, so dormant objects cost the step nothing. One step runs per fixed step, after
/// <c>FixedUpdate</c>: transforms are read into the bodies, the world steps, dynamic bodies are written back to
/// their transforms, then trigger callbacks run. Game code therefore never runs while the world is locked,
/// and may change body types, joints and objects from those callbacks.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private readonly AetherWorld _world = new(AetherVector2.Zero);
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];
    private readonly List<HingeJoint2D> _joints = [];

    private PhysicsWorld() => Ground = _world.CreateBody(AetherVector2.Zero, 0f, BodyType.Static);

    /// <summary>The physics world of the running host.</summary>
    public static PhysicsWorld Current =>
        S.Current ?? throw new InvalidOperationException("No engine is running: create an EngineHost first.");

    /// <summary>The Aether world itself.</summary>
    public AetherWorld Native => _world;

    /// <summary>A static body at the origin: the other end of joints connected to the world.</summary>
    public Body Ground { get; }

    /// <summary>Bodies now in the Aether world, hidden ones included (for tests and benchmarks).</summary>
    public int NativeBodyCount => _world.BodyList.Count;

    /// <summary>Gives <paramref name="host"/> a fresh physics world and plugs its step into the frame.</summary>
    public static void Attach(EngineHost host)
    {
        var world = new PhysicsWorld();
        S.Current = world;
        Physics2D.Reset();
        host.AddStep(FrameStage.Physics, world.FixedStep);
    }

    /// <summary>One physics step of <see cref="Time.FixedDeltaTime"/> game seconds.</summary>
    public void FixedStep()
    {
        var dt = Time.FixedDeltaTime;
        AttachPending();
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].SyncBeforeStep(dt);
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].SyncBeforeStep();
        }

        for (var i = 0; i < _joints.Count; i++)
        {
            _joints[i].SyncBeforeStep(this);
        }

        _world.Gravity = AetherMath.ToAether(Physics2D.Gravity);
        _world.Step(dt);

        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].SyncAfterStep();
        }

        // Backwards: a broken joint disables itself and leaves the list.
        for (var i = _joints.Count - 1; i >= 0; i--)
        {
            _joints[i].DisableIfBroken();
        }

        DispatchTriggers();
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public PhysicsWorld? Current;
    }
}
