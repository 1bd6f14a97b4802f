using System.Numerics;
using AetherSettings = nkast.Aether.Physics2D.Settings;

namespace SnackLoop.Engine.Physics2D;

public sealed partial class Rigidbody2D
{
    private Vector2? _moveTarget;

    /// <summary>
    /// Pushes the body at its centre of mass: a force in newtons over the next step, or an impulse
    /// (mass × world units per second) that changes <see cref="Velocity"/> at once by impulse / mass.
    /// Only dynamic bodies in the world respond.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is null || _bodyType != RigidbodyType2D.Dynamic || !InWorld)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            _body.ApplyLinearImpulse(AetherMath.ToAether(force));
        }
        else
        {
            _body.ApplyForce(AetherMath.ToAether(force));
        }
    }

    /// <summary>An impulse that changes <see cref="Velocity"/> at once by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode2D.Impulse);

    /// <summary>
    /// Turns the body: a torque in newton-metres over the next step, or an angular impulse that changes the
    /// angular velocity at once by impulse / rotational inertia (in radians per second; the inertia comes from the
    /// solid colliders and the mass). Counter-clockwise positive; a body with <see cref="FreezeRotation"/> ignores it.
    /// </summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is null || _bodyType != RigidbodyType2D.Dynamic || !InWorld)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            _body.ApplyAngularImpulse(torque);
        }
        else
        {
            _body.ApplyTorque(torque);
        }
    }

    /// <summary>An angular impulse; see <see cref="AddTorque"/>.</summary>
    public void AddAngularImpulse(float impulse) => AddTorque(impulse, ForceMode2D.Impulse);

    /// <summary>
    /// Moves the body to <paramref name="position"/> (world units) during the next step, pushing what is in the
    /// way: a velocity carries it there and is then taken back. A static body, or a move longer than the
    /// library's 2 units per step, jumps there instead.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (_bodyType == RigidbodyType2D.Static || !InWorld)
        {
            var z = Transform.Position.Z;
            Transform.Position = new Vector3(position, z);
            return;
        }

        _moveTarget = position;
    }

    private void ApplyMove(float dt)
    {
        if (_moveTarget is not { } target)
        {
            return;
        }

        _moveTarget = null;
        var body = _body!;
        var offset = target - AetherMath.ToNumerics(body.Position);
        if (offset.Length() >= AetherSettings.MaxTranslation)
        {
            body.SetTransform(AetherMath.ToAether(target), body.Rotation);
            return;
        }

        _velocityBeforeMove = body.LinearVelocity;
        _moving = true;
        body.LinearVelocity = AetherMath.ToAether(offset / dt);
        body.Awake = true;
    }

    private void ApplyGravityScale()
    {
        var body = _body!;
        if (_bodyType == RigidbodyType2D.Dynamic && _gravityScale != 1f && _gravityScale != 0f && body.Awake)
        {
            body.ApplyForce(AetherMath.ToAether(Physics2D.Gravity * (_gravityScale * body.Mass)));
        }
    }
}
