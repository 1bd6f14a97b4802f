using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Views;

/// <summary>
/// The tiles of the golden-claw wheel's bar: a glossy inked tile per prize tier, cooler for the small prizes and
/// hotter up to gold for the best one, in the colours of the finish screen's multiplier badges.
/// </summary>
internal static class RewardBarArt
{
    private const int Size = 128;
    private const float Border = 40f;

    private static readonly Color TopTierInk = Color.Hex("#7A3E00");

    private static readonly (string Light, string Dark)[] Tiers =
    [
        ("#C89BFF", "#7B3FE0"),
        ("#FF8FB8", "#E0306A"),
        ("#FFB35C", "#F06A00"),
        ("#FFE066", "#F5A300"),
    ];

    /// <summary>The tile of <paramref name="tier"/>: 0 is the smallest prize, higher tiers are better.</summary>
    public static Sprite Tile(int tier)
    {
        var index = Math.Clamp(tier, 0, Tiers.Length - 1);
        var name = "screen/reward_tile/" + index;
        return SpriteCache.Get(name, () => Sprite.FromDrawing(name, Draw(Tiers[index]), pixelsPerUnit: 100f)
            .WithBorder(new Vector4(Border)));
    }

    /// <summary>The colour of a tile's seconds: white, but a deep brown on the pale gold of the top tier.</summary>
    public static Color LabelColor(int tier) => tier >= Tiers.Length - 1 ? TopTierInk : Color.White;

    /// <summary>The tier of every score: its rank among the distinct scores, the best at the top tier.</summary>
    public static int[] TiersOf(IReadOnlyList<int> scores)
    {
        var ranks = scores.Distinct().Order().ToList();
        var top = Tiers.Length - 1;
        return [.. scores.Select(s => top - (ranks.Count - 1 - ranks.IndexOf(s)))];
    }

    private static VectorDrawing Draw((string Light, string Dark) tier)
    {
        var sketch = new Sketch(Size, Size);
        sketch.Body(new RectPixels(8, 8, Size - 16, Size - 16), 30,
            Paint.Vertical(Tone.Hex(tier.Light), Tone.Hex(tier.Dark)));
        sketch.Add(new RectShape(new RectPixels(22, 16, Size - 44, 26), 13)
        {
            Fill = Paint.Vertical(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.1f)),
        }, PartRole.Highlight);
        sketch.Glint(new Vector2(28, 26), 4f, 0.85f);
        return Inker.Ink(sketch);
    }
}
