using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The machine's tank: the back-wall tile of one block (5.8 × 3.42 world units, centred, meant to be tinted with
/// <see cref="TintAt"/>), the side and middle decorations, the depth-label plate, the top bar and its bulbs, and
/// the colours the tank passes through from the bright surface down to the dark abyss.
/// </summary>
public static class BlockArt
{
    /// <summary>Canvas pixels per world unit for every block picture.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly Vector2 TopEdge = new(0.5f, 1f);

    /// <summary>The tank's colour at depths 0 to 999: bright aqua, deep blue, purple, then the abyss.</summary>
    public static IReadOnlyList<DepthTint> DepthTints { get; } =
    [
        new(0, Tone.Hex("#7ff0ff")),
        new(10, Tone.Hex("#4fd2ff")),
        new(40, Tone.Hex("#3aa0ff")),
        new(100, Tone.Hex("#3f6dff")),
        new(200, Tone.Hex("#5a4dea")),
        new(350, Tone.Hex("#7a3fd8")),
        new(600, Tone.Hex("#5a2aa6")),
        new(999, Tone.Hex("#2a1860")),
    ];

    /// <summary>The names of the side decorations, in <see cref="SideSprites"/> order.</summary>
    public static IReadOnlyList<string> SideNames => SideDecorations.Names;

    /// <summary>The names of the middle decorations, in <see cref="MiddleSprites"/> order.</summary>
    public static IReadOnlyList<string> MiddleNames => MiddleDecorations.Names;

    /// <summary>The back wall of one block, pivoted at its centre.</summary>
    public static Sprite Background => SpriteCache.Get("block/background", () =>
        Sprite.FromDrawing("block/background", BlockTile.Draw(), pixelsPerUnit: PixelsPerUnit));

    /// <summary>Every side decoration (0.8 × 3.42 units, centred), for a block's random pick.</summary>
    public static IReadOnlyList<Sprite> SideSprites => [.. SideNames.Select(Side)];

    /// <summary>Every middle decoration (2 × 2 units, centred), for a block's random pick.</summary>
    public static IReadOnlyList<Sprite> MiddleSprites => [.. MiddleNames.Select(Middle)];

    /// <summary>The side decoration of that name.</summary>
    public static Sprite Side(string name) => SpriteCache.Get("block/side/" + name, () =>
        Sprite.FromDrawing("block/side/" + name, SideDecorations.Draw(name), pixelsPerUnit: PixelsPerUnit));

    /// <summary>The middle decoration of that name.</summary>
    public static Sprite Middle(string name) => SpriteCache.Get("block/middle/" + name, () =>
        Sprite.FromDrawing("block/middle/" + name, MiddleDecorations.Draw(name), pixelsPerUnit: PixelsPerUnit));

    /// <summary>The plate behind a depth label (2.56 × 0.96 units), nine-sliced so it stretches to the text.</summary>
    public static Sprite DepthLabelPlate => SpriteCache.Get("block/label", () =>
        Sprite.FromDrawing("block/label", DepthLabelDrawing.Draw(), pixelsPerUnit: PixelsPerUnit)
            .WithBorder(new Vector4(DepthLabelDrawing.Border)));

    /// <summary>
    /// The back wall under the last block, behind the sand (5.8 × 1.6 units), pivoted at its top edge; tinted
    /// with <see cref="TintAt"/> like a block's wall.
    /// </summary>
    public static Sprite FloorWall => SpriteCache.Get("block/floor/wall", () =>
        Sprite.FromDrawing("block/floor/wall", TankFloorDrawing.Wall(), TopEdge, PixelsPerUnit));

    /// <summary>
    /// The sand bed with its chest, shells, pebbles and weeds on the tank's bolted bottom plate, over the
    /// machine's berry base (5.8 × 2.9 units), pivoted at its top edge, which meets the wall's.
    /// </summary>
    public static Sprite FloorBed => SpriteCache.Get("block/floor/bed", () =>
        Sprite.FromDrawing("block/floor/bed", TankFloorDrawing.Bed(), TopEdge, PixelsPerUnit));

    /// <summary>How far under the bed's top edge the cabinet starts, in world units.</summary>
    public static float FloorCabinetTop => TankFloorDrawing.CabinetTop / PixelsPerUnit;

    /// <summary>
    /// The machine's cabinet under the tank (5.8 × 1 units, pivoted at its top edge): a gradient with vertical
    /// grooves, meant to be stretched downwards to whatever height must be covered.
    /// </summary>
    public static Sprite FloorCabinet => SpriteCache.Get("block/floor/cabinet", () =>
        Sprite.FromDrawing("block/floor/cabinet", TankFloorDrawing.Cabinet(), TopEdge, PixelsPerUnit));

    /// <summary>The machine's top bar (6 × 1.2 units), centred.</summary>
    public static Sprite TopBar => SpriteCache.Get("machine/top_bar", () =>
        Sprite.FromDrawing("machine/top_bar", MachineScenery.TopBar(), pixelsPerUnit: PixelsPerUnit));

    /// <summary>One chasing light of the top bar, lit or dark (0.4 units, centred).</summary>
    public static Sprite LightBulb(bool lit) => SpriteCache.Get(lit ? "machine/bulb/on" : "machine/bulb/off", () =>
        Sprite.FromDrawing(lit ? "machine/bulb/on" : "machine/bulb/off", MachineScenery.Bulb(lit),
            pixelsPerUnit: PixelsPerUnit));

    /// <summary>The tank colour at a depth in metres, blended between the two surrounding stops.</summary>
    public static Color TintAt(float depth)
    {
        var stops = DepthTints;
        if (depth <= stops[0].Depth)
        {
            return stops[0].Color;
        }

        for (var i = 1; i < stops.Count; i++)
        {
            if (depth <= stops[i].Depth)
            {
                var t = (depth - stops[i - 1].Depth) / (stops[i].Depth - stops[i - 1].Depth);
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, t);
            }
        }

        return stops[^1].Color;
    }
}
