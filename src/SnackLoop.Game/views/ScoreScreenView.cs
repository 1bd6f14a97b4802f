/*
 * Builds the run's counter and the speed-up prompt on one screen and wires them to a ScoreUI. Both
 * sit under the screen's canvas group, which starts transparent, so its alpha governs them
 * together, while the prompt is also deactivated and has to be switched on separately. The
 * confetti is made last and handed over with them.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Content.Art.Icons;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The run's screen: a glass pill at the top with the basket and the number of foods still to catch, and, while
/// the catch is counted, a tap-anywhere prompt to speed the counting up, with confetti.
/// </summary>
internal static class ScoreScreenView
{
    public static ScoreUI Build(RectTransform screen, Transform camera)
    {
        var group = screen.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // The anchor is the screen's top edge, so the negative offset moves the strip down from
        // it.
        var top = UiBuild.Rect("Foods left", screen, Top, new Vector2(0f, -ScreenTuning.FoodsLeftPillCentre),
            new Vector2(1080f, 240f));
        Frame("Pill", top, ScreenArt.DarkPanel, Centre, new Vector2(0f, 0f),
            new Vector2(460f, ScreenTuning.FoodsLeftPillHeight));
        Picture("Basket", top, ScreenArt.Icon(IconKind.ToysCount), Centre, new Vector2(-130f, 22f),
            new Vector2(130f, 130f));
        var count = Label("Count", top, "0", 110f, Color.White, Centre, new Vector2(65f, 22f),
            new Vector2(240f, 130f));
        Label("Caption", top, "FOODS LEFT", 38f, Cream, Centre, new Vector2(0f, -68f), new Vector2(420f, 50f));

        // A fully clear image over the whole screen: it shows nothing but gives presses a surface
        // to land on, wherever the tap falls.
        var speedUp = UiBuild.Image("Tap to speed up", screen, Color.Clear, stretch: true);
        SwallowPresses(speedUp);
        Frame("Pill", speedUp.Transform, ScreenArt.DarkPanel, Centre, new Vector2(0f, -420f),
            new Vector2(860f, 150f)).Color = Color.White.WithAlpha(0.85f);
        var prompt = Label("Prompt", speedUp.Transform, "TAP TO SPEED UP!", 80f, Color.White, Centre,
            new Vector2(0f, -416f), new Vector2(800f, 120f));
        prompt.BestFit = true;
        Picture("Hand", speedUp.Transform, ScreenArt.Icon(IconKind.Hand), Centre, new Vector2(0f, -580f),
            new Vector2(160f, 160f));
        speedUp.GameObject.SetActive(false);

        var score = screen.GameObject.AddComponent<ScoreUI>();
        // The confetti hangs on the camera, not on this screen, so the group's alpha does not
        // touch it; it stays idle until played.
        score.Configure(group, count, speedUp.GameObject, ScreenEffects.Confetti(camera));
        return score;
    }
}
