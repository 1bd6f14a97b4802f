using System.Numerics;
using Scripts.RVModule;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The gift button of the main screen, under the trophy room's: a gift box that breathes while the gift is
/// ready, a gold glow turning behind it while golden mode runs, and its countdown in a dark pill underneath
/// ("GO!" when ready, mm:ss while golden). The gift timer itself sits on the screens' canvas, beside the
/// screens, because the main screen is switched off during dives and golden mode must still end on time.
/// </summary>
internal static class GiftButtonView
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private const float GlowTurnSeconds = 6f;

    /// <summary>Builds the button on <paramref name="screen"/>; returns its box, which slides with it.</summary>
    public static RectTransform Build(RectTransform screen, RewardWheel wheel, Claw? claw)
    {
        var box = UiBuild.Rect("Gift", screen, TopLeft, new Vector2(120f, -380f), new Vector2(170f, 170f));
        var light = Picture("Golden glow", box, ScreenArt.Burst, Centre, Vector2.Zero, new Vector2(280f, 280f));
        light.Color = Gold.WithAlpha(0.8f);
        light.Transform.LocalScale = Vector3.Zero;
        Tween.Float(0f, -360f, GlowTurnSeconds, a => light.Transform.LocalEulerAngles = new Vector3(0f, 0f, a))
            .SetEase(Ease.Linear).SetLoops(-1);

        var face = Picture("Gift button", box, ScreenArt.Icon(IconKind.Gift), Centre, Vector2.Zero,
            new Vector2(170f, 170f));
        var button = GameButton(face);
        // The countdown pill reads as part of the button, so a tap on it opens the wheel instead of diving.
        var reach = UiBuild.Rect("Tap area", face.Transform, Centre, new Vector2(0f, -35f), new Vector2(180f, 240f))
            .GameObject.AddComponent<Image>();
        reach.Color = Color.White.WithAlpha(0f);
        button.Transition = SelectableTransition.None;
        var breathe = face.GameObject.AddComponent<ButtonNextAnimation>();
        button.InteractableChanged += ready =>
        {
            if (ready)
            {
                breathe.Play();
            }
            else
            {
                breathe.Pause();
            }
        };

        Frame("Timer pill", box, ScreenArt.DarkPanel, Centre, new Vector2(0f, -112f), new Vector2(180f, 70f));
        var label = Label("Timer", box, GiftTimer.ReadyText, 44f, Gold, Centre, new Vector2(0f, -112f),
            new Vector2(160f, 60f));

        var holder = UIObject.Create("Gift timer", screen.Parent!);
        var timer = holder.GameObject.AddComponent<GiftTimer>();
        timer.Configure(claw, wheel, button, label, light.Transform);
        wheel.Timer = timer;
        return box;
    }
}
