using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Engine.Tests.Physics2D;

/// <summary>Builds the few objects physics tests need: boxes with or without a body.</summary>
internal static class PhysicsScene
{
    /// <summary>A 1 × 1 box at <paramref name="x"/>, <paramref name="y"/> with an optional body.</summary>
    public static BoxCollider2D Box(
        string name, float x, float y, RigidbodyType2D? bodyType, bool trigger, string tag = GameObject.Untagged)
    {
        var gameObject = new GameObject(name) { Tag = tag };
        gameObject.Transform.Position = new Vector3(x, y, 0f);
        if (bodyType is { } type)
        {
            gameObject.AddComponent<Rigidbody2D>().BodyType = type;
        }

        var collider = gameObject.AddComponent<BoxCollider2D>();
        collider.IsTrigger = trigger;
        gameObject.AddComponent<TriggerRecorder>();
        return collider;
    }

    /// <summary>A dynamic body with a solid box, pulled by <paramref name="gravityScale"/> times gravity.</summary>
    public static Rigidbody2D DynamicBox(float x, float y, float gravityScale = 1f, Vector2? size = null)
    {
        var collider = Box("Dynamic", x, y, RigidbodyType2D.Dynamic, trigger: false);
        collider.Size = size ?? Vector2.One;
        var body = collider.GetComponent<Rigidbody2D>()!;
        body.GravityScale = gravityScale;
        return body;
    }

    public static void MoveTo(this Component component, float x, float y) =>
        component.Transform.Position = new Vector3(x, y, component.Transform.Position.Z);

    public static Vector2 Position2D(this Component component)
    {
        var position = component.Transform.Position;
        return new Vector2(position.X, position.Y);
    }
}
