using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Physics2D;

/// <summary>
/// Pins a point of this object's <see cref="Rigidbody2D"/> to a point of <see cref="ConnectedBody"/> (or of the
/// world when that is null), leaving both free to turn about it. The joint exists while the component runs and
/// both bodies are in the world; changing a property rebuilds it before the next physics step. Anchors are
/// in world units relative to their body's position, turning with the body; angles are in degrees.
/// </summary>
public sealed partial class HingeJoint2D : Behaviour
{
    private Rigidbody2D? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigureConnectedAnchor = true;
    private bool _useLimits;
    private float _lowerAngle;
    private float _upperAngle;
    private float _breakForce = float.PositiveInfinity;

    /// <summary>The body the joint holds on to; null pins it to a point of the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set => Change(ref _connectedBody, value);
    }

    /// <summary>The pivot on this object's body, relative to its position.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set => Change(ref _anchor, value);
    }

    /// <summary>
    /// The pivot on the connected body, relative to its position, or a world point without one. While
    /// <see cref="AutoConfigureConnectedAnchor"/> is on, it is set each time the joint is built to where
    /// <see cref="Anchor"/> then is, so the bodies stay where they are.
    /// </summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set => Change(ref _connectedAnchor, value);
    }

    /// <summary>Whether <see cref="ConnectedAnchor"/> is found from <see cref="Anchor"/> at each build.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set => Change(ref _autoConfigureConnectedAnchor, value);
    }

    /// <summary>Whether the turn of this body relative to the connected one is kept within the limits.</summary>
    public bool UseLimits
    {
        get => _useLimits;
        set => Change(ref _useLimits, value);
    }

    /// <summary>Smallest allowed turn, in degrees from the angle at which the joint was built.</summary>
    public float LowerAngle
    {
        get => _lowerAngle;
        set => Change(ref _lowerAngle, value);
    }

    /// <summary>Largest allowed turn, in degrees from the angle at which the joint was built.</summary>
    public float UpperAngle
    {
        get => _upperAngle;
        set => Change(ref _upperAngle, value);
    }

    /// <summary>
    /// Pull in newtons above which the joint breaks; a broken joint disables its component. Infinite by default.
    /// </summary>
    public float BreakForce
    {
        get => _breakForce;
        set => Change(ref _breakForce, value);
    }

    /// <summary>Runs when the joint starts running: it is built before the next physics step.</summary>
    protected internal override void OnEnable() => PhysicsWorld.Current.AddJoint(this);

    /// <summary>Runs when the joint stops running: it leaves the world at once.</summary>
    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveJoint(this);

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _dirty = true;
        }
    }
}
