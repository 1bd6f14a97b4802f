using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Views;

/// <summary>Small helpers for building the scenes' UI in code, in canvas units of the 1080×1920 reference.</summary>
internal static class UiBuild
{
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UIObject.Create(name, parent, anchor, position, size);

    public static Image Image(string name, Transform parent, Color color, bool stretch = false)
    {
        var rect = UIObject.Create(name, parent);
        if (stretch)
        {
            rect.Stretch();
        }

        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A nine-sliced picture (a panel, a button face, a bar) filling its rectangle.</summary>
    public static Image Sliced(string name, Transform parent, Sprite sprite, bool stretch = false)
    {
        var image = Image(name, parent, Color.White, stretch);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A picture kept at its aspect inside a rectangle at <paramref name="anchor"/>.</summary>
    public static Image Picture(string name, Transform parent, Sprite sprite, Vector2 anchor, Vector2 position,
        Vector2 size)
    {
        var image = Rect(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(RectTransform parent, string content, float size, Color color)
    {
        var rect = UIObject.Create("Label", parent).Stretch();
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
