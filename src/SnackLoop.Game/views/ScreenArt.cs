using System.Collections.Concurrent;
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;

namespace Tumble.Views;

/// <summary>
/// The pictures of the screens: the game's panels, glossy buttons, icons, ring, sunburst and ribbon, plus the two
/// badges only the screens use (the red counter badge and the descending offer's multiplier badge).
/// </summary>
internal static class ScreenArt
{
    private const float PixelsPerUnit = 100f;

    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly Color Outline = Color.Hex("#2B1B3D");

    /// <summary>The cream card of screens and popups (nine-sliced).</summary>
    public static Sprite Panel => UiArt.Panel;

    /// <summary>The dark glass of counters over the tank (nine-sliced).</summary>
    public static Sprite DarkPanel => UiArt.DarkPanel;

    /// <summary>A big button face (nine-sliced).</summary>
    public static Sprite Button(ButtonStyle style, bool pressed = false) => UiArt.Button(style, pressed);

    /// <summary>An icon.</summary>
    public static Sprite Icon(IconKind icon) => IconArt.Sprite(icon);

    /// <summary>A thick white ring to empty with a radial fill.</summary>
    public static Sprite Ring => UiArt.CountdownRing;

    /// <summary>A white sunburst to tint and turn behind prizes.</summary>
    public static Sprite Burst => UiArt.ShineBurst;

    /// <summary>The title banner (nine-sliced, its tails kept whole).</summary>
    public static Sprite Ribbon => UiArt.Ribbon;

    /// <summary>A particle picture.</summary>
    public static Sprite Particle(ParticleKind kind) => IconArt.Particle(kind);

    /// <summary>A red counter badge with a white rim, for counts of new things.</summary>
    public static Sprite Badge => Get("screen/badge", () => new VectorDrawing(128, 128)
        .Circle(new Vector2(64f), 58f, Outline)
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
            .Circle(new Vector2(64f), 60f, Outline)
            .Circle(new Vector2(64f), 54f, Color.White)
            .Circle(new Vector2(64f), 47f, Paint.Vertical(light, dark))
            .Ellipse(new Vector2(50f, 40f), new Vector2(22f, 12f), Color.White.WithAlpha(0.45f));
    });

    private static Sprite Get(string name, Func<VectorDrawing> draw) =>
        Cache.GetOrAdd(name, n => Sprite.FromDrawing(n, draw(), pixelsPerUnit: PixelsPerUnit));
}
