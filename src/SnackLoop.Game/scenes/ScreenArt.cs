using System.Collections.Concurrent;
using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenes;

/// <summary>The pictures of the screens: panels, glossy buttons, icons, the countdown ring and the sunburst.</summary>
internal static class ScreenArt
{
    private const float PixelsPerUnit = 100f;
    private const int Border = 40;

    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly Color Ink = Color.Hex("#2B1B3D");

    /// <summary>The cream card of screens and popups (nine-sliced).</summary>
    public static Sprite Panel => Sliced("screen/panel", Color.Hex("#FFF8EC"), Color.Hex("#FFD9A8"));

    /// <summary>The dark glass of counters over the tank (nine-sliced).</summary>
    public static Sprite DarkPanel => Sliced("screen/panel_dark", Color.Hex("#2A3474"), Color.Hex("#4756C8"));

    /// <summary>A big button face (nine-sliced).</summary>
    public static Sprite Button(ScreenLook look, bool pressed = false) =>
        Sliced("screen/button/" + look + (pressed ? "/pressed" : string.Empty), Face(look), Color.Lerp(Face(look),
            Ink, pressed ? 0.5f : 0.3f));

    /// <summary>An icon (a 128-pixel square).</summary>
    public static Sprite Icon(ScreenIcon icon) => Get("screen/icon/" + icon, () =>
    {
        var d = new VectorDrawing(128, 128);
        d.Circle(new Vector2(64f), 56f, Paint.Radial(Color.White, IconColor(icon)), new Stroke(Ink, 6f));
        return d;
    });

    /// <summary>A thick white ring to empty with a radial fill.</summary>
    public static Sprite Ring => Get("screen/ring", () =>
        new VectorDrawing(256, 256).Ring(new Vector2(128f), 96f, 124f, Color.White));

    /// <summary>A white sunburst to tint and turn behind prizes.</summary>
    public static Sprite Burst => Get("screen/burst", () =>
    {
        var d = new VectorDrawing(256, 256);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            var b = a + (MathF.Tau / 24f);
            d.Polygon([new Vector2(128f), new Vector2(128f + (128f * MathF.Cos(a)), 128f + (128f * MathF.Sin(a))),
                new Vector2(128f + (128f * MathF.Cos(b)), 128f + (128f * MathF.Sin(b)))], Color.White);
        }

        return d;
    });

    /// <summary>A red counter badge with a white rim, for counts of new things.</summary>
    public static Sprite Badge => Get("screen/badge", () => new VectorDrawing(128, 128)
        .Circle(new Vector2(64f), 58f, Color.Hex("#2B1B3D"))
        .Circle(new Vector2(64f), 52f, Color.White)
        .Circle(new Vector2(64f), 44f, Paint.Vertical(Color.Hex("#FF5A6A"), Color.Hex("#D91E3C"))));

    /// <summary>The descending offer's round badge of a multiplier (5 to 2): hotter colours for bigger ones.</summary>
    public static Sprite MultiplierBadge(int multiplier) => Get("screen/multiplier/" + multiplier, () =>
    {
        var (light, dark) = multiplier switch
        {
            >= 5 => (Color.Hex("#FFE066"), Color.Hex("#F5A300")),
            4 => (Color.Hex("#FFB35C"), Color.Hex("#F06A00")),
            3 => (Color.Hex("#FF8FB8"), Color.Hex("#E0306A")),
            _ => (Color.Hex("#C89BFF"), Color.Hex("#7B3FE0")),
        };
        return new VectorDrawing(128, 128)
            .Circle(new Vector2(64f), 60f, Color.Hex("#2B1B3D"))
            .Circle(new Vector2(64f), 54f, Color.White)
            .Circle(new Vector2(64f), 47f, Paint.Vertical(light, dark));
    });

    /// <summary>The title banner (nine-sliced).</summary>
    public static Sprite Ribbon => Sliced("screen/ribbon", Color.Hex("#FF5A7A"), Color.Hex("#C9304F"));

    private static Color Face(ScreenLook look) => look switch
    {
        ScreenLook.Green => Color.Hex("#4FDC3C"),
        ScreenLook.Orange => Color.Hex("#FF9F1C"),
        ScreenLook.Purple => Color.Hex("#A35BFF"),
        ScreenLook.Blue => Color.Hex("#33B4FF"),
        _ => Color.Hex("#B9BFCC"),
    };

    private static Color IconColor(ScreenIcon icon) => icon switch
    {
        ScreenIcon.Coin or ScreenIcon.Star or ScreenIcon.Trophy or ScreenIcon.GoldenClaw => Color.Hex("#FFC83A"),
        ScreenIcon.Video => Color.Hex("#A35BFF"),
        ScreenIcon.Alert => Color.Hex("#FF3B4E"),
        ScreenIcon.CashStack => Color.Hex("#4FDC3C"),
        _ => Color.Hex("#33B4FF"),
    };

    private static Sprite Sliced(string name, Color face, Color edge) => Cache.GetOrAdd(name, n =>
    {
        var d = new VectorDrawing(128, 128);
        d.Rect(new RectPixels(0, 0, 128, 128), edge, 36f, new Stroke(Ink, 5f));
        d.Rect(new RectPixels(6, 6, 116, 104), face, 30f);
        return Sprite.FromDrawing(n, d, pixelsPerUnit: PixelsPerUnit).WithBorder(new Vector4(Border));
    });

    private static Sprite Get(string name, Func<VectorDrawing> draw) =>
        Cache.GetOrAdd(name, n => Sprite.FromDrawing(n, draw(), pixelsPerUnit: PixelsPerUnit));
}
