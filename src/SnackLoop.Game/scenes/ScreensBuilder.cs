using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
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

    private const int CoverSortingOrder = 900;

    private static readonly Color Cover = Color.Hex("#140C22");

    public static (UIController Controller, IReadOnlyList<UpgradeButton> Buttons, Text Counter) Build(Transform parent)
    {
        var root = UIObject.Create("Screens", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        var groups = new UIGoup[Enum.GetValues<UIScreenSlot>().Length];
        foreach (var slot in Enum.GetValues<UIScreenSlot>())
        {
            var screen = UIObject.Create(slot + " screen", root).Stretch();
            screen.GameObject.SetActive(false);
            groups[(int)slot] = screen.GameObject.AddComponent<PlaceholderScreen>();
        }

        var main = groups[(int)UIScreenSlot.Main].Transform;
        var buttons = new[]
        {
            Upgrade(main, UpgradeType.depth, "DEPTH", GlobalConstants.RVFreeDepth, -340f, string.Empty, "m"),
            Upgrade(main, UpgradeType.toys, "FOODS", GlobalConstants.RVFreeToy, 0f, string.Empty, " per dive"),
            Upgrade(main, UpgradeType.offline, "OFFLINE", GlobalConstants.RVFreeOffline, 340f, "$", "/min"),
        };
        var counterRect = UiBuild.Rect("Food count", main, new Vector2(1f, 1f), new Vector2(-190f, -330f),
            new Vector2(340f, 70f));
        var counter = UiBuild.Label(counterRect, "0 FOODS", 44f, Color.White);

        var coverRoot = UIObject.Create("Start-up cover", parent);
        coverRoot.GameObject.AddComponent<Canvas>().SortingOrder = CoverSortingOrder;
        var cover = UiBuild.Image("Cover", coverRoot, Cover, stretch: true);
        cover.RaycastTarget = false;

        var controller = root.GameObject.AddComponent<UIController>();
        controller.Configure(groups, cover);
        return (controller, buttons, counter);
    }

    private static UpgradeButton Upgrade(Transform parent, UpgradeType type, string title, string placement, float x,
        string start, string end)
    {
        var rect = UiBuild.Rect(title + " upgrade", parent, new Vector2(0.5f, 0f), new Vector2(x, 330f),
            new Vector2(310f, 300f));
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.Button(ButtonStyle.Orange);
        face.Type = ImageType.Sliced;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Transition = SelectableTransition.SpriteSwap;
        button.SpriteState = new SpriteState(null, UiArt.Button(ButtonStyle.Orange, pressed: true),
            UiArt.Button(ButtonStyle.Grey));
        var shine = UIObject.Create("Shine", rect).Stretch().GameObject.AddComponent<Shine>();
        shine.Enabled = false;
        var icon = UiBuild.Rect("Icon", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 45f), new Vector2(110f, 110f));
        var iconImage = icon.GameObject.AddComponent<Image>();
        iconImage.Sprite = IconArt.Sprite(IconOf(type));
        iconImage.RaycastTarget = false;
        Label(rect, "Title", title, 40f, Color.White, 120f);
        var value = Label(rect, "Value", string.Empty, 40f, Color.White, -30f);
        var price = Label(rect, "Price", string.Empty, 56f, Color.White, -95f);
        var badge = UiBuild.Rect("Watch ad", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -95f),
            new Vector2(250f, 84f));
        var badgeFace = badge.GameObject.AddComponent<Image>();
        badgeFace.Sprite = UiArt.Button(ButtonStyle.Purple);
        badgeFace.Type = ImageType.Sliced;
        badgeFace.RaycastTarget = false;
        var video = UiBuild.Rect("Video", badge, new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(64f, 64f));
        var videoImage = video.GameObject.AddComponent<Image>();
        videoImage.Sprite = IconArt.Sprite(IconKind.Video);
        videoImage.RaycastTarget = false;
        UiBuild.Label(badge, "  FREE", 44f, Color.White);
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

    private static IconKind IconOf(UpgradeType type) => type switch
    {
        UpgradeType.depth => IconKind.Depth,
        UpgradeType.toys => IconKind.ToysCount,
        _ => IconKind.Offline,
    };

    private static Text Label(RectTransform parent, string name, string content, float size, Color color, float y)
    {
        var rect = UiBuild.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(290f, 80f));
        return UiBuild.Label(rect, content, size, color);
    }
}
