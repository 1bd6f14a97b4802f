using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace SnackLoop.Engine.Physics2D;

public sealed partial class HingeJoint2D
{
    private RevoluteJoint? _joint;
    private Rigidbody2D? _own;
    private bool _dirty = true;

    /// <summary>Whether the Aether joint exists now.</summary>
    internal bool IsBuilt => _joint?.World is not null;

    /// <summary>
    /// Builds the joint once both bodies are in the world and one of them is dynamic (between two code-moved
    /// bodies a joint holds nothing and would only cost solver time), and rebuilds it after a change. The library
    /// drops a joint by itself when one of its bodies leaves the world; it is built again when the body is back.
    /// </summary>
    internal void SyncBeforeStep(PhysicsWorld world)
    {
        var own = OwnBody();
        var wanted = own is { InWorld: true }
            && _connectedBody is not { InWorld: false }
            && own != _connectedBody
            && (own.BodyType == RigidbodyType2D.Dynamic || _connectedBody?.BodyType == RigidbodyType2D.Dynamic);
        if (_joint is not null && (_dirty || !wanted || _joint.World is null))
        {
            DestroyNative(world.Native);
        }

        if (_joint is null && wanted)
        {
            Build(world, own!);
        }
    }

    internal void DestroyNative(AetherWorld world)
    {
        if (_joint?.World is not null)
        {
            world.Remove(_joint);
        }

        _joint = null;
    }

    /// <summary>The library disables a joint that breaks; the component follows.</summary>
    internal void DisableIfBroken()
    {
        if (_joint is { Enabled: false })
        {
            Enabled = false;
        }
    }

    private void Build(PhysicsWorld world, Rigidbody2D own)
    {
        // The connected side is body A so that the joint angle reads as this body's turn relative to it.
        var bodyB = own.NativeBody!;
        var bodyA = _connectedBody?.NativeBody ?? world.Ground;
        var anchorB = AetherMath.ToAether(_anchor);
        if (_autoConfigureConnectedAnchor)
        {
            var worldPoint = bodyB.GetWorldPoint(anchorB);
            var connected = _connectedBody is null ? worldPoint : bodyA.GetLocalPoint(worldPoint);
            _connectedAnchor = AetherMath.ToNumerics(connected);
        }

        var joint = new RevoluteJoint(bodyA, bodyB, AetherMath.ToAether(_connectedAnchor), anchorB);
        if (_useLimits)
        {
            joint.SetLimits(_lowerAngle * AetherMath.DegToRad, _upperAngle * AetherMath.DegToRad);
            joint.LimitEnabled = true;
        }

        joint.Breakpoint = float.IsFinite(_breakForce) ? _breakForce : float.MaxValue;
        world.Native.Add(joint);
        bodyB.Awake = true;
        _joint = joint;
        _dirty = false;
    }

    private Rigidbody2D? OwnBody()
    {
        if (_own is not { IsAlive: true })
        {
            _own = GetComponent<Rigidbody2D>();
        }

        return _own;
    }
}
