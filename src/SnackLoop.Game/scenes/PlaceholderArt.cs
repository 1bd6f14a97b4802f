/*
 * Draws the tank's pictures from vector shapes and turns them into sprites. Most members go
 * through Get, which keeps each finished sprite in a shared dictionary under a text key, so a
 * drawing is normally made on first use and reused afterwards. Sides and Middles bypass that cache
 * and are built once, when the class is initialised. A key must name everything that changes the
 * picture, or two different looks would share one sprite. Drawing coordinates are pixels with y
 * growing downwards, and each sprite's pixels-per-unit value sets its size in the world.
 */
using System.Collections.Concurrent;
using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenes;

/// <summary>
/// Simple stand-in pictures of the tank, made from a few shapes each, until the game's drawn art is in: foods as
/// rounded badges with their initial colour (good ones ringed in gold, bad ones sickly with a cross), the claw,
/// the blocks and the machine top.
/// </summary>
internal static class PlaceholderArt
{
    private const int FoodCanvas = 128;
    /// <summary>
    /// A 128-pixel food canvas comes out about 1.14 units wide, and the 96-pixel body circle about
    /// 0.86.
    /// </summary>
    private const float FoodPixelsPerUnit = 112f;
    private const float BlockPixelsPerUnit = 100f;

    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly Color Ink = Color.Hex("#2B1B3D");
    private static readonly Color Gold = Color.Hex("#FFC629");
    private static readonly Color Spoiled = Color.Hex("#7FA34A");

    public static Sprite Food(string key, ToyType look) => Get("food/" + key + "/" + look, () =>
    {
        // Bad foods all take the same spoiled green whatever their key, while the other looks get
        // a colour worked out from the key.
        var body = look == ToyType.bad ? Spoiled : HueOf(key);
        var d = new VectorDrawing(FoodCanvas, FoodCanvas);
        var c = new Vector2(64f, 64f);
        if (look == ToyType.good)
        {
            // The halo has to be drawn before the body: its radius of 60 shows only as a rim
            // around the 48-pixel body that covers its middle.
            d.Circle(c, 60f, Gold.WithAlpha(0.45f));
        }

        d.Circle(c, 48f, Paint.Radial(Color.Lerp(body, Color.White, 0.35f), body), new Stroke(Ink, 6f));
        d.Ellipse(new Vector2(48f, 44f), new Vector2(14f, 9f), Color.White.WithAlpha(0.55f));
        if (look == ToyType.good)
        {
            d.Ring(c, 40f, 46f, Gold);
        }
        else if (look == ToyType.bad)
        {
            d.Line([new Vector2(40f, 40f), new Vector2(88f, 88f)], new Stroke(Ink, 9f));
            d.Line([new Vector2(88f, 40f), new Vector2(40f, 88f)], new Stroke(Ink, 9f));
        }

        return Sprite.FromDrawing("placeholder/food/" + key + "/" + look, d, pixelsPerUnit: FoodPixelsPerUnit);
    });

    /// <summary>
    /// Any part other than "left" or "right" yields the hub with its rod. The arms mirror each
    /// other about x = 80, so 52 on the left becomes 108 on the right. Only the hub changes with
    /// golden, yet the flag is in every key, so the arms are cached once for each value.
    /// </summary>
    public static Sprite ClawPart(string part, bool golden) => Get("claw/" + part + golden, () =>
    {
        var metal = golden ? Gold : Color.Hex("#E4414F");
        var d = new VectorDrawing(160, 176);
        switch (part)
        {
            case "left":
                d.Polygon([new(52f, 78f), new(64f, 86f), new(40f, 160f), new(26f, 150f)], Color.Hex("#C9D1DC"),
                    new Stroke(Ink, 5f));
                break;
            case "right":
                d.Polygon([new(108f, 78f), new(96f, 86f), new(120f, 160f), new(134f, 150f)], Color.Hex("#C9D1DC"),
                    new Stroke(Ink, 5f));
                break;
            default:
                d.Rect(new RectPixels(72f, 8f, 16f, 26f), Color.Hex("#8C96A3"), 4f, new Stroke(Ink, 4f));
                d.Ellipse(new Vector2(80f, 58f), new Vector2(40f, 26f), metal, new Stroke(Ink, 6f));
                break;
        }

        // All parts share one canvas size and one pivot, 16 pixels below the top centre and inside
        // the rod, so they line up when placed at the same point.
        return Sprite.FromDrawing("placeholder/claw/" + part + golden, d, new Vector2(0.5f, 1f - (16f / 176f)), 120f);
    });

    public static Sprite Bulb => Get("bulb", () => Sprite.FromDrawing("placeholder/bulb",
        new VectorDrawing(40, 40).Circle(new Vector2(20f, 20f), 16f, Color.Hex("#FF3B3B"), new Stroke(Ink, 4f)),
        pixelsPerUnit: 120f));

    /// <summary>
    /// The gradient ends in the same red at zero alpha, so the edge fades out without shifting in
    /// hue. At 80 pixels it is twice as wide as the bulb, with the same pixels per unit.
    /// </summary>
    public static Sprite Glow => Get("glow", () => Sprite.FromDrawing("placeholder/glow",
        new VectorDrawing(80, 80).Circle(new Vector2(40f, 40f), 38f,
            Paint.Radial(Color.Hex("#FF6B6B"), Color.Hex("#FF6B6B").WithAlpha(0f))), pixelsPerUnit: 120f));

    public static Sprite Badge(bool active) => Get("badge" + active, () => Sprite.FromDrawing("placeholder/x2" + active,
        new VectorDrawing(64, 40).Rect(new RectPixels(2f, 2f, 60f, 36f), active ? Gold : Color.Hex("#8C96A3"), 12f,
            new Stroke(Ink, 4f)), pixelsPerUnit: 190f));

    /// <summary>
    /// Measures 5.8 by 3.42 units; the 6-pixel strip at the bottom marks where one block ends. Side
    /// pictures are drawn 342 pixels high too, to match.
    /// </summary>
    public static Sprite Block => Get("block", () => Sprite.FromDrawing("placeholder/block",
        new VectorDrawing(580, 342)
            .Rect(new RectPixels(0f, 0f, 580f, 342f), Paint.Vertical(Color.White, Color.Hex("#D8E4F0")))
            .Rect(new RectPixels(0f, 336f, 580f, 6f), Color.Hex("#B7C6D6")), pixelsPerUnit: BlockPixelsPerUnit));

    public static IReadOnlyList<Sprite> Sides { get; } =
        [Side("bubbles", Color.Hex("#9BE7FF")), Side("weed", Color.Hex("#7FD88B")), Side("coral", Color.Hex("#FF9AA2"))];

    public static IReadOnlyList<Sprite> Middles { get; } =
        [Middle("star", Color.Hex("#FFF3B0")), Middle("shell", Color.Hex("#FFD6A5"))];

    /// <summary>
    /// The name alone is the cache key: a later call with the same name gets the first sprite back,
    /// whatever colour, size or corner it asks for. Give each variant its own name.
    /// </summary>
    public static Sprite Plain(string name, Color color, int width, int height, float corner = 0f) =>
        Get("plain/" + name, () => Sprite.FromDrawing("placeholder/" + name,
            new VectorDrawing(width, height).Rect(new RectPixels(0f, 0f, width, height), color, corner),
            pixelsPerUnit: BlockPixelsPerUnit));

    public static Sprite Head(bool open) => Get("head" + open, () =>
    {
        var d = new VectorDrawing(200, 160);
        d.Ellipse(new Vector2(100f, 80f), new Vector2(92f, 72f), Color.Hex("#FFB347"), new Stroke(Ink, 6f));
        d.Circle(new Vector2(68f, 56f), 12f, Ink);
        d.Circle(new Vector2(132f, 56f), 12f, Ink);
        d.Ellipse(new Vector2(100f, 112f), new Vector2(open ? 34f : 30f, open ? 22f : 6f), Color.Hex("#7A2E2E"));
        return Sprite.FromDrawing("placeholder/head" + open, d, pixelsPerUnit: 100f);
    });

    private static Sprite Side(string name, Color color) => Sprite.FromDrawing("placeholder/side/" + name,
        new VectorDrawing(80, 342).Circle(new Vector2(40f, 250f), 22f, color).Circle(new Vector2(30f, 170f), 14f, color)
            .Circle(new Vector2(46f, 100f), 9f, color), pixelsPerUnit: BlockPixelsPerUnit);

    private static Sprite Middle(string name, Color color) => Sprite.FromDrawing("placeholder/middle/" + name,
        new VectorDrawing(200, 200).Circle(new Vector2(100f, 100f), 40f, color.WithAlpha(0.6f)),
        pixelsPerUnit: BlockPixelsPerUnit);

    /// <summary>
    /// Gives a key the same colour in every run, unlike string.GetHashCode, which .NET may seed per
    /// process. The hash wraps on overflow and picks a hue of 0 to 359 degrees. For "ab" it is 97 *
    /// 31 + 98 = 3105, hue 225, so h = 3.75 and x = 0.25; sector 3 gives (0, 0.25, 1), and the
    /// fifth of white makes it (0.2, 0.4, 1). Different keys can land on the same hue.
    /// </summary>
    private static Color HueOf(string key)
    {
        var hash = 0u;
        foreach (var c in key)
        {
            hash = (hash * 31u) + c;
        }

        var h = (hash % 360u) / 60f;
        var x = 1f - MathF.Abs((h % 2f) - 1f);
        var (r, g, b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return Color.Lerp(new Color(r, g, b), Color.White, 0.2f);
    }

    /// <summary>
    /// When two threads ask for a new key at once, make may run twice, but one result is stored and
    /// both callers receive it.
    /// </summary>
    private static Sprite Get(string key, Func<Sprite> make) => Cache.GetOrAdd(key, _ => make());
}
