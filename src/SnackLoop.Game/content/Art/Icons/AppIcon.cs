using System.Numerics;

namespace Tumble.Content.Art.Icons;

/// <summary>
/// The game's program icon, drawn straight into pixels at any size: a purple machine tile with the golden claw
/// hanging from its rail and gripping a pink-iced doughnut. Shapes are distance fields, so every size is sharp
/// and smoothly edged; the desktop takes the usual square sizes.
/// </summary>
public static class AppIcon
{
    /// <summary>The square sizes, in pixels, that windows and desktop menus ask for.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly Vector4 TileTop = Rgb(0x7B, 0x5C, 0xF0);
    private static readonly Vector4 TileBottom = Rgb(0x3A, 0x25, 0x90);
    private static readonly Vector4 TileRim = Rgb(0x25, 0x17, 0x5E);
    private static readonly Vector4 Steel = Rgb(0xDD, 0xD8, 0xF0);
    private static readonly Vector4 Gold = Rgb(0xFF, 0xC8, 0x3A);
    private static readonly Vector4 DeepGold = Rgb(0xE0, 0x8A, 0x10);
    private static readonly Vector4 Dough = Rgb(0xE9, 0xA5, 0x5B);
    private static readonly Vector4 Icing = Rgb(0xFF, 0x6F, 0xA8);
    private static readonly Vector4 Sprinkle = Rgb(0xFF, 0xFF, 0xFF);

    /// <summary>The icon as <paramref name="size"/>² RGBA pixels, 8 bits each, rows from the top.</summary>
    public static byte[] Render(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var colour = Shade(new Vector2((x + 0.5f) / size, (y + 0.5f) / size), size);
                var at = ((y * size) + x) * 4;
                pixels[at] = ToByte(colour.X);
                pixels[at + 1] = ToByte(colour.Y);
                pixels[at + 2] = ToByte(colour.Z);
                pixels[at + 3] = ToByte(colour.W);
            }
        }

        return pixels;
    }

    // One pixel: the layers from the back to the front, each laid over the ones below by its edge coverage.
    private static Vector4 Shade(Vector2 p, int size)
    {
        var colour = Vector4.Zero;
        var tile = RoundedBox(p, new Vector2(0.5f), new Vector2(0.46f), 0.2f);
        colour = Over(colour, TileRim, Cover(tile, size));
        colour = Over(colour, Vector4.Lerp(TileTop, TileBottom, p.Y), Cover(tile + 0.03f, size));

        colour = Over(colour, Steel, Cover(RoundedBox(p, new Vector2(0.5f, 0.15f), new Vector2(0.33f, 0.03f), 0.03f), size));
        colour = Over(colour, Steel, Cover(RoundedBox(p, new Vector2(0.5f, 0.25f), new Vector2(0.022f, 0.1f), 0f), size));

        var ring = Vector2.Distance(p, new Vector2(0.5f, 0.63f));
        colour = Over(colour, Dough, Cover(Math.Max(ring - 0.13f, 0.045f - ring), size));
        colour = Over(colour, Icing, Cover(Math.Max(ring - 0.11f, 0.06f - ring), size));
        foreach (var (x, y) in new[] { (0.44f, 0.56f), (0.57f, 0.58f), (0.58f, 0.69f), (0.43f, 0.69f) })
        {
            colour = Over(colour, Sprinkle, Cover(Vector2.Distance(p, new Vector2(x, y)) - 0.012f, size));
        }

        var prongs = Prongs(p);
        colour = Over(colour, DeepGold, Cover(prongs, size));
        colour = Over(colour, Gold, Cover(prongs + 0.014f, size));
        var head = Vector2.Distance(p, new Vector2(0.5f, 0.39f)) - 0.1f;
        colour = Over(colour, DeepGold, Cover(head, size));
        return Over(colour, Gold, Cover(head + 0.018f, size));
    }

    // Two arms of a ring round the doughnut, open at the bottom where they grip it.
    private static float Prongs(Vector2 p)
    {
        var centre = new Vector2(0.5f, 0.56f);
        var arm = Math.Abs(Vector2.Distance(p, centre) - 0.19f) - 0.035f;
        var gap = Math.Max(Math.Abs(p.X - 0.5f) - 0.08f, 0.66f - p.Y);
        return Math.Max(Math.Max(arm, 0.4f - p.Y), -gap);
    }

    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - radius;
    }

    // How much of a pixel a shape covers, from its signed distance (negative inside) in icon widths.
    private static float Cover(float distance, int size) => Math.Clamp(0.5f - (distance * size), 0f, 1f);

    private static Vector4 Over(Vector4 below, Vector4 colour, float coverage)
    {
        if (coverage <= 0f)
        {
            return below;
        }

        var alpha = coverage + (below.W * (1f - coverage));
        var rgb = ((new Vector3(colour.X, colour.Y, colour.Z) * coverage)
            + (new Vector3(below.X, below.Y, below.Z) * below.W * (1f - coverage))) / alpha;
        return new Vector4(rgb, alpha);
    }

    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    private static byte ToByte(float value) => (byte)Math.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
