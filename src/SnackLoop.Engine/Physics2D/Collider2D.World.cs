using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace SnackLoop.Engine.Physics2D;

public abstract partial class Collider2D
{
    private Body? _ownBody;
    private Fixture? _fixture;

    // The shape a body of its own kept when the collider left the world, used again when it comes back unchanged:
    // foods switched off and on with their blocks then make no new shapes.
    private Fixture? _keptFixture;
    private Rigidbody2D? _rigidbody;
    private Vector2 _builtScale;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    /// <summary>Whether the shape is in the physics world now.</summary>
    internal bool IsAttached => _fixture is not null;

    /// <summary>Whether the collider waits in the world's queue to be attached.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>
    /// Builds the shape: a trigger gets a body of its own, dynamic but weightless and never asleep, that follows
    /// its transform, because the library reports a sensor only against a dynamic body and only while awake;
    /// a solid collider goes onto its <see cref="Rigidbody2D"/>, or onto a static body of its own.
    /// Returns false while its rigidbody is out of the world.
    /// </summary>
    internal bool TryAttach(AetherWorld world)
    {
        var rigidbody = GetComponentInParent<Rigidbody2D>();
        if (rigidbody is { InWorld: false })
        {
            return false;
        }

        _rigidbody = rigidbody;
        var scale = LossyScale2D();
        if (scale != _builtScale)
        {
            ForgetKeptShape();
        }

        _builtScale = scale;
        if (_isTrigger || rigidbody is null)
        {
            AttachOwnBody(world);
        }
        else
        {
            _fixture = CreateFixture(rigidbody.NativeBody!, rigidbody);
            rigidbody.ApplyMass();
        }

        rigidbody?.AttachedColliders.Add(this);
        return true;
    }

    internal void Detach(AetherWorld world)
    {
        var fixture = _fixture!;
        var body = fixture.Body;
        _fixture = null;
        if (body == _ownBody)
        {
            // The shape stays on the body, out of the world with it, for the collider's return.
            world.Remove(body);
            _keptFixture = fixture;
        }
        else
        {
            body.Remove(fixture);
            _rigidbody!.ApplyMass();
        }

        _rigidbody?.AttachedColliders.Remove(this);
        _rigidbody = null;
    }

    /// <summary>Follows the transform (for a body of its own) and rebuilds the shape when the scale changed.</summary>
    internal void SyncBeforeStep()
    {
        var ownBody = _fixture!.Body == _ownBody ? _ownBody : null;
        if (ownBody is not null)
        {
            var position = Transform.Position;
            var rotation = Transform.Rotation;
            if (position != _syncedPosition || rotation != _syncedRotation)
            {
                var angle = rotation == _syncedRotation ? ownBody.Rotation : AetherMath.ZRadians(rotation);
                ownBody.SetTransform(AetherMath.ToAether(position), angle);
                _syncedPosition = position;
                _syncedRotation = rotation;
            }
        }

        var scale = LossyScale2D();
        if (scale != _builtScale)
        {
            _builtScale = scale;
            var body = _fixture.Body;
            body.Remove(_fixture);
            _fixture = CreateFixture(body, ownBody is null ? _rigidbody : null);
            if (ownBody is null)
            {
                _rigidbody?.ApplyMass();
            }
        }
    }

    /// <summary>
    /// Adds the overlaps of this trigger, as the contacts of its own body say after the step, to
    /// <paramref name="now"/>; those that were not in <paramref name="before"/> also go to
    /// <paramref name="enters"/>. Colliders of one rigidbody never trigger each other.
    /// </summary>
    internal void CollectTriggerOverlaps(
        HashSet<ColliderPair> now, HashSet<ColliderPair> before, List<ColliderPair> enters)
    {
        if (!_isTrigger)
        {
            return;
        }

        for (var edge = _ownBody!.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching)
            {
                continue;
            }

            var otherFixture = contact.FixtureA == _fixture ? contact.FixtureB : contact.FixtureA;
            if (otherFixture.Tag is not Collider2D other
                || (_rigidbody is not null && ReferenceEquals(other._rigidbody, _rigidbody)))
            {
                continue;
            }

            var pair = new ColliderPair(this, other);
            if (now.Add(pair) && !before.Contains(pair))
            {
                enters.Add(pair);
            }
        }
    }

    private void AttachOwnBody(AetherWorld world)
    {
        var body = _ownBody ??= new Body { Tag = this };
        body.BodyType = _isTrigger ? BodyType.Dynamic : BodyType.Static;
        body.IgnoreGravity = true;
        body.SleepingAllowed = !_isTrigger;
        body.FixedRotation = true;
        body.IgnoreCCD = true;
        world.Add(body);
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        body.SetTransform(AetherMath.ToAether(_syncedPosition), AetherMath.ZRadians(_syncedRotation));
        body.LinearVelocity = default;
        _fixture = _keptFixture ?? CreateFixture(body, relativeTo: null);
        _keptFixture = null;
    }

    /// <summary>
    /// Makes the body of its own and the shape of a trigger (or of a solid without a rigidbody) now, out of the
    /// world, so its first switching on makes none.
    /// </summary>
    internal void PrepareShape()
    {
        if (_fixture is not null || _keptFixture is not null
            || (!_isTrigger && GetComponentInParent<Rigidbody2D>() is not null))
        {
            return;
        }

        _ownBody ??= new Body { Tag = this };
        _builtScale = LossyScale2D();
        _keptFixture = CreateFixture(_ownBody, relativeTo: null);
    }

    // A shape kept for a return no longer matches the collider (its size, offset, kind or scale changed): the body
    // that holds it, out of the world, goes with it, and the collider makes both again when it comes back.
    private void ForgetKeptShape()
    {
        if (_keptFixture is not null)
        {
            _keptFixture = null;
            _ownBody = null;
        }
    }

    /// <summary>Creates the fixture on <paramref name="body"/>, placed relative to its rigidbody.</summary>
    private Fixture CreateFixture(Body body, Rigidbody2D? relativeTo)
    {
        var center = Vector2.Zero;
        var angle = 0f;
        if (relativeTo is not null && relativeTo.GameObject != GameObject)
        {
            var origin = relativeTo.Transform.Position;
            var baseAngle = AetherMath.ZRadians(relativeTo.Transform.Rotation);
            var position = Transform.Position;
            center = AetherMath.Rotate(new Vector2(position.X - origin.X, position.Y - origin.Y), -baseAngle);
            angle = AetherMath.ZRadians(Transform.Rotation) - baseAngle;
        }

        var fixture = body.CreateFixture(new PolygonShape(BuildOutline(_builtScale, center, angle), 1f));
        fixture.IsSensor = _isTrigger;
        fixture.Tag = this;
        return fixture;
    }

    private Vector2 LossyScale2D()
    {
        var scale = Transform.LossyScale;
        return new Vector2(scale.X, scale.Y);
    }
}
