using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Physics2D;

/// <summary>
/// A shape in the 2D physics world. A solid collider belongs to the nearest <see cref="Rigidbody2D"/> on its
/// object or above it, or else to a hidden static body that follows its transform. A trigger collider does not
/// push anything; its object and the object of every collider it starts to overlap get
/// <see cref="Behaviour.OnTriggerEnter2D"/> once per overlap (and <see cref="Behaviour.OnTriggerExit2D"/> when
/// it ends), whatever the types of the two bodies, code-moved ones included. Sizes scale with the transform.
/// </summary>
public abstract partial class Collider2D : Behaviour
{
    private bool _isTrigger;
    private Vector2 _offset;

    /// <summary>Whether the collider only reports overlaps instead of colliding.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                OnShapeChanged();
            }
        }
    }

    /// <summary>Centre of the shape relative to the object's position, in the object's local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset != value)
            {
                _offset = value;
                OnShapeChanged();
            }
        }
    }

    /// <summary>The body this collider belongs to: the nearest <see cref="Rigidbody2D"/> here or above.</summary>
    public Rigidbody2D? AttachedRigidbody => IsAttached ? _rigidbody : GetComponentInParent<Rigidbody2D>();

    /// <summary>Runs when the collider starts running: it joins the world before the next physics step.</summary>
    protected internal sealed override void OnEnable() => PhysicsWorld.Current.QueueCollider(this);

    /// <summary>Runs when the collider stops running: it leaves the world at once.</summary>
    protected internal sealed override void OnDisable() => PhysicsWorld.Current.RemoveCollider(this);

    /// <summary>Called by shapes when a property that changes the built shape was set.</summary>
    private protected void OnShapeChanged()
    {
        ForgetKeptShape();
        if (State.Running)
        {
            PhysicsWorld.Current.RebuildCollider(this);
        }
    }

    /// <summary>The outline of the shape in its body's space, in world units.</summary>
    /// <param name="scale">The object's scale in x and y.</param>
    /// <param name="center">Where the object's origin is in the body's space.</param>
    /// <param name="angle">The object's rotation in the body's space, radians.</param>
    private protected abstract nkast.Aether.Physics2D.Common.Vertices BuildOutline(
        Vector2 scale, Vector2 center, float angle);
}
