/*
 * Builds a screen of UI objects for a frame benchmark to draw over its sprites. Build makes the
 * canvas, then hangs the header, buttons and list under its root through Box, which gives an image
 * a place and a size, and Label, which fills a box with text. Nothing is returned or kept here, so
 * the objects belong to the running engine; SpriteFrameBenchmarks creates its EngineHost before it
 * calls Build.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Benchmarks.Rendering;

/// <summary>A full screen of UI as the game's screens have: header, counters, four buttons and a list of 20 rows.</summary>
internal static class BenchmarkCanvas
{
    public static void Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        var root = UIObject.RectOf(canvasObject);
        // The rounded corner ends 3 + 30 = 33 units in from the edge, inside the 36-unit border,
        // so slicing keeps the corners whole when one sprite serves boxes of many sizes.
        var panel = Sprite.FromDrawing("panel", new VectorDrawing(96, 96)
            .Rect(new RectPixels(3, 3, 90, 90), Paint.Vertical(Color.Hex("#FFF4E0"), Color.Hex("#FFD9A8")), 30f,
                new Stroke(Color.Hex("#2B1A55"), 5f))).WithBorder(new Vector4(36f));

        Label(Box("Header", root, new Vector2(0, 840), new Vector2(1000, 160), panel), "<color=#FF6FA8>12.5K</color> coins");
        // The centres fall at -390, -130, 130 and 390; at 240 wide, neighbours stay 20 apart.
        for (var i = 0; i < 4; i++)
        {
            var button = Box("Button " + i, root, new Vector2(-390 + (i * 260), -780), new Vector2(240, 200), panel);
            button.GameObject.AddComponent<Button>();
            Label(button, "LV " + (i + 3));
        }

        var list = Box("List", root, new Vector2(0, 0), new Vector2(900, 1100), panel);
        for (var i = 0; i < 20; i++)
        {
            // Rows step down 52 at 48 high, from 500 to 500 - 19 * 52 = -488, which keeps them all
            // within the 1100-high list.
            Label(Box("Row " + i, list, new Vector2(0, 500 - (i * 52)), new Vector2(840, 48), null), "Row " + (i + 1));
        }
    }

    private static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var rect = UIObject.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite is null ? ImageType.Simple : ImageType.Sliced;
        image.Color = sprite is null ? Color.Hex("#FFE7C2") : Color.White;
        return rect;
    }

    private static void Label(RectTransform parent, string content)
    {
        var text = UIObject.Create("Label", parent).Stretch().GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = 40f;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.Hex("#2B1A55");
    }
}
