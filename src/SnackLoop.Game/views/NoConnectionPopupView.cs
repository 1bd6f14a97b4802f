using System.Numerics;
using Controller.TimeAPI;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;

namespace Tumble.Views;

/// <summary>The no-connection popup: a dimmed screen and a card, closed (scale 0, canvas off) until needed.</summary>
internal static class NoConnectionPopupView
{
    /// <summary>Above the loading screen and every game canvas, below the ads.</summary>
    public const int SortingOrder = 2000;

    public static InternetConnectionPopup Build(Transform parent)
    {
        var root = UIObject.Create("NoConnectionPopup", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        canvas.Enabled = false;
        root.GameObject.AddComponent<GraphicRaycaster>();

        // The dim takes the taps around the card: the game waits behind it and must not start a dive.
        var dim = UiBuild.Image("Panel", root, new Color(0f, 0f, 0f, 0.6f), stretch: true);
        ScreenWidgets.SwallowPresses(dim);
        var panel = dim.GameObject;
        panel.SetActive(false);

        var card = UiBuild.Rect("Popup", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 620f));
        card.LocalScale = Vector3.Zero;
        UiBuild.Sliced("Card", card, UiArt.Panel, stretch: true);
        // The card reads like the game's other popups: a ribbon title across its top, a glossy button below.
        var ribbon = ScreenWidgets.Frame("Ribbon", card, UiArt.Ribbon, new Vector2(0.5f, 1f), new Vector2(0f, -10f),
            new Vector2(760f, 150f));
        ScreenWidgets.RibbonLabel(ribbon.Transform, "NO CONNECTION", 66f, 600f);
        UiBuild.Picture("Icon", card, IconArt.Sprite(IconKind.Alert), new Vector2(0.5f, 0.66f), Vector2.Zero,
            new Vector2(130f));
        var body = UiBuild.Rect("Body", card, new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(760f, 150f));
        UiBuild.Label(body, "Check your connection. The game goes on by itself once it is back.", 42f,
            Color.Hex("#5A4A6B"));
        var button = ScreenWidgets.GlossyButton("Back", card, ButtonStyle.Green, new Vector2(0.5f, 0.16f),
            Vector2.Zero, new Vector2(360f, 130f)).PressedBy(KeyRole.Back).PressedBy(KeyRole.Default);
        ScreenWidgets.Label("Label", button.Transform, "OK", 60f, Color.White, ScreenWidgets.Centre,
            new Vector2(0f, 6f), new Vector2(300f, 100f));

        var popup = root.GameObject.AddComponent<InternetConnectionPopup>();
        popup.Canvas = canvas;
        popup.Panel = panel;
        popup.Popup = card;
        popup.Back = button;
        return popup;
    }
}
