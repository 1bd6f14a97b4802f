using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Physics2D;

/// <summary>Settings shared by every body of the 2D physics world.</summary>
public static class Physics2D
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The gravity a new host starts with: 9.81 world units per second squared, downwards.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    /// <summary>
    /// Acceleration of gravity in world units per second squared, applied to dynamic bodies in proportion to
    /// their <see cref="Rigidbody2D.GravityScale"/>. A new host resets it to <see cref="DefaultGravity"/>.
    /// </summary>
    public static Vector2 Gravity
    {
        get => S.Gravity;
        set => S.Gravity = value;
    }

    /// <summary>
    /// Makes the physics bodies and shapes of every rigidbody and collider under <paramref name="root"/> (inactive
    /// ones too) now, for objects made ahead of play and switched on during it: switching them on then makes
    /// nothing, so it allocates nothing.
    /// </summary>
    public static void PrepareBodies(GameObject root)
    {
        foreach (var body in root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true))
        {
            body.PrepareNativeBody();
        }

        foreach (var collider in root.GetComponentsInChildren<Collider2D>(includeInactive: true))
        {
            collider.PrepareShape();
        }
    }

    internal static void Reset() => Gravity = DefaultGravity;

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public Vector2 Gravity = DefaultGravity;
    }
}
