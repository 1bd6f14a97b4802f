using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>Helpers for building UI objects in code.</summary>
public static class UIObject
{
    /// <summary>The object's rectangle; a plain transform is first replaced by one (keeping its position).</summary>
    public static RectTransform RectOf(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.Transform as RectTransform ?? gameObject.AddComponent<RectTransform>();
    }

    /// <summary>
    /// Creates an object named <paramref name="name"/> with a rectangle under <paramref name="parent"/> (keeping
    /// its anchored values, centred at the default size) and returns the rectangle.
    /// </summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, keepWorld: false);
        return rect;
    }

    /// <summary>
    /// Creates an object with a rectangle under <paramref name="parent"/>, anchored to one point of it,
    /// <paramref name="position"/> away from that point and <paramref name="size"/> large.
    /// </summary>
    public static RectTransform Create(string name, Transform? parent, System.Numerics.Vector2 anchor,
        System.Numerics.Vector2 position, System.Numerics.Vector2 size)
    {
        var rect = Create(name, parent);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>Stretches <paramref name="rect"/> over its whole parent, with no margins.</summary>
    public static RectTransform Stretch(this RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.SizeDelta = System.Numerics.Vector2.Zero;
        rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        return rect;
    }
}
