/*
 * Assembles the offline-earnings screen under a given rect and returns the OfflineUI component
 * that holds its changing parts. Build lays out the fixed decoration first, then the money text
 * and the three buttons, and calls Configure last because that call needs all of those parts to
 * exist. VideoButton makes the two reward buttons, which share one place and start inactive. The
 * class keeps no state between calls and does not work out the money itself.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using static Tumble.Scenes.ScreenWidgets;

namespace Tumble.Scenes;

/// <summary>
/// The offline-earnings screen: a card under a "WELCOME BACK!" ribbon with the moon-and-clock on a turning
/// sunburst, the money earned while away beside a coin, and the purple ×2 or ×3 video button above the green claim
/// button.
/// </summary>
internal static class OfflineScreenView
{
    private const float BurstTurnSeconds = 12f;

    private static readonly Vector2 VideoSize = new(640f, 170f);
    /// <summary>
    /// An offset from the card's centre, used by both video buttons. They are 170 tall around -200
    /// and reach down to -285, while the 140-tall claim button around -400 starts at -330, which
    /// leaves 45 units between them.
    /// </summary>
    private static readonly Vector2 VideoPlace = new(0f, -200f);
    private static readonly Vector2 ClaimPlace = new(0f, -400f);

    public static OfflineUI Build(RectTransform screen)
    {
        var group = screen.GameObject.AddComponent<CanvasGroup>();
        // The screen starts fully transparent. The same group is passed on as OfflineGroup, so
        // whoever shows the screen must raise its alpha.
        group.Alpha = 0f;
        Dim("Backdrop", screen, 0.45f);
        var card = Frame("Card", screen, ScreenArt.Panel, Centre, new Vector2(0f, 60f), new Vector2(900f, 1120f))
            .RectTransform;
        var ribbon = Frame("Ribbon", card, ScreenArt.Ribbon, Top, new Vector2(0f, -10f), new Vector2(820f, 160f));
        Label("Title", ribbon.Transform, "WELCOME BACK!", 72f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(680f, 110f)).BestFit = true;
        var burst = Picture("Sunburst", card, ScreenArt.Burst, Centre, new Vector2(0f, 250f), new Vector2(460f, 460f));
        burst.Color = Gold.WithAlpha(0.55f);
        // One turn runs from 0 to -360 degrees in 12 seconds, or 30 degrees a second. Both ends
        // look alike and the easing is linear, so the endless loop restarts without a visible
        // jump.
        Tween.Float(0f, -360f, BurstTurnSeconds, a => burst.Transform.LocalEulerAngles = new Vector3(0f, 0f, a))
            .SetEase(Ease.Linear).SetLoops(-1);
        Picture("Away", card, ScreenArt.Icon(IconKind.Offline), Centre, new Vector2(0f, 250f),
            new Vector2(250f, 250f));
        Label("Caption", card, "EARNED WHILE YOU WERE AWAY", 40f, Ink.WithAlpha(0.6f), Centre,
            new Vector2(0f, 80f), new Vector2(780f, 60f)).BestFit = true;
        Picture("Coin", card, ScreenArt.Icon(IconKind.Coin), Centre, new Vector2(-205f, -20f),
            new Vector2(130f, 130f));
        var money = Label("Money", card, "$0", 120f, Ink, Centre, new Vector2(65f, -20f), new Vector2(440f, 150f));
        money.BestFit = true;

        var doubleCoins = VideoButton(card, "Double", "×2");
        var tripleCoins = VideoButton(card, "Triple", "×3");
        var claim = GlossyButton("Claim", card, ButtonStyle.Green, Centre, ClaimPlace, new Vector2(440f, 140f));
        Label("Label", claim.Transform, "CLAIM", 64f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(400f, 100f));

        var offline = screen.GameObject.AddComponent<OfflineUI>();
        offline.Configure(new OfflineUIParts
        {
            OfflineGroup = group,
            ClaimCoins = claim,
            DoubleCoins = doubleCoins,
            TripleCoins = tripleCoins,
            TripleShowChance = ScreenTuning.OfflineTripleShowChance,
            MoneyText = money,
        });
        return offline;
    }

    private static Button VideoButton(RectTransform card, string name, string label)
    {
        var button = Rewarded(GlossyButton(name, card, ButtonStyle.Purple, Centre, VideoPlace, VideoSize));
        Picture("Video", button.Transform, ScreenArt.Icon(IconKind.Video), Centre, new Vector2(-210f, 8f),
            new Vector2(120f, 120f));
        Label("Label", button.Transform, label, 90f, Color.White, Centre, new Vector2(50f, 8f),
            new Vector2(380f, 130f));
        // Double and triple occupy the same spot, so activating both would stack them.
        // OfflineChore also relies on this flag: it taps double when that is active and triple
        // otherwise.
        button.GameObject.SetActive(false);
        return button;
    }
}
