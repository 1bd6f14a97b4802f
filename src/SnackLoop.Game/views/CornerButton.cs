using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Icons;
using Tumble.Screens;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The small square buttons of the main screen's right side: an icon on a tile of the same dark glass as the
/// balance pill, anchored at the screen's top-right corner.
/// </summary>
internal static class CornerButton
{
    /// <summary>The width and height of a tile, in canvas units.</summary>
    public const float Size = 150f;

    private const float IconSize = 116f;

    public static readonly Vector2 TopRight = new(1f, 1f);

    public static ButtonMarlin Build(string name, Transform parent, IconKind icon, Vector2 place)
    {
        var tile = Frame(name, parent, ScreenArt.DarkPanel, TopRight, place, new Vector2(Size, Size));
        Picture("Icon", tile.Transform, ScreenArt.Icon(icon), Centre, new Vector2(0f, 4f),
            new Vector2(IconSize, IconSize));
        return GameButton(tile);
    }
}
