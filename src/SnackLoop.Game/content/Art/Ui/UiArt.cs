using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Ui;

/// <summary>
/// The interface frames: panels, big glossy buttons, the progress bar and the title ribbon. Every frame is a
/// nine-slice sprite (its <see cref="Sprite.Border"/> is set), so one picture serves any size of box.
/// </summary>
public static class UiArt
{
    /// <summary>Canvas pixels per world unit; UI images size themselves, so this matters only in the world.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>The cream card panel for screens and popups.</summary>
    public static Sprite Panel => Sliced("ui/panel", PanelDrawing.Light, PanelDrawing.Border);

    /// <summary>The dark glass panel for overlays and counters over the tank.</summary>
    public static Sprite DarkPanel => Sliced("ui/panel_dark", PanelDrawing.Dark, PanelDrawing.Border);

    /// <summary>A big button face in its colour; <paramref name="pressed"/> shows it pushed down onto its
    /// lip.</summary>
    public static Sprite Button(ButtonStyle style, bool pressed = false)
    {
        var name = "ui/button/" + style.ToString().ToLowerInvariant() + (pressed ? "/pressed" : string.Empty);
        return Sliced(name, () => ButtonDrawing.Draw(style, pressed), ButtonDrawing.Border);
    }

    /// <summary>The progress bar's sunken frame.</summary>
    public static Sprite BarFrame => Sliced("ui/bar_frame", BarDrawing.Frame, BarDrawing.Border);

    /// <summary>The progress bar's fill, the frame's size: show it with a horizontal image fill.</summary>
    public static Sprite BarFill => SpriteCache.Get("ui/bar_fill", () =>
        Sprite.FromDrawing("ui/bar_fill", BarDrawing.Fill(), pixelsPerUnit: PixelsPerUnit));

    /// <summary>The ribbon banner for screen titles; its tails stay whole however wide it stretches.</summary>
    public static Sprite Ribbon => SpriteCache.Get("ui/ribbon", () =>
        Sprite.FromDrawing("ui/ribbon", RibbonDrawing.Draw(), pixelsPerUnit: PixelsPerUnit).WithBorder(new Vector4(
            RibbonDrawing.SideBorder, RibbonDrawing.EdgeBorder, RibbonDrawing.SideBorder, RibbonDrawing.EdgeBorder)));

    /// <summary>The card that frames one food in the collection.</summary>
    public static Sprite Card => Sliced("ui/card", EffectDrawing.Card, EffectDrawing.CardBorder);

    /// <summary>A white sunburst to pulse (tinted) behind prizes and new foods; centred.</summary>
    public static Sprite ShineBurst => SpriteCache.Get("ui/shine", () =>
        Sprite.FromDrawing("ui/shine", EffectDrawing.Burst(), pixelsPerUnit: PixelsPerUnit));

    /// <summary>A thick white ring for countdowns: tint it and empty it with a radial image fill.</summary>
    public static Sprite CountdownRing => SpriteCache.Get("ui/ring", () =>
        Sprite.FromDrawing("ui/ring", EffectDrawing.Ring(), pixelsPerUnit: PixelsPerUnit));

    private static Sprite Sliced(string name, Func<VectorDrawing> draw, float border) => SpriteCache.Get(name, () =>
        Sprite.FromDrawing(name, draw(), pixelsPerUnit: PixelsPerUnit).WithBorder(new Vector4(border)));
}
