using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The daily bonus's claim panel, over the days: a cheer on the ribbon, today's icon swinging on a turning
/// sunburst, today's value and the green continue button. It starts switched off.
/// </summary>
internal static class DailyClaimPanelView
{
    private const float BurstTurnSeconds = 10f;

    /// <summary>The panel's pieces the screen drives.</summary>
    public sealed record Pieces(GameObject Panel, Text Title, Image Icon, Text Value, Button Continue);

    public static Pieces Build(RectTransform screen)
    {
        var panel = UIObject.Create("Claim panel", screen).Stretch();
        SwallowPresses(Dim("Backdrop", panel, 0.6f));
        var card = Frame("Card", panel, ScreenArt.Panel, Centre, new Vector2(0f, 40f), new Vector2(860f, 1000f))
            .RectTransform;
        var ribbon = Frame("Ribbon", card, ScreenArt.Ribbon, Top, new Vector2(0f, -10f), new Vector2(780f, 160f));
        var title = RibbonLabel(ribbon.Transform, "YAY!", 76f, 640f);
        TurningBurst(card, new Vector2(0f, 150f), new Vector2(560f, 560f), 0.6f, BurstTurnSeconds);
        var icon = Picture("Icon", card, ScreenArt.Icon(IconKind.Gift), Centre, new Vector2(0f, 150f),
            new Vector2(290f, 290f));
        var value = Label("Value", card, "", 120f, Ink, Centre, new Vector2(0f, -190f), new Vector2(760f, 150f));
        value.BestFit = true;
        var next = GlossyButton("Continue", card, ButtonStyle.Green, Centre, new Vector2(0f, -370f),
            new Vector2(500f, 150f)).PressedBy(KeyRole.Default);
        Label("Label", next.Transform, "CONTINUE", 64f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(440f, 110f));
        panel.GameObject.SetActive(false);
        return new Pieces(panel.GameObject, title, icon, value, next);
    }
}
