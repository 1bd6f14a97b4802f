using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Composition.Machine;

/// <summary>Small helpers for building the machine's world objects in code, in world units.</summary>
internal static class WorldBuild
{
    /// <summary>An empty child of <paramref name="parent"/> at <paramref name="local"/> in its space.</summary>
    public static GameObject Child(Transform parent, string name, Vector3 local)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = local;
        return child;
    }

    /// <summary>
    /// A child at <paramref name="local"/> drawing <paramref name="sprite"/> (none yet when null) on the sorting
    /// layer <paramref name="layer"/> at <paramref name="order"/>.
    /// </summary>
    public static SpriteRenderer SpriteChild(Transform parent, string name, Sprite? sprite, Vector3 local,
        string layer, int order)
    {
        var renderer = Child(parent, name, local).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
