using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace SnackLoop.Engine.Physics2D;

public sealed partial class Rigidbody2D
{
    private Body? _body;
    private List<Collider2D>? _attachedColliders;
    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;
    private AetherVector2 _positionBeforeStep;
    private float _angleBeforeStep;
    private AetherVector2 _velocityBeforeMove;
    private bool _moving;

    /// <summary>Whether the body is in the physics world now.</summary>
    internal bool InWorld { get; private set; }

    /// <summary>The Aether body, made the first time the component joins the world.</summary>
    internal Body? NativeBody => _body;

    /// <summary>The colliders whose shapes (or trigger bodies) belong to this body while it is in the world.</summary>
    internal List<Collider2D> AttachedColliders => _attachedColliders ??= [];

    internal void EnterWorld(AetherWorld world)
    {
        var body = _body ??= CreateNativeBody();
        world.Add(body);
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        body.SetTransform(AetherMath.ToAether(position), AetherMath.ZRadians(rotation));
        _syncedPosition = position;
        _syncedRotation = rotation;
        body.Awake = _bodyType != RigidbodyType2D.Static;
        InWorld = true;
        ApplyMass();
    }

    /// <summary>Makes the Aether body (and room for its colliders) now, out of the world, so the first switching
    /// on makes none.</summary>
    internal void PrepareNativeBody()
    {
        _body ??= CreateNativeBody();
        _attachedColliders ??= new List<Collider2D>(1);
    }

    internal void LeaveWorld(AetherWorld world)
    {
        world.Remove(_body!);
        InWorld = false;
        _moveTarget = null;
        _moving = false;
        StopMoving();
    }

    /// <summary>Takes in a move of the transform made by code since the last step, then moves and gravity.</summary>
    internal void SyncBeforeStep(float dt)
    {
        var body = _body!;
        var transform = Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        if (position != _syncedPosition || rotation != _syncedRotation)
        {
            var angle = rotation == _syncedRotation ? body.Rotation : AetherMath.ZRadians(rotation);
            body.SetTransform(AetherMath.ToAether(position), angle);
            _syncedPosition = position;
            _syncedRotation = rotation;

            // The library does not wake a body it is told to move, and a sleeping body's contacts are not updated.
            // A body without shapes or joints has nothing to update and may sleep, which spares it the solver.
            if (_bodyType != RigidbodyType2D.Static && (body.FixtureList.Count > 0 || body.JointList is not null))
            {
                body.Awake = true;
            }
        }

        // Taken before the move so that a move which jumps the body still reaches the transform.
        _positionBeforeStep = body.Position;
        _angleBeforeStep = body.Rotation;
        ApplyMove(dt);
        ApplyGravityScale();
    }

    /// <summary>Writes where physics took the body to its transform.</summary>
    internal void SyncAfterStep()
    {
        var body = _body!;
        if (_moving)
        {
            _moving = false;
            body.LinearVelocity = _velocityBeforeMove;
        }

        var position = body.Position;
        var angle = body.Rotation;
        if (position == _positionBeforeStep && angle == _angleBeforeStep)
        {
            return;
        }

        var transform = Transform;
        transform.Position = new Vector3(position.X, position.Y, transform.Position.Z);
        if (angle != _angleBeforeStep)
        {
            var euler = transform.EulerAngles;
            transform.EulerAngles = euler with { Z = angle * AetherMath.RadToDeg };
        }

        _syncedPosition = transform.Position;
        _syncedRotation = transform.Rotation;
    }

    /// <summary>
    /// Gives a dynamic body the mass asked for: the library derives mass from the shapes' area (and resets it
    /// whenever shapes or the type change), so its result is scaled, inertia alike.
    /// </summary>
    internal void ApplyMass()
    {
        if (_body is null || _bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        _body.ResetMassData();
        var derivedMass = _body.Mass;
        var derivedInertia = _body.Inertia;
        _body.Mass = _mass;
        if (derivedInertia > 0f && derivedMass > 0f)
        {
            _body.Inertia = derivedInertia * _mass / derivedMass;
        }
    }

    private void StopMoving()
    {
        _velocity = Vector2.Zero;
        _angularVelocity = 0f;
        if (_body is not null)
        {
            _body.LinearVelocity = AetherVector2.Zero;
            _body.AngularVelocity = 0f;
        }
    }

    private Body CreateNativeBody()
    {
        var body = new Body
        {
            BodyType = ToAether(_bodyType),
            IgnoreGravity = _gravityScale != 1f,
            LinearDamping = _linearDrag,
            AngularDamping = _angularDrag,
            FixedRotation = _freezeRotation,
            LinearVelocity = AetherMath.ToAether(_velocity),
            AngularVelocity = _angularVelocity * AetherMath.DegToRad,
            Tag = this,
        };
        return body;
    }
}
