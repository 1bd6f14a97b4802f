/*
 * Lays out the finish screen's widgets in code and wires them to a FinishUI component, which is
 * returned. Build works from back to front: backdrop, card, ribbon and pictures, then the buttons
 * and the descending offer, and last the component that receives them. The ×2 button, the ×3
 * button and the offer are all given the same place on the card, so the screen relies on one of
 * them showing at a time. VideoButton makes the two multiplier buttons, both hidden at first.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Content.Art.Ui;
using Tumble.Content.Art.Icons;
using static Tumble.Scenes.ScreenWidgets;

namespace Tumble.Scenes;

/// <summary>
/// The finish screen: a card under a "GREAT CATCH!" ribbon with the cash stack on a turning sunburst and the
/// run's money, then either the purple ×2 or ×3 video button above the green claim button, or the descending
/// offer (a video button whose badge counts ×5 down to ×2) with its late "No thanks".
/// </summary>
internal static class FinishScreenView
{
    /// <summary>
    /// One full turn, so the sunburst moves at 360 / 12 = 30 degrees per second.
    /// </summary>
    private const float BurstTurnSeconds = 12f;

    private static readonly Vector2 VideoSize = new(640f, 170f);
    /// <summary>
    /// Offsets from the card's centre. The video button spans y -285 to -115 and the claim button,
    /// 140 tall, y -470 to -330, which leaves a gap of 45 between them and 90 down to the card's
    /// bottom edge.
    /// </summary>
    private static readonly Vector2 VideoPlace = new(0f, -200f);
    private static readonly Vector2 ClaimPlace = new(0f, -400f);

    public static FinishUI Build(RectTransform screen, Transform camera)
    {
        var group = screen.GameObject.AddComponent<CanvasGroup>();
        // The screen starts fully transparent; the group goes to FinishUI below as its
        // FinishGroup.
        group.Alpha = 0f;
        Dim("Backdrop", screen, 0.3f).RaycastTarget = false;
        var card = Frame("Card", screen, ScreenArt.Panel, Centre, new Vector2(0f, 60f), new Vector2(900f, 1120f))
            .RectTransform;
        var ribbon = Frame("Ribbon", card, ScreenArt.Ribbon, Top, new Vector2(0f, -10f), new Vector2(820f, 160f));
        Label("Title", ribbon.Transform, "GREAT CATCH!", 72f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(680f, 110f)).BestFit = true;
        var burst = Picture("Sunburst", card, ScreenArt.Burst, Centre, new Vector2(0f, 250f), new Vector2(460f, 460f));
        burst.Color = Gold.WithAlpha(0.55f);
        // The turn ends at -360, which looks the same as 0, so the endless loop restarts without a
        // visible jump; linear easing keeps the speed even across that seam.
        Tween.Float(0f, -360f, BurstTurnSeconds, a => burst.Transform.LocalEulerAngles = new Vector3(0f, 0f, a))
            .SetEase(Ease.Linear).SetLoops(-1);
        Picture("Cash", card, ScreenArt.Icon(IconKind.CashStack), Centre, new Vector2(0f, 250f),
            new Vector2(260f, 260f));
        Label("Caption", card, "EARNED THIS DIVE", 40f, Ink.WithAlpha(0.6f), Centre, new Vector2(0f, 80f),
            new Vector2(700f, 60f));
        var money = Label("Money", card, "$0", 130f, Ink, Centre, new Vector2(0f, -20f), new Vector2(820f, 150f));
        // Best fit shrinks a long sum to stay inside the 820 wide box.
        money.BestFit = true;

        var doubleCoins = VideoButton(card, "Double", "×2");
        var tripleCoins = VideoButton(card, "Triple", "×3");
        var claim = GlossyButton("Claim", card, ButtonStyle.Green, Centre, ClaimPlace, new Vector2(440f, 140f));
        Label("Label", claim.Transform, "CLAIM", 64f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(400f, 100f));

        var offer = DescendingOfferView.Build(card, VideoPlace, VideoSize, ClaimPlace);
        var finish = screen.GameObject.AddComponent<FinishUI>();
        // The offer's own two buttons are passed along beside the offer itself, so FinishUI
        // reaches them directly. The camera serves only the two bursts, told apart by side: -1 and
        // 1.
        finish.Configure(new FinishUIParts
        {
            DescRv = offer,
            FinishGroup = group,
            ClaimCoins = claim,
            DoubleCoins = doubleCoins,
            TripleCoins = tripleCoins,
            RvExtension = offer.TakeRewardButton,
            NoThanks = offer.NoThanks,
            ParticleLeft = ScreenEffects.Burst(camera, -1f),
            ParticleRight = ScreenEffects.Burst(camera, 1f),
            TripleShowChance = ScreenTuning.TripleShowChance,
            MoneyText = money,
        });
        return finish;
    }

    private static Button VideoButton(RectTransform card, string name, string label)
    {
        var button = Rewarded(GlossyButton(name, card, ButtonStyle.Purple, Centre, VideoPlace, VideoSize));
        // Icon and label share the 640 wide button without touching: the icon covers x -270 to
        // -150 and the label's box x -140 to 240.
        Picture("Video", button.Transform, ScreenArt.Icon(IconKind.Video), Centre, new Vector2(-210f, 8f),
            new Vector2(120f, 120f));
        Label("Label", button.Transform, label, 90f, Color.White, Centre, new Vector2(50f, 8f),
            new Vector2(380f, 130f));
        // Hidden until shown by other code, since both multiplier buttons occupy the same spot.
        button.GameObject.SetActive(false);
        return button;
    }
}
