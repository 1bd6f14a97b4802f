using System.Numerics;
using Marlin;
using Marlin.UI;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Settings;
using Zephra.UI;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The consent window: a dimmed screen and a cream card with the mascot, a ribbon title, a short text with its
/// three links, and ACCEPT and REJECT buttons of equal weight. The whole window fades while the card pops from
/// a smaller size; nothing but the two buttons closes it.
/// </summary>
internal static class GdprConsentWindowView
{
    /// <summary>Above the loading screen and the game's canvases, below the no-connection popup and the ads.</summary>
    public const int SortingOrder = 1900;

    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;
    private const string LinkColor = "#2F7BE8";

    private static readonly Vector2 CardSize = new(920f, 1160f);

    /// <summary>The consent text; the three links carry the ids the link handler opens.</summary>
    public static readonly string Body =
        "We and our partners use data from this device to show ads that suit you and to see how the game is "
        + "played, so we can make it better.\n\nRead who " + Link(GDPRWindowLinksClickHandler.WeLinkId, "we")
        + " are, which " + Link(GDPRWindowLinksClickHandler.PartnersLinkId, "partners") + " we work with, and "
        + "find " + Link(GDPRWindowLinksClickHandler.OurAppsLinkId, "our apps") + ".\n\n"
        + "You can say no: the game plays just the same.";

    public static GdprConsentWindow Build(Transform parent, GameSettings settings, Func<string, bool> openLink)
    {
        // Built inactive, so the window registers (in its creation hook) only once everything below is in place.
        var root = UIObject.Create("GdprConsentWindow", parent);
        root.GameObject.SetActive(false);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        root.GameObject.AddComponent<UIFadeTransition>();

        // The dim takes every tap beside the card: only the two buttons answer.
        SwallowPresses(Dim("Dim", root, 0.7f));

        var card = Frame("Card", root, ScreenArt.Panel, Centre, new Vector2(0f, -20f), CardSize);
        var panel = card.RectTransform;
        SwallowPresses(card);
        panel.GameObject.AddComponent<UIScaleTransition>().StartScale = new Vector3(0.8f, 0.8f, 1f);
        Picture("Mascot", panel, IconArt.ChewingHead(mouthOpen: false), Top, new Vector2(0f, 150f),
            new Vector2(300f));
        RibbonTitle(panel, 860f, "YOUR DATA, YOUR CHOICE");

        var text = Label("Text", panel, Body, 40f, Ink, Centre, new Vector2(0f, 70f), new Vector2(780f, 680f));
        text.Wrap = true;
        text.LineSpacing = 1.12f;
        text.RaycastTarget = true;
        var links = text.GameObject.AddComponent<GDPRWindowLinksClickHandler>();
        links.TextWithLinks = text;
        links.OurAppsAndroidLink = settings.GdprOurAppsUrl;
        links.OurAppsIOSLink = settings.GdprOurAppsIosUrl;
        links.WeLink = settings.GdprWeUrl;
        links.PartnersLink = settings.GdprPartnersUrl;
        links.OpenLink = openLink;

        var accept = AnswerButton("Accept", panel, ButtonStyle.Green, "ACCEPT", new Vector2(-200f, -420f));
        var reject = AnswerButton("Reject", panel, ButtonStyle.Blue, "REJECT", new Vector2(200f, -420f));
        SinkPartsOnPress(panel);

        var window = root.GameObject.AddComponent<GdprConsentWindow>();
        window.Canvas = canvas;
        window.ShowDuration = ShowSeconds;
        window.HideDuration = HideSeconds;
        window.AcceptButton = accept;
        window.RejectButton = reject;
        root.GameObject.SetActive(true);
        return window;
    }

    private static string Link(string id, string words) =>
        "<link=\"" + id + "\"><color=" + LinkColor + ">" + words + "</color></link>";

    private static Button AnswerButton(string name, RectTransform panel, ButtonStyle look, string caption,
        Vector2 position)
    {
        var button = GlossyButton(name, panel, look, Centre, position, new Vector2(360f, 150f));
        Label("Label", button.Transform, caption, 60f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(320f, 100f));
        return button;
    }
}
