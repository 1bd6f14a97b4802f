/*
 * Lays out the idle screen and wires it to its MainUI. Build creates the widgets under one screen
 * rect, and their creation order decides what covers what: hold zones at the bottom, then the
 * everyday widgets, the tutorial dim, the optional developer panel and the rate offer on top.
 * Widgets that move or hide together share a parent rect, so MainUI handles a few rects instead of
 * every picture. The helper components are configured last, because they need the finished MainUI.
 */
using System.Numerics;
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Composition;
using Tumble.Content.Art.Icons;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The idle screen: the balance in a glass pill at the top with the all-time food count under it, the trophy
/// room's button, the tap-to-play hint, the upgrade buttons along the bottom, the rate offer, the banner of the
/// maker's other games on the left, and the developer pieces (hidden hold zones, and the developer panel in
/// developer builds).
/// </summary>
internal static class MainScreenView
{
    private const float UpgradeGap = 30f;
    /// <summary>
    /// Widest the upgrade row may get before it is scaled down; it leaves 20 units on either side
    /// of the 1080-wide row rect.
    /// </summary>
    private const float UpgradeRowWidth = 1040f;

    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// Returns the configured screen, the upgrade buttons in the order of UpgradeTable.All, and the
    /// food count label, which MainUI is not given and the caller gets here.
    /// </summary>
    public static (MainUI Screen, IReadOnlyList<UpgradeButton> Buttons, Text Counter) Build(RectTransform screen,
        ScreenInputs inputs, RewardWheel wheel)
    {
        var slide = ScreenTuning.MainSlideDistance;
        DeveloperPanelView.HoldZones(screen);
        // Parent of the balance, coin and food count, so a single offset entry below slides all of
        // them.
        var top = UiBuild.Rect("Top bar", screen, Top, new Vector2(0f, -140f), new Vector2(1080f, 240f));
        Frame("Balance pill", top, ScreenArt.DarkPanel, Centre, new Vector2(0f, 20f), new Vector2(600f, 140f));
        Picture("Coin", top, ScreenArt.Icon(IconKind.Coin), Centre, new Vector2(-225f, 20f), new Vector2(130f, 130f));
        // Spans x from -155 to 265, just right of the coin, which ends at -160. A long balance
        // shrinks to fit rather than running into the coin or past the pill's edge at 300.
        var money = Label("Balance", top, "$0", 84f, Color.White, Centre, new Vector2(55f, 20f),
            new Vector2(420f, 120f));
        money.BestFit = true;
        // The pill sits on the rail and is tall enough to hide the trolley whole as it rides past behind it.
        Frame("Food count pill", top, ScreenArt.DarkPanel, Centre, new Vector2(0f, -89f), new Vector2(330f, 80f));
        var counter = Label("Food count", top, "0 FOODS", 40f, Cream, Centre, new Vector2(0f, -89f),
            new Vector2(300f, 60f));

        var row = UiBuild.Rect("Upgrades", screen, Bottom, new Vector2(0f, 380f), new Vector2(1080f, 400f));
        var upgrades = UpgradeTable.All;
        var buttons = new UpgradeButton[upgrades.Count];
        var pitch = UpgradeButtonView.Size.X + UpgradeGap;
        // Index of the row's centre, divided as a float so that even counts centre too: four
        // buttons give 1.5 and offsets of -1.5, -0.5, 0.5 and 1.5 pitches; three give 1 and
        // offsets of -1, 0 and 1.
        var middle = (upgrades.Count - 1) / 2f;
        for (var i = 0; i < upgrades.Count; i++)
        {
            buttons[i] = UpgradeButtonView.Build(row, upgrades[i], (i - middle) * pitch);
        }

        // More buttons than fit the screen's width shrink together, so the row never runs off its edges.
        var width = (upgrades.Count * pitch) - UpgradeGap;
        if (width > UpgradeRowWidth)
        {
            // Scaling the parent shrinks buttons and gaps alike. If buttons were 240 wide, four
            // would take 4 * 270 - 30 = 1050 units and the scale would be 1040 / 1050, about 0.99.
            row.LocalScale = new Vector3(UpgradeRowWidth / width);
        }

        // Groups pill, text and hand so that MainUI can treat the hint as one object; the text is
        // also passed to it separately as TutorialText.
        var description = UiBuild.Rect("Hint", screen, Centre, new Vector2(0f, -250f), new Vector2(900f, 200f));
        Frame("Pill", description, ScreenArt.DarkPanel, Centre, Vector2.Zero, new Vector2(700f, 140f)).Color =
            Color.White.WithAlpha(0.85f);
        var hint = Label("Tap to play", description, "TAP TO PLAY", 84f, Color.White, Centre, new Vector2(0f, 4f),
            new Vector2(640f, 110f));
        Picture("Hand", description, ScreenArt.Icon(IconKind.Hand), Centre, new Vector2(330f, -60f),
            new Vector2(150f, 150f));

        var corner = SettingsPanelView.Corner(screen, inputs);
        var trophy = TrophyButton(screen, out var alert, out var newToys);
        var gift = GiftButtonView.Build(screen, wheel, inputs.Claw);

        // Under the trophy tutorial's dim, which only the trophy button rises above.
        var (promo, promoRect) = CrossPromoBannerView.Build(screen, inputs.PromoVideos, inputs.OpenLink);
        var tutorial = Dim("Trophy tutorial", screen, 0.75f);
        // Stops taps on the dimmed area from reaching the widgets underneath while the tutorial is
        // up.
        SwallowPresses(tutorial);
        // A child of the dim, so it shows and hides with it. It shares the trophy button's x and
        // sits 210 units lower, which leaves 60 units between the two pictures.
        var arrow = Picture("Arrow", tutorial.Transform, ScreenArt.Icon(IconKind.Arrow), TopLeft,
            new Vector2(120f, -360f), new Vector2(130f, 130f)).RectTransform;
        arrow.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        tutorial.GameObject.SetActive(false);

        // Only the panel depends on this flag; the hold zones above are built either way.
        if (inputs.DeveloperPanel)
        {
            DeveloperPanelView.Panel(screen);
        }

        // Built after the other widgets so that its blocker and card cover them all.
        var rate = RateOfferView.Build(screen, inputs.OpenStorePage);
        var main = screen.GameObject.AddComponent<MainUI>();
        // Each offset points to the edge its widget sits by: the top bar up, the upgrades down,
        // the settings corner right, and trophy, gift and banner left. A new widget that should
        // leave with them needs an entry here.
        main.Configure(new MainUIParts
        {
            Chewing = inputs.Chewing,
            CrossPromo = promo,
            TutorialBackground = tutorial.GameObject,
            TutorialArrow = arrow,
            Alert = alert,
            Description = description.GameObject,
            RateMe = rate,
            ToysButton = trophy,
            MoneyText = money,
            TutorialText = hint,
            HideDelay = GameplayTuning.MainScreenHideDelay,
            NewToysCount = newToys,
            OffsetObjects =
            [
                new RectOffsetObject(top, new Vector2(0f, slide)),
                new RectOffsetObject(UIObject.RectOf(trophy.GameObject), new Vector2(-slide, 0f)),
                new RectOffsetObject(gift, new Vector2(-slide, 0f)),
                new RectOffsetObject(row, new Vector2(0f, -slide)),
                new RectOffsetObject(corner, new Vector2(slide, 0f)),
                new RectOffsetObject(promoRect, new Vector2(-slide, 0f)),
            ],
        });
        screen.GameObject.AddComponent<TrophyTutorialCue>().Configure(main);
        screen.GameObject.AddComponent<IdleScreenRest>().Configure(main);

        return (main, buttons, counter);
    }

    /// <summary>
    /// Hands back the badge object and its number as well, since MainUI takes both along with the
    /// button.
    /// </summary>
    private static Button TrophyButton(RectTransform screen, out GameObject alert, out Text count)
    {
        var face = Picture("Trophy room", screen, ScreenArt.Icon(IconKind.Trophy), TopLeft,
            new Vector2(120f, -150f), new Vector2(170f, 170f));
        // Taps land only on raycast targets, so the face has to be one for the button to work.
        face.RaycastTarget = true;
        var button = Clicking(face.GameObject.AddComponent<Button>());
        button.TargetGraphic = face;
        // Parented to the face so that it slides along with the button; it overhangs the face's
        // corner by 17 units (62 + 40 - 85).
        var badge = Picture("Alert", face.Transform, ScreenArt.Badge, Centre, new Vector2(62f, 62f),
            new Vector2(80f, 80f));
        count = Label("Count", badge.Transform, "0", 46f, Color.White, Centre, Vector2.Zero, new Vector2(70f, 60f));
        alert = badge.GameObject;
        // Hidden at first, which hides the count inside it too.
        alert.SetActive(false);
        return button;
    }
}
