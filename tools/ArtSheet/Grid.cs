using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace ArtSheet;

/// <summary>Puts sprites and captions on a sheet, each sprite scaled to fit its cell with its proportions
/// kept.</summary>
internal static class Grid
{
    /// <summary>A sprite centred at <paramref name="center"/>, fitted into a square of <paramref name="cell"/>
    /// units.</summary>
    public static SpriteRenderer Place(Transform root, Sprite sprite, Vector2 center, float cell, int order = 0)
    {
        var renderer = new GameObject(sprite.Name).AddComponent<SpriteRenderer>();
        renderer.Transform.SetParent(root, keepWorld: false);
        renderer.Sprite = sprite;
        var size = sprite.WorldSize;
        var scale = cell / MathF.Max(size.X, size.Y);
        renderer.Size = size * scale;
        var pivotOffset = (sprite.Pivot - new Vector2(0.5f)) * renderer.Size.Value;
        renderer.Transform.Position = new Vector3(center + pivotOffset, 0f);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A sprite at its own world size, its pivot at <paramref name="at"/>.</summary>
    public static SpriteRenderer Native(Transform root, Sprite sprite, Vector2 at, int order = 0, Color? tint = null)
    {
        var renderer = new GameObject(sprite.Name).AddComponent<SpriteRenderer>();
        renderer.Transform.SetParent(root, keepWorld: false);
        renderer.Sprite = sprite;
        renderer.Transform.Position = new Vector3(at, 0f);
        renderer.SortingOrder = order;
        renderer.Color = tint ?? Color.White;
        return renderer;
    }

    /// <summary>A line of text centred at <paramref name="center"/>.</summary>
    public static void Caption(Transform root, string text, Vector2 center, float size = 0.2f, Color? color = null)
    {
        var label = new GameObject("caption").AddComponent<WorldText>();
        label.Transform.SetParent(root, keepWorld: false);
        label.Transform.Position = new Vector3(center, 0f);
        label.FontSize = size;
        label.Color = color ?? Color.Hex("#dfe6ff");
        label.Text = text;
        label.SortingOrder = 50;
    }

    /// <summary>The sheet's title along the top.</summary>
    public static void Title(Transform root, string text) =>
        Caption(root, text, new Vector2(0f, Sheets.HalfHeight - 0.45f), 0.42f, Color.White);
}
