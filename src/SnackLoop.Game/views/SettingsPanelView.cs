using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Composition;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using Tumble.Tuning;
using Utils.Animation;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The settings: a gear in the main screen's top-right corner (with the follow-us drawer under it), and the
/// panel it opens over a dimmed tank: a "SETTINGS" ribbon, the sound and vibration switches as two blue tiles,
/// the maker's two social pages, a green "RATE US" that bumps now and then, and a round close button.
/// </summary>
internal static class SettingsPanelView
{
    private const float DisabledAlpha = 0.5f;

    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 TileSize = new(300f, 250f);
    private static readonly Vector2 PageSize = new(360f, 140f);
    private const float PageIconSize = 92f;
    private const float PageIconGap = 18f;
    private const float PageTextWidth = 220f;
    private const float PageFontSize = 50f;

    /// <summary>
    /// The main screen's top-right corner: the gear, which opens the coordinator's settings panel, and the
    /// follow-us drawer. The corner slides as one piece when the main screen hides.
    /// </summary>
    public static RectTransform Corner(RectTransform screen, ScreenInputs inputs)
    {
        var corner = UiBuild.Rect("Settings corner", screen, TopRight, Vector2.Zero, new Vector2(700f, 480f));
        corner.Pivot = TopRight;
        FollowUsView.Build(corner, inputs);
        var gear = CornerButton.Build("Settings", corner, IconKind.Settings, new Vector2(-120f, -150f));
        gear.OnClick.AddListener(() => Core.UI?.SettingsUi?.Show());
        return corner;
    }

    /// <summary>The panel, hidden, over everything on <paramref name="canvas"/>.</summary>
    public static SettingsUI Build(RectTransform canvas, ScreenInputs inputs)
    {
        var root = UIObject.Create("Settings panel", canvas).Stretch();
        var group = root.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        SwallowPresses(Dim("Backdrop", root, 0.6f));
        var card = Frame("Card", root, ScreenArt.Panel, Centre, new Vector2(0f, 20f), new Vector2(860f, 1040f))
            .RectTransform;
        var ribbon = Frame("Ribbon", card, ScreenArt.Ribbon, Top, new Vector2(0f, -10f), new Vector2(700f, 150f));
        RibbonLabel(ribbon.Transform, "SETTINGS", 72f, 560f);

        var (sound, soundImage) = Switch(card, "Sound", "SOUND", -190f);
        var (vibro, vibroImage) = Switch(card, "Vibration", "VIBRATION", 190f);
        Label("Follow caption", card, "FOLLOW US", 40f, Ink.WithAlpha(0.6f), Centre, new Vector2(0f, -30f),
            new Vector2(700f, 60f));
        var first = Page(card, "First page", IconKind.Camera, "FOLLOW", -190f, inputs.FirstSocialPage);
        var second = Page(card, "Second page", IconKind.ThumbsUp, "LIKE", 190f, inputs.SecondSocialPage);
        var rate = RateUs(card);
        var close = Picture("Close", card, ScreenArt.Icon(IconKind.Close), TopRight, new Vector2(-20f, -20f),
            new Vector2(130f, 130f));
        var closeButton = GameButton(close).PressedBy(KeyRole.Back);
        root.GameObject.SetActive(false);

        var settings = root.GameObject.AddComponent<SettingsUI>();
        settings.Configure(new SettingsUIParts
        {
            CanvasGroup = group,
            SoundImage = soundImage,
            VibroImage = vibroImage,
            SoundOn = ScreenArt.Icon(IconKind.SoundOn),
            SoundOff = ScreenArt.Icon(IconKind.SoundOff),
            VibroOn = ScreenArt.Icon(IconKind.VibrationOn),
            VibroOff = ScreenArt.Icon(IconKind.VibrationOff),
            SoundButton = sound,
            SwitchOnFace = ScreenArt.Button(ButtonStyle.Blue),
            SwitchOffFace = ScreenArt.Button(ButtonStyle.Grey),
            VibroButton = vibro,
            FirstPageButton = first,
            SecondPageButton = second,
            RateButton = rate,
            CloseButton = closeButton,
            FirstPageUrl = inputs.FirstSocialPage,
            SecondPageUrl = inputs.SecondSocialPage,
            OpenLink = inputs.OpenLink,
            OpenStorePage = inputs.OpenStorePage,
        });
        return settings;
    }

    private static (ButtonMarlin Button, Image Picture) Switch(RectTransform card, string name, string caption,
        float x)
    {
        // A switch ticks when it flips instead of clicking.
        var tile = GlossyButton(name, card, ButtonStyle.Blue, Centre, new Vector2(x, 230f), TileSize,
            clickSound: false);
        var picture = Picture("Picture", tile.Transform, ScreenArt.Icon(IconKind.SoundOn), Centre,
            new Vector2(0f, 10f), new Vector2(170f, 170f));
        Label("Caption", card, caption, 44f, Ink, Centre, new Vector2(x, 70f), new Vector2(340f, 60f));
        return (tile, picture);
    }

    // A page the build has no address for shows the grey face and takes no taps.
    private static ButtonMarlin Page(RectTransform card, string name, IconKind icon, string label, float x,
        string url)
    {
        var button = GlossyButton(name, card, ButtonStyle.Blue, Centre, new Vector2(x, -140f), PageSize);

        // The icon and its word sit together in the middle of the button, whatever the word's length.
        var textWidth = MathF.Min(PageTextWidth, FontMetrics.Current.MeasureWidth(label, PageFontSize));
        var groupWidth = PageIconSize + PageIconGap + textWidth;
        var picture = Picture("Icon", button.Transform, ScreenArt.Icon(icon), Centre,
            new Vector2((PageIconSize - groupWidth) / 2f, 8f), new Vector2(PageIconSize, PageIconSize));
        var text = Label("Label", button.Transform, label, PageFontSize, Color.White, Centre,
            new Vector2((groupWidth - textWidth) / 2f, 6f), new Vector2(textWidth, 90f));
        text.BestFit = true;
        button.Interactable = url.Length > 0;
        if (!button.Interactable)
        {
            picture.Color = picture.Color.WithAlpha(DisabledAlpha);
            text.Color = text.Color.WithAlpha(DisabledAlpha);
        }

        return button;
    }

    private static ButtonMarlin RateUs(RectTransform card)
    {
        var button = GlossyButton("Rate us", card, ButtonStyle.Green, Centre, new Vector2(0f, -340f),
            new Vector2(560f, 150f));
        Picture("Star", button.Transform, ScreenArt.Icon(IconKind.Star), Centre, new Vector2(-175f, 8f),
            new Vector2(110f, 110f));
        Label("Label", button.Transform, "RATE US", 66f, Color.White, Centre, new Vector2(45f, 6f),
            new Vector2(360f, 100f));
        var bump = button.GameObject.AddComponent<ButtonScaleIntervalAnimation>();
        bump.Interval = ScreenTuning.RateUsBumpInterval;
        return button;
    }
}
