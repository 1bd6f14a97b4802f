/*
 * Builds the golden-claw wheel as an inactive object and hands its moving and clickable parts to a
 * RewardWheel. The order in Build matters: Bar lays out the scored tiles first, because Arrow
 * reads the positions of the first and last tile to set the ends of its swing. Buttons then adds
 * the two ways out, and Configure receives everything before the root is deactivated and returned.
 */
using System.Globalization;
using System.Numerics;
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The golden-claw wheel over the screens: a dimmed tank, a card under a "GOLDEN CLAW!" ribbon with the claw on
/// a turning sunburst, a bar of seconds with the red arrow sliding over it, the pulsing purple "GET" video
/// button, and a late "No thanks" under the card.
/// </summary>
internal static class RewardWheelView
{
    private const float BurstTurnSeconds = 10f;
    /// <summary>
    /// Distance between the centres of neighbouring tiles; each tile is drawn 8 units narrower,
    /// which leaves the gap between them.
    /// </summary>
    private const float TileStep = 116f;
    private const float BarY = -150f;
    /// <summary>
    /// Centre of the arrow picture. Its tip is 45 lower, at -83, and the tiles' top edge is at -150
    /// + 56 = -94, so the tip clears them by 11 units.
    /// </summary>
    private const float ArrowY = -38f;

    public static RewardWheel Build(Transform parent)
    {
        var root = UIObject.Create("Reward wheel", parent).Stretch();
        Dim("Backdrop", root, 0.78f);
        var card = Frame("Card", root, ScreenArt.Panel, Centre, new Vector2(0f, 40f), new Vector2(900f, 1180f))
            .RectTransform;
        RibbonTitle(card, 820f, "GOLDEN CLAW!");
        TurningBurst(card, new Vector2(0f, 290f), new Vector2(440f, 440f), 0.6f, BurstTurnSeconds);
        Picture("Golden claw", card, ScreenArt.Icon(IconKind.GoldenClaw), Centre, new Vector2(0f, 290f),
            new Vector2(270f, 270f));
        Label("Caption", card, "EVERY SNACK PAYS DOUBLE!", 50f, Ink, Centre, new Vector2(0f, 110f),
            new Vector2(800f, 70f)).BestFit = true;
        Label("Hint", card, "Stop the arrow on the longest time", 38f, Ink.WithAlpha(0.6f), Centre,
            new Vector2(0f, 50f), new Vector2(800f, 56f));

        var points = Bar(card);
        var (tip, driver) = Arrow(card, points);
        var (take, noThanks) = Buttons(root, card);
        var wheel = root.GameObject.AddComponent<RewardWheel>();
        wheel.Configure(new RewardWheelParts
        {
            TakeRewardButton = take,
            NoThanks = noThanks,
            ArrowController = driver,
            Arrow = tip,
            Points = points,
        });
        root.GameObject.SetActive(false);
        return wheel;
    }

    private static List<RewardPoint> Bar(RectTransform card)
    {
        // Needs at least one entry: the shared font size below and the arrow's end positions both
        // fail on an empty row.
        var scores = ScreenTuning.WheelSeconds;
        // Equal scores share a tier and the best gets tier 3: 5, 10, 5, 20 gives 1, 2, 1, 3. With
        // more than four distinct scores the lowest tiers go negative, and Tile clamps them to 0.
        var tiers = RewardBarArt.TiersOf(scores);
        // The extra 40 leaves a margin around the row: five tiles span 4 * 116 + 108 = 572 in a
        // frame of 620, so 24 on either side.
        var width = (scores.Length * TileStep) + 40f;
        Frame("Bar", card, UiArt.BarFrame, Centre, new Vector2(0f, BarY), new Vector2(width, 150f));
        var points = new List<RewardPoint>(scores.Length);
        var labels = new List<Text>(scores.Length);
        for (var i = 0; i < scores.Length; i++)
        {
            // Centres the row on the card: five tiles stand at -232, -116, 0, 116, 232 and four at
            // -174, -58, 58, 174. Dividing by 2f keeps the half step an even count needs.
            var x = (i - ((scores.Length - 1) / 2f)) * TileStep;
            // The index keeps the names distinct when two tiles carry the same score.
            var tile = Frame("Point " + scores[i] + "s #" + i, card, RewardBarArt.Tile(tiers[i]), Centre,
                new Vector2(x, BarY), new Vector2(TileStep - 8f, 112f));
            var label = Label("Seconds", tile.Transform, scores[i].ToString(CultureInfo.InvariantCulture) + "s", 44f,
                RewardBarArt.LabelColor(tiers[i]), Centre, new Vector2(0f, 2f), new Vector2(TileStep - 40f, 64f));
            label.BestFit = true;
            labels.Add(label);
            var point = tile.GameObject.AddComponent<RewardPoint>();
            point.Score = scores[i];
            // Points stay in left-to-right order, which Arrow relies on to find the two ends.
            points.Add(point);
        }

        // The tiles read as one row: every label takes the size the widest one fits at.
        var shared = labels.Min(l => l.AppliedFontSize);
        foreach (var label in labels)
        {
            // Fitting has to be off, or the label would go on choosing its own size over the
            // shared one.
            label.BestFit = false;
            label.FontSize = shared;
        }

        return points;
    }

    // The arrow's tip rests just above the tiles; the driver slides the arrow between the end tiles' centres.
    private static (Transform Tip, ArrowMovement Driver) Arrow(RectTransform card, List<RewardPoint> points)
    {
        // Tiles and end markers are all centre-anchored children of the card, so a tile's anchored
        // position can be reused for a marker unchanged.
        var first = UIObject.RectOf(points[0].GameObject).AnchoredPosition.X;
        var last = UIObject.RectOf(points[^1].GameObject).AnchoredPosition.X;
        var upD = UiBuild.Rect("Arrow left end", card, Centre, new Vector2(first, ArrowY), Vector2.Zero);
        var downD = UiBuild.Rect("Arrow right end", card, Centre, new Vector2(last, ArrowY), Vector2.Zero);
        var center = UiBuild.Rect("Arrow middle", card, Centre, new Vector2(0f, ArrowY), Vector2.Zero);
        var arrow = Picture("Arrow", card, IconArt.WheelPointer, Centre, new Vector2(0f, ArrowY),
            new Vector2(110f, 110f)).RectTransform;
        // A child of the arrow, so it travels along; the wheel is given this point rather than the
        // picture's centre as its arrow.
        var tip = UiBuild.Rect("Tip", arrow, Centre, new Vector2(0f, -45f), Vector2.Zero);
        var driver = arrow.GameObject.AddComponent<ArrowTranslateController>();
        driver.Configure(arrow, upD, downD, center, ScreenTuning.WheelArrowRest, ScreenTuning.WheelArrowHalfSwing);
        return (tip, driver);
    }

    private static (Button Take, Button NoThanks) Buttons(RectTransform root, RectTransform card)
    {
        var take = GlossyButton("Take reward", card, ButtonStyle.Purple, Centre, new Vector2(0f, -380f),
            new Vector2(560f, 160f));
        var video = Picture("Video", take.Transform, ScreenArt.Icon(IconKind.Video), Centre, new Vector2(-170f, 8f),
            new Vector2(110f, 110f));
        video.GameObject.AddComponent<RewardImage>().ScaleCoef = 0.12f;
        Label("Label", take.Transform, "GET", 84f, Color.White, Centre, new Vector2(40f, 8f),
            new Vector2(300f, 120f));
        // The shine does not start by itself on enable; the RewardButton added next has its shine
        // switched on and its scaling off.
        take.GameObject.AddComponent<Shine>().PlayOnEnable = false;
        var follow = take.GameObject.AddComponent<RewardButton>();
        follow.EnableScale = false;
        follow.EnableShine = true;

        var label = Label("No thanks", root, "No thanks", 56f, Color.White.WithAlpha(0.85f), Centre,
            new Vector2(0f, -650f), new Vector2(520f, 100f));
        // Label turns raycasts off, so this must be set back on for the button on the text to
        // receive taps.
        label.RaycastTarget = true;
        var noThanks = Clicking(label.GameObject.AddComponent<Button>()).PressedBy(KeyRole.Back);
        noThanks.TargetGraphic = label;
        return (take, noThanks);
    }
}
