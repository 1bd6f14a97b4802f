using System.Numerics;

namespace Tumble.Tuning;

/// <summary>
/// The designer's values of the machine's scenery: where its chasing lights sit and how its top lights flash,
/// and which seasonal collectibles wait in which blocks during the festive season.
/// </summary>
public static class SceneryTuning
{
    /// <summary>The pairs of side bulbs: six run up each side of the tank's top block.</summary>
    public const int LightPairs = 6;

    /// <summary>The height of the top pair, just under the buttons down the screen's sides (world units).</summary>
    public const float TopPairHeight = 2.05f;

    /// <summary>The gap between two pairs, in world units.</summary>
    public const float PairSpacing = 0.7f;

    /// <summary>How far a post reaches past its top and bottom bulbs, in world units.</summary>
    public const float PostOverhang = 0.32f;

    /// <summary>The drawn size of a side bulb's glow relative to its picture (1.1 units across).</summary>
    public const float SideGlowScale = 1f;

    /// <summary>The drawn size of a top bulb's glow relative to its picture, over the bar's sockets.</summary>
    public const float TopGlowScale = 0.7f;

    /// <summary>How long the top lights flash after the chase reaches them, in seconds.</summary>
    public const float FlashSeconds = 1.2f;

    /// <summary>How many times the two halves of the top lights swap during one flash.</summary>
    public const int FlashSwaps = 8;

    /// <summary>The height of the wash of light under the top bar, in world units.</summary>
    public const float WashHeight = 1.4f;

    /// <summary>The wash's opacity between flashes and at the peak of a flash (0-1).</summary>
    public static readonly Vector2 WashAlpha = new(0.35f, 1f);

    /// <summary>How long the burst of light over the bar lives before it is removed, in seconds.</summary>
    public const float FlashFadeSeconds = 0.6f;

    /// <summary>The burst's height, in world units.</summary>
    public const float FlashHeight = 1.6f;

    /// <summary>The burst's opacity at its brightest (0-1).</summary>
    public const float FlashAlpha = 1f;

    /// <summary>How far under the top bar the burst lights the back wall, in world units.</summary>
    public const float FlashBelowBar = 0.9f;

    /// <summary>The seasonal collectibles and the block each waits in: one every five blocks from depth 3.</summary>
    public static readonly (string Name, int Depth)[] SeasonalItems =
        [("candy_cane", 3), ("present", 8), ("gingerbread", 13), ("bauble", 18)];

    /// <summary>An item's height in its block, between the upper and middle lanes of foods (world units).</summary>
    public const float SeasonalItemHeight = 0.55f;

    /// <summary>
    /// The most of the depth tint the tank floor's sand and props take (0-1), reached as the tint goes black; a
    /// bright surface tint leaves them almost as drawn.
    /// </summary>
    public const float FloorShade = 0.45f;

    /// <summary>The festive season, as (month, day) of its first and last days: 1 December to 6 January.</summary>
    public static readonly ((int Month, int Day) First, (int Month, int Day) Last) Season = ((12, 1), (1, 6));
}
