namespace SnackLoop.Engine.Physics2D;

/// <summary>How a <see cref="Rigidbody2D"/> moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by physics: gravity, forces, impulses, contacts and joints. It drives its transform.</summary>
    Dynamic,

    /// <summary>Moved by code (its transform, a tween, a velocity); pushes dynamic bodies, is never pushed.</summary>
    Kinematic,

    /// <summary>Does not move on its own; follows its transform when code moves it.</summary>
    Static,
}
