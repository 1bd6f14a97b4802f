namespace SnackLoop.Engine.Physics2D;

internal sealed partial class PhysicsWorld
{
    private readonly List<Collider2D> _pending = [];

    /// <summary>Puts a running, simulated body into the world, where its transform places it.</summary>
    public void AddBody(Rigidbody2D rigidbody)
    {
        if (rigidbody.InWorld)
        {
            return;
        }

        rigidbody.EnterWorld(_world);
        _bodies.Add(rigidbody);
    }

    /// <summary>
    /// Takes a body out of the world with its colliders (which wait for it to come back) and, through the
    /// library, with its joints.
    /// </summary>
    public void RemoveBody(Rigidbody2D rigidbody)
    {
        if (!rigidbody.InWorld)
        {
            return;
        }

        var attached = rigidbody.AttachedColliders;
        for (var i = attached.Count - 1; i >= 0; i--)
        {
            var collider = attached[i];
            DetachCollider(collider);
            QueueCollider(collider);
        }

        _bodies.Remove(rigidbody);
        rigidbody.LeaveWorld(_world);
    }

    /// <summary>
    /// Asks for a collider to join the world before the next step, once the body it belongs to is there
    /// (the components of one object wake in any order).
    /// </summary>
    public void QueueCollider(Collider2D collider)
    {
        if (!collider.IsQueued)
        {
            collider.IsQueued = true;
            _pending.Add(collider);
        }
    }

    /// <summary>Takes a collider out of the world and out of the queue.</summary>
    public void RemoveCollider(Collider2D collider)
    {
        DetachCollider(collider);
        if (collider.IsQueued)
        {
            collider.IsQueued = false;
            _pending.Remove(collider);
        }
    }

    /// <summary>Rebuilds a collider whose shape or kind changed, before the next step.</summary>
    public void RebuildCollider(Collider2D collider)
    {
        if (collider.IsAttached)
        {
            DetachCollider(collider);
            QueueCollider(collider);
        }
    }

    /// <summary>Starts looking after a running hinge joint; its Aether joint is made before the next step.</summary>
    public void AddJoint(HingeJoint2D joint)
    {
        if (!_joints.Contains(joint))
        {
            _joints.Add(joint);
        }
    }

    /// <summary>Removes a hinge joint and its Aether joint.</summary>
    public void RemoveJoint(HingeJoint2D joint)
    {
        joint.DestroyNative(_world);
        _joints.Remove(joint);
    }

    private void DetachCollider(Collider2D collider)
    {
        if (collider.IsAttached)
        {
            collider.Detach(_world);
            _colliders.Remove(collider);
        }
    }

    private void AttachPending()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var collider = _pending[i];
            if (collider.TryAttach(_world))
            {
                collider.IsQueued = false;
                _pending.RemoveAt(i--);
                _colliders.Add(collider);
            }
        }
    }
}
