using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace PromoReel;

/// <summary>
/// What a reel draws on: sprites under one root, placed by the reel for every frame. The camera sees a square of
/// <see cref="HalfSide"/> around the origin (the middle of the 9:16 window, which the encoder crops out).
/// </summary>
internal sealed class Stage
{
    /// <summary>Half the side of the square the video shows, in world units.</summary>
    public const float HalfSide = 2.16f;

    private readonly Transform _root;

    public Stage(Transform root) => _root = root;

    /// <summary>A sprite fitted into a square of <paramref name="side"/> world units, drawn in <paramref name="order"/>.</summary>
    public SpriteRenderer Add(Sprite sprite, float side, int order = 0)
    {
        var renderer = new GameObject(sprite.Name).AddComponent<SpriteRenderer>();
        renderer.Transform.SetParent(_root, keepWorld: false);
        renderer.Sprite = sprite;
        var size = sprite.WorldSize;
        renderer.Size = size * (side / MathF.Max(size.X, size.Y));
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>Puts <paramref name="renderer"/> at <paramref name="at"/>, turned by <paramref name="degrees"/>.</summary>
    public static void Place(SpriteRenderer renderer, Vector2 at, float degrees = 0f, float scale = 1f)
    {
        renderer.Transform.Position = new Vector3(at, 0f);
        renderer.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
