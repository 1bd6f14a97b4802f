namespace SnackLoop.Engine.Physics2D;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> and <see cref="Rigidbody2D.AddTorque"/> apply amounts.</summary>
public enum ForceMode2D
{
    /// <summary>A force (or torque) acting over the next physics step: the velocity change grows with time.</summary>
    Force,

    /// <summary>An impulse (or angular impulse) that changes the velocity at once by amount / mass.</summary>
    Impulse,
}
