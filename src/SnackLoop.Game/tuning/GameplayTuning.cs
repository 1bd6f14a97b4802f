using System.Numerics;

namespace Tumble.Tuning;

/// <summary>
/// The designer's values of the main scene that the game's rules leave open, in one place. The view is ten units
/// tall, so about three blocks show at a time and the tank's wall fills the width on a 9:16 screen; at the top
/// the machine's head with the chewing head sits above the first block.
/// </summary>
public static class GameplayTuning
{
    /// <summary>Half the visible height, in world units: 10 units tall, about 5.6 wide on a 9:16 screen.</summary>
    public const float CameraSize = 5f;

    /// <summary>The camera's distance behind the world plane.</summary>
    public const float CameraZ = -10f;

    /// <summary>The claw's height above the view's centre: high enough to see the foods it rises into.</summary>
    public const float ClawHeight = 0.9f;

    /// <summary>The cable's top above the claw, just out of view at the top edge.</summary>
    public const float CableLength = 4.6f;

    /// <summary>The blocks the scene comes with: depths 0 to 30, what the first two depth levels reach.</summary>
    public const int FirstBlockCount = 31;

    /// <summary>Blocks kept active above and below the camera: the view's ±1.5 blocks and a margin.</summary>
    public const int BlockEnableStep = 3;

    /// <summary>Heights of a block's spawn points relative to its centre: three lanes of foods.</summary>
    public static readonly float[] SpawnPointHeights = [1.1f, 0f, -1.1f];

    /// <summary>
    /// The free-level offer is on when a draw beats this percentage (and a video is available): 65 puts it on
    /// about one idle in three.
    /// </summary>
    public const float FreeUpgradeChance = 65f;

    /// <summary>How long the main screen's decorations take to slide out; the dive waits 0.35 of it.</summary>
    public const float MainScreenHideDelay = 0.5f;

    /// <summary>
    /// The least a food of the first blocks pays. Shallow blocks would pay nothing by the depth rule; with ten a
    /// first run of two foods plus the 80 gift reaches the first upgrade's 100.
    /// </summary>
    public const int FirstBlockPriceFloor = 10;

    /// <summary>Drawn size of a food relative to its picture (about 0.9 units across).</summary>
    public const float FoodScale = 1f;

    /// <summary>The food's contact box, in world units: a little inside its picture.</summary>
    public static readonly Vector2 FoodBox = new(0.75f, 0.75f);

    /// <summary>The claw's catch zone between its prongs, in world units.</summary>
    public static readonly Vector2 CatchZoneSize = new(0.9f, 0.6f);

    /// <summary>Where the catch zone sits relative to the claw's pivot (the cable eye): at the prongs' tips.</summary>
    public static readonly Vector2 CatchZoneOffset = new(0f, -1.0f);

    /// <summary>The chewing head's place at the top of the machine, above the claw's resting point.</summary>
    public static readonly Vector3 ChewingHeadPosition = new(0f, 2.75f, 0f);

    /// <summary>The chewing head's drawn size relative to its picture (two units across).</summary>
    public const float ChewingHeadScale = 0.75f;

    /// <summary>The rail and its swinging carriage, under the top bar.</summary>
    public const float RailHeight = 3.95f;

    /// <summary>The top bar, at the top edge of the view.</summary>
    public const float TopBarHeight = 4.5f;

    /// <summary>Where the decorative flying foods are thrown from: below the lower right of the top view.</summary>
    public static readonly Vector3[] FlyerPositions = [new(2.3f, -5.8f, 0f), new(2.9f, -6.3f, 0f)];

    /// <summary>The flying foods' mass: heavy enough that the throws arc inside the view.</summary>
    public const float FlyerMass = 2.6f;

    /// <summary>The flying foods' share of gravity: slow, floaty arcs.</summary>
    public const float FlyerGravity = 0.55f;

    /// <summary>
    /// The heights (lowest, highest) between which a collected food's price pops, around the chewing head in the
    /// top band of the view while the claw is at the top. The highest label, at the peak of its swell (twice the
    /// size, overshooting by a third), still ends below the dive's foods-left pill at the top edge.
    /// </summary>
    public static readonly Vector2 CollectLabelHeights = new(1.6f, 2.85f);

    /// <summary>The money labels' text height, in world units.</summary>
    public const float MoneyLabelSize = 0.42f;

    /// <summary>How far a money label's rim reaches around its letters, in world units.</summary>
    public const float MoneyLabelRim = 0.045f;
}
