/*
 * Creates canvas interface objects from code, for sheets that place everything by position and
 * size. A caller makes a canvas first and passes the returned transform as the parent of its
 * images, labels and buttons. A button is no object of its own: it is a sliced image, an optional
 * icon and a label, placed side by side under the same parent.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using UiImage = SnackLoop.Engine.UI.Image;

namespace ArtSheet;

/// <summary>Builds the bits of interface the sheets need: a canvas, images (plain or nine-sliced) and labels.</summary>
internal static class UiKit
{
    public static Transform Canvas(Transform root)
    {
        var gameObject = new GameObject("canvas");
        gameObject.AddComponent<Canvas>();
        gameObject.Transform.SetParent(root, keepWorld: false);
        return gameObject.Transform;
    }

    /// <summary>
    /// The image is returned so that a caller can change its settings afterwards, as a partly
    /// filled bar needs.
    /// </summary>
    public static UiImage Image(Transform parent, Sprite sprite, Vector2 at, Vector2 size, bool sliced = false)
    {
        var rect = UIObject.Create(sprite.Name, parent);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        var image = rect.GameObject.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        // A sliced image has to stretch to the exact size asked for, while a plain one keeps its
        // sprite's proportions inside it.
        image.PreserveAspect = !sliced;
        return image;
    }

    public static Text Label(Transform parent, string text, Vector2 at, Vector2 size, float fontSize,
        Color? color = null)
    {
        var rect = UIObject.Create("label", parent);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        var label = rect.GameObject.AddComponent<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = color ?? Color.White;
        return label;
    }

    /// <summary>A big button: the face sliced to its size, a label, and optionally an icon at its left.</summary>
    public static void Button(Transform parent, Sprite face, string text, Vector2 at, Vector2 size, Sprite? icon = null)
    {
        Image(parent, face, at, size, sliced: true);
        // Offsets scale with the button's height. At 440 × 150 with an icon, the text moves 45 to
        // the right to make room and 9 in y; without one it stays centred in x.
        var textAt = at + new Vector2(icon is null ? 0f : size.Y * 0.3f, size.Y * 0.06f);
        if (icon is not null)
        {
            // The icon's centre lies half a height in from the left edge: for 440 × 150 that is x
            // = -220 + 75 = -145, with a 93 × 93 box.
            Image(parent, icon, at + new Vector2((-size.X / 2f) + (size.Y * 0.5f), size.Y * 0.06f),
                new Vector2(size.Y * 0.62f));
        }

        Label(parent, text, textAt, size, size.Y * 0.36f);
    }
}
