/*
 * Builds the revive offer under the given screen and hands its widgets to a ReviveUI. Build makes
 * the panel, the backdrop button, the card and the late label, then deactivates the panel and
 * passes on the parts to drive through Configure. The offer starts both inactive and fully
 * transparent, so showing it takes activating the panel and raising the group's alpha.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The revive offer: over a darkened tank (tapping it declines), a card with a countdown ring around the claw,
/// the purple revive button with its shaking video badge, and a "No thanks" that fades in under the card.
/// </summary>
internal static class ReviveScreenView
{
    private static readonly Color RingColor = Color.Hex("#4FDC3C");

    public static ReviveUI Build(RectTransform screen)
    {
        var panel = UIObject.Create("Revive offer", screen).Stretch();
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // Dim leaves its image taking presses, which lets this button catch taps around the card.
        var background = Dim("Background", panel, 0.7f).GameObject.AddComponent<Button>();
        background.Transition = SelectableTransition.None;
        background.PressedBy(KeyRole.Back);

        var card = Frame("Card", panel, ScreenArt.Panel, Centre, new Vector2(0f, 80f), new Vector2(880f, 1040f));
        // Frame turns raycasts off, so without this a tap on the card would fall through to the
        // backdrop button and decline.
        SwallowPresses(card);
        var ribbon = Frame("Ribbon", card.Transform, ScreenArt.Ribbon, Top, new Vector2(0f, -10f),
            new Vector2(800f, 160f));
        RibbonLabel(ribbon.Transform, "SECOND CHANCE?", 66f, 680f);
        var ask = Label("Ask", card.Transform, "A spoiled snack!\nWatch a video to keep your catch.", 42f, Ink,
            Centre, new Vector2(0f, 285f), new Vector2(800f, 160f));
        ask.Wrap = true;

        // Shares the countdown's sprite, place and size, so the faint track shows wherever the
        // ring has emptied.
        Picture("Ring track", card.Transform, ScreenArt.Ring, Centre, new Vector2(0f, 20f), new Vector2(360f, 360f))
            .Color = Ink.WithAlpha(0.15f);
        var ring = Picture("Countdown", card.Transform, ScreenArt.Ring, Centre, new Vector2(0f, 20f),
            new Vector2(360f, 360f));
        ring.Color = RingColor;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        Picture("Claw", card.Transform, ScreenArt.Icon(IconKind.GoldenClaw), Centre, new Vector2(0f, 20f),
            new Vector2(220f, 220f));

        var revive = Rewarded(GlossyButton("Revive", card.Transform, ButtonStyle.Purple, Centre,
            new Vector2(0f, -330f), new Vector2(620f, 170f)));
        var adIcon = Picture("Video", revive.Transform, ScreenArt.Icon(IconKind.Video), Centre,
            new Vector2(-200f, 8f), new Vector2(120f, 120f));
        Label("Label", revive.Transform, "REVIVE", 76f, Color.White, Centre, new Vector2(60f, 8f),
            new Vector2(360f, 120f));

        // Hangs below the card, whose lower edge is at 80 - 520 = -440, while this box starts at
        // -515. It takes no presses itself, so a tap on it lands on the backdrop button.
        var noThanks = Label("No thanks", panel, "No thanks", 56f, Color.White, Centre, new Vector2(0f, -560f),
            new Vector2(600f, 90f));
        noThanks.Color = Color.White.WithAlpha(0f);
        panel.GameObject.SetActive(false);

        // Sits on the screen object, so deactivating the panel does not switch this component off.
        var screenUi = screen.GameObject.AddComponent<ReviveUI>();
        screenUi.Configure(new ReviveUIParts
        {
            TimerDuration = ScreenTuning.ReviveTimerDuration,
            NoThanks = noThanks,
            AdIcon = adIcon.Transform,
            ReviveGroup = group,
            CircleProgress = ring,
            ReviveButton = revive,
            Background = background,
        });
        return screenUi;
    }
}
