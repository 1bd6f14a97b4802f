using System.Numerics;
using SnackLoop.Engine.Core;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace SnackLoop.Engine.Physics2D;

/// <summary>
/// Puts its object into the 2D physics world. Kinematic and static bodies follow their transform (read before
/// each step); dynamic bodies move by physics and write their transform after each step, keeping its z.
/// Colliders on this object and below it (without a body of their own) belong to this body. The body exists in
/// the world only while the component runs and is <see cref="Simulated"/>. Angles are in degrees.
/// </summary>
public sealed partial class Rigidbody2D : Behaviour
{
    private const float MinMass = 0.0001f;

    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private bool _freezeRotation;
    private bool _simulated = true;

    /// <summary>How the body moves; may be switched at any time (switching to kinematic or static stops it).</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }

            _bodyType = value;
            if (_body is null)
            {
                return;
            }

            _body.BodyType = ToAether(value);
            if (value != RigidbodyType2D.Dynamic)
            {
                StopMoving();
            }

            ApplyMass();
            _body.Awake = value != RigidbodyType2D.Static;
        }
    }

    /// <summary>How much of <see cref="Physics2D.Gravity"/> pulls a dynamic body: 1 all of it, 0 none.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            _body?.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Mass of a dynamic body, whatever the size of its colliders (default 1, at least 0.0001).</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = Math.Max(MinMass, value);
            ApplyMass();
        }
    }

    /// <summary>Damping of the linear velocity, per second (0 = none).</summary>
    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            _linearDrag = Math.Max(0f, value);
            _body?.LinearDamping = _linearDrag;
        }
    }

    /// <summary>Damping of the angular velocity, per second (default 0.05).</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = Math.Max(0f, value);
            _body?.AngularDamping = _angularDrag;
        }
    }

    /// <summary>Whether physics leaves the rotation alone (contacts and torques do not turn the body).</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (_body is not null)
            {
                _body.FixedRotation = value;
                ApplyMass();
            }
        }
    }

    /// <summary>Whether the body takes part in physics; false takes it (and its colliders) out of the world.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value)
            {
                return;
            }

            _simulated = value;
            if (!State.Running)
            {
                return;
            }

            if (value)
            {
                PhysicsWorld.Current.AddBody(this);
            }
            else
            {
                PhysicsWorld.Current.RemoveBody(this);
            }
        }
    }

    /// <summary>Linear velocity in world units per second. Physics moves a body at most 2 units per step.</summary>
    public Vector2 Velocity
    {
        get => _body is null ? _velocity : AetherMath.ToNumerics(_body.LinearVelocity);
        set
        {
            _velocity = value;
            _body?.LinearVelocity = AetherMath.ToAether(value);
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => _body is null ? _angularVelocity : _body.AngularVelocity * AetherMath.RadToDeg;
        set
        {
            _angularVelocity = value;
            _body?.AngularVelocity = value * AetherMath.DegToRad;
        }
    }

    /// <summary>World position of the body in world units (its transform's while it is out of the world).</summary>
    public Vector2 Position
    {
        get
        {
            if (InWorld)
            {
                return AetherMath.ToNumerics(_body!.Position);
            }

            var position = Transform.Position;
            return new Vector2(position.X, position.Y);
        }
    }

    /// <summary>Rotation about z in degrees (its transform's while it is out of the world); not wrapped.</summary>
    public float Rotation => InWorld ? _body!.Rotation * AetherMath.RadToDeg : Transform.EulerAngles.Z;

    /// <summary>Runs when the component starts running: the body joins the world.</summary>
    protected internal override void OnEnable()
    {
        if (_simulated)
        {
            PhysicsWorld.Current.AddBody(this);
        }
    }

    /// <summary>Runs when the component stops running: the body leaves the world and comes back at rest.</summary>
    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveBody(this);

    private static AetherBodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidbodyType2D.Static => AetherBodyType.Static,
        RigidbodyType2D.Dynamic => AetherBodyType.Dynamic,
    };
}
