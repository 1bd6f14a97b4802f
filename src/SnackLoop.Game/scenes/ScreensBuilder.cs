/*
 * Creates the canvas of the screens and a second canvas for the start-up cover, both under the
 * given parent. Build first makes one inactive placeholder per slot, then fills the main one with
 * upgrade buttons and the food counter, and finally gives the slot array and the cover to a
 * UIController. Upgrade and Label are its helpers for a single button and its texts. The caller
 * receives the controller, the buttons and the counter, since their values are not filled in here.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Scenes;

/// <summary>
/// The screens' canvas: the coordinator with its seven screens in slot order, the cover that hides the scene
/// while it starts, and what the gameplay itself puts on the main screen (the upgrade buttons and the all-time
/// food count). Screens not built yet hold their slot as empty screens.
/// </summary>
internal static class ScreensBuilder
{
    /// <summary>The screens draw above the world and below the loading screen (1000).</summary>
    public const int SortingOrder = 10;

    /// <summary>
    /// Above the screens at 10, so the cover hides them, and below the loading screen at 1000,
    /// which stays visible over it.
    /// </summary>
    private const int CoverSortingOrder = 900;

    private static readonly Color Cover = Color.Hex("#140C22");
    private static readonly Color Card = Color.Hex("#FFF4E0");
    private static readonly Color Ink = Color.Hex("#2B1B3D");
    private static readonly Color Accent = Color.Hex("#FF5A7A");
    private static readonly Color Video = Color.Hex("#3FB950");

    public static (UIController Controller, IReadOnlyList<UpgradeButton> Buttons, Text Counter) Build(Transform parent)
    {
        var root = UIObject.Create("Screens", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        // The array is indexed by the slot's numeric value, so the enum's values must run from 0
        // without gaps or duplicates; a gap would push an index past the end.
        var groups = new UIGoup[Enum.GetValues<UIScreenSlot>().Length];
        foreach (var slot in Enum.GetValues<UIScreenSlot>())
        {
            var screen = UIObject.Create(slot + " screen", root).Stretch();
            screen.GameObject.SetActive(false);
            groups[(int)slot] = screen.GameObject.AddComponent<PlaceholderScreen>();
        }

        var main = groups[(int)UIScreenSlot.Main].Transform;
        // The buttons are 300 wide and 340 apart, which leaves 40 units between neighbours. The
        // last two arguments are the symbols for before and after the value, such as "$" and
        // "/min".
        var buttons = new[]
        {
            Upgrade(main, UpgradeType.depth, "DEPTH", GlobalConstants.RVFreeDepth, -340f, string.Empty, "m"),
            Upgrade(main, UpgradeType.toys, "FOODS", GlobalConstants.RVFreeToy, 0f, string.Empty, " per dive"),
            Upgrade(main, UpgradeType.offline, "OFFLINE", GlobalConstants.RVFreeOffline, 340f, "$", "/min"),
        };
        var counterRect = UiBuild.Rect("Food count", main, new Vector2(0.5f, 1f), new Vector2(0f, -260f),
            new Vector2(700f, 80f));
        var counter = UiBuild.Label(counterRect, "0 FOODS", 52f, Card);

        var coverRoot = UIObject.Create("Start-up cover", parent);
        // The cover hangs beside the screens' root rather than under it, with a canvas of its own
        // to carry the higher sorting order.
        coverRoot.GameObject.AddComponent<Canvas>().SortingOrder = CoverSortingOrder;
        var cover = UiBuild.Image("Cover", coverRoot, Cover, stretch: true);
        // The cover is only a picture: it must not catch clicks meant for what lies beneath it.
        cover.RaycastTarget = false;

        var controller = root.GameObject.AddComponent<UIController>();
        // Runs after the loop has filled every slot, so the controller gets no null entries.
        controller.Configure(groups, cover);
        return (controller, buttons, counter);
    }

    /// <summary>
    /// Builds one upgrade button near the bottom centre of the parent, shifted sideways by x. Value
    /// and price start empty, and the shine and the video badge start switched off, so the
    /// UpgradeButton returned must be given its state before it shows anything but the title.
    /// </summary>
    private static UpgradeButton Upgrade(Transform parent, UpgradeType type, string title, string placement, float x,
        string start, string end)
    {
        var rect = UiBuild.Rect(title + " upgrade", parent, new Vector2(0.5f, 0f), new Vector2(x, 230f),
            new Vector2(300f, 280f));
        var face = rect.GameObject.AddComponent<Image>();
        face.Color = Card;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var shine = UIObject.Create("Shine", rect).Stretch().GameObject.AddComponent<Shine>();
        shine.Enabled = false;
        Label(rect, "Title", title, 44f, Accent, 90f);
        var value = Label(rect, "Value", string.Empty, 64f, Ink, 10f);
        var price = Label(rect, "Price", string.Empty, 52f, Ink, -85f);
        // The badge takes the same place as the price, 85 below the centre, so it is hidden at
        // first and would cover the price if both were shown.
        var badge = UiBuild.Rect("Watch ad", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -85f),
            new Vector2(240f, 76f));
        badge.GameObject.AddComponent<Image>().Color = Video;
        UiBuild.Label(badge, "FREE \u25B6", 44f, Color.White);
        badge.GameObject.SetActive(false);
        return new UpgradeButton
        {
            Type = type,
            RVName = placement,
            Button = button,
            Value = value,
            Price = price,
            StartSymbol = start,
            EndSymbol = end,
            WatchAd = badge.GameObject,
            UiShiny = shine,
        };
    }

    private static Text Label(RectTransform parent, string name, string content, float size, Color color, float y)
    {
        var rect = UiBuild.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(290f, 80f));
        return UiBuild.Label(rect, content, size, color);
    }
}
