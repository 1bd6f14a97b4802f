using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The main screen's developer pieces: the two invisible hold zones in the top corners, where no player holds a
/// finger by chance, and the developer panel down the left side, built only in developer builds.
/// </summary>
internal static class DeveloperPanelView
{
    /// <summary>A hold zone's width and height, in canvas units.</summary>
    public const float ZoneSize = 120f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 ButtonSize = new(250f, 84f);

    /// <summary>
    /// The money zone in the top-left corner and the attribution-event zone in the top-right one. Built first, so
    /// the corner buttons that overlap them draw and take touches above them.
    /// </summary>
    public static void HoldZones(RectTransform screen)
    {
        Zone<Cheat_Button>("Money hold zone", screen, TopLeft, new Vector2(ZoneSize / 2f, -ZoneSize / 2f));
        Zone<CheatEncryptedEvents>("Event hold zone", screen, TopRight, new Vector2(-ZoneSize / 2f, -ZoneSize / 2f));
    }

    /// <summary>The column of developer buttons down the right side, under the corner buttons.</summary>
    public static void Panel(RectTransform screen)
    {
        var panel = UiBuild.Rect("Developer panel", screen, TopRight, new Vector2(-150f, -840f),
            new Vector2(270f, 5 * (ButtonSize.Y + 12f)));
        DevButton(panel, 0, "PUSH EVENTS").GameObject.AddComponent<PushingEventsHelper>();
        DevButton(panel, 1, "BANNER").GameObject.AddComponent<CallBanner>();
        DevButton(panel, 2, "MAX TEST").GameObject.AddComponent<MaxTestTrigger>();
        DevButton(panel, 3, "CONSOLE").OnClick.AddListener(
            () => EngineObject.FindObjectOfType<LogConsole>()?.Toggle());
        DevButton(panel, 4, "PERF").OnClick.AddListener(
            () => EngineObject.FindObjectOfType<PerformanceOverlay>()?.Toggle());
    }

    private static void Zone<T>(string name, RectTransform screen, Vector2 anchor, Vector2 place)
        where T : CheatHoldZone, new()
    {
        var area = UiBuild.Rect(name, screen, anchor, place, new Vector2(ZoneSize, ZoneSize));
        area.GameObject.AddComponent<Image>().Color = Color.Clear;
        area.GameObject.AddComponent<T>();
    }

    private static Button DevButton(RectTransform panel, int index, string label)
    {
        var y = -(ButtonSize.Y / 2f) - (index * (ButtonSize.Y + 12f));
        var face = Frame(label, panel, ScreenArt.DarkPanel, Top, new Vector2(0f, y), ButtonSize);
        face.Color = Color.White.WithAlpha(0.9f);
        Label("Label", face.Transform, label, 34f, Gold, Centre, new Vector2(0f, 2f), ButtonSize - new Vector2(30f, 20f))
            .BestFit = true;
        return GameButton(face);
    }
}
