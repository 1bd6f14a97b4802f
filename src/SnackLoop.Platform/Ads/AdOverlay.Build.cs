using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Platform.Ads;

public sealed partial class AdOverlay
{
    /// <summary>Drawn and hit above every game canvas, the loading screen and the popups.</summary>
    public const int SortingOrder = 30000;

    /// <summary>The name of the banner's strip along the bottom edge.</summary>
    public const string BannerName = "Banner";

    // The dark pill under the "Ad" mark and the countdown: readable over any creative's colours.
    private static readonly Color PillColor = new(0f, 0f, 0f, 0.6f);

    // The "Ad" mark's pill and the countdown's are one height, so the two read as a pair across the top.
    private const float PillHeight = 96f;

    // How much darker than a creative's ground the screen behind its picture is.
    private const float BackdropShade = 0.35f;

    // The install button's words on a light accent: the creatives' outline ink.
    private static readonly Color DarkInk = Color.Hex("#1A1026");

    private Parts? _parts;

    /// <summary>Builds the overlay under <paramref name="parent"/> for <paramref name="network"/>.</summary>
    public static AdOverlay Create(Transform parent, LocalAdNetwork network)
    {
        var root = UIObject.Create("AdOverlay", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        var overlay = root.GameObject.AddComponent<AdOverlay>();
        overlay._network = network;
        overlay._parts = BuildParts(root, network);
        return overlay;
    }

    private static Parts BuildParts(RectTransform root, LocalAdNetwork network)
    {
        var fullscreen = UIObject.Create("Fullscreen", root).Stretch();
        var backdrop = Image(fullscreen, Color.Black, stretch: true);
        var picture = Image(Rect(fullscreen, new(0.5f, 0.58f), Vector2.Zero, new(820, 820)), Color.White);
        picture.RaycastTarget = false;
        var title = Label(Rect(fullscreen, new(0.5f, 0.84f), Vector2.Zero, new(1000, 160)), 110f, Color.White);
        var tagline = Label(Rect(fullscreen, new(0.5f, 0.3f), Vector2.Zero, new(1000, 100)), 56f, Color.White);
        var installRect = Rect(fullscreen, new(0.5f, 0.16f), Vector2.Zero, new(560, 150));
        var install = Image(installRect, Color.White);
        installRect.GameObject.AddComponent<Button>().OnClick.AddListener(network.ClickShowingAd);
        var installLabel = Label(installRect, 64f, Color.White);
        installLabel.Content = "Play now";
        var adBadge = Rect(fullscreen, new(0f, 1f), Vector2.Zero, Vector2.Zero);
        FitAdBadge(adBadge, wide: false);
        Image(adBadge, PillColor);
        var adLabel = Label(adBadge, 46f, new Color(1f, 0.85f, 0.25f));
        adLabel.Wrap = false;
        adLabel.BestFit = true;
        adLabel.Content = "Ad";
        var countdownPill = Rect(fullscreen, new(1f, 1f), new(-200, -100), new(340, PillHeight));
        Image(countdownPill, PillColor);
        var countdown = Label(countdownPill, 50f, Color.White);
        var closeRect = Rect(fullscreen, new(1f, 1f), new(-100, -100), new(130, 130));
        Image(closeRect, PillColor);
        closeRect.GameObject.AddComponent<Button>().OnClick.AddListener(network.CloseShowingAd);
        Label(closeRect, 80f, Color.White).Content = "×";

        var banner = UIObject.Create(BannerName, root, new(0.5f, 0f), new(0, 80), new(1080, 160));
        var bannerBackground = Image(banner, Color.Clear, stretch: true);
        var stripRect = Rect(banner, new(0.5f, 0.5f), Vector2.Zero, new(960, 140));
        var strip = Image(stripRect, Color.Black);
        var bannerText = Label(stripRect, 44f, Color.White);
        // One line across the strip: a long tagline shrinks instead of wrapping out of it.
        bannerText.Wrap = false;
        bannerText.BestFit = true;
        var debugger = UIObject.Create("TestScreen", root).Stretch();
        Image(debugger, new Color(0.05f, 0.05f, 0.08f, 0.95f), stretch: true);
        var debuggerText = Label(Rect(debugger, new(0.5f, 0.5f), Vector2.Zero, new(1000, 1600)), 40f, Color.White);
        debuggerText.Alignment = TextAnchor.UpperLeft;
        var parts = new Parts(fullscreen.GameObject, backdrop, picture, title, tagline, install, installLabel, adBadge,
            adLabel,
            countdown, countdownPill.GameObject, closeRect.GameObject, banner.GameObject, bannerBackground, strip, bannerText, debugger.GameObject,
            debuggerText);
        stripRect.GameObject.AddComponent<Button>().OnClick.AddListener(() => network.ClickBanner(parts.BannerUnit));
        debugger.GameObject.AddComponent<Button>().OnClick.AddListener(network.CloseMediationDebugger);
        fullscreen.GameObject.SetActive(false);
        banner.GameObject.SetActive(false);
        debugger.GameObject.SetActive(false);
        return parts;
    }

    // The mark's pill hugs a short "Ad"; the longer line of an earned reward gets room for one line, still
    // clear of the countdown pill on the right. Its left edge stays put.
    private static void FitAdBadge(RectTransform badge, bool wide)
    {
        var width = wide ? 600f : 200f;
        badge.SizeDelta = new Vector2(width, PillHeight);
        badge.AnchoredPosition = new Vector2(40f + (width / 2f), -100f);
    }

    private static RectTransform Rect(RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UIObject.Create("Part", parent, anchor, position, size);

    private static Image Image(RectTransform parent, Color color, bool stretch = false)
    {
        var rect = stretch ? UIObject.Create("Fill", parent).Stretch() : parent;
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    private static Text Label(RectTransform parent, float size, Color color)
    {
        var text = UIObject.Create("Label", parent).Stretch().GameObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    private sealed record Parts(GameObject Fullscreen, Image Backdrop, Image Picture, Text Title, Text Tagline,
        Image Install, Text InstallLabel, RectTransform AdBadge, Text AdLabel, Text Countdown, GameObject CountdownPill, GameObject Close, GameObject Banner, Image BannerBackground, Image BannerStrip,
        Text BannerText, GameObject Debugger, Text DebuggerText)
    {
        public string BannerUnit { get; set; } = string.Empty;
    }
}
