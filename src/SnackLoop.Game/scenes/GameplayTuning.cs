using System.Numerics;

namespace Tumble.Scenes;

/// <summary>
/// The designer's values of the main scene that the game's rules leave open, in one place. The view shows about
/// four blocks: enough to see foods coming while the claw rises, and room at the top for the chewing head where
/// the catch is counted.
/// </summary>
public static class GameplayTuning
{
    /// <summary>Half the visible height, in world units: 15 units tall, about 8.4 wide on a 9:16 screen.</summary>
    public const float CameraSize = 7.5f;

    /// <summary>The camera's distance behind the world plane.</summary>
    public const float CameraZ = -10f;

    /// <summary>The claw's height above the view's centre: high enough to see the foods it rises into.</summary>
    public const float ClawHeight = 2f;

    /// <summary>The cable's top, above the claw, out of view at the top edge.</summary>
    public const float CableLength = 6.5f;

    /// <summary>The blocks the scene comes with: depths 0 to 30, what the first two depth levels reach.</summary>
    public const int FirstBlockCount = 31;

    /// <summary>Blocks kept active above and below the camera: the view's ±2.2 blocks and a margin.</summary>
    public const int BlockEnableStep = 4;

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

    /// <summary>Drawn size of a food relative to its picture: a food is about a seventh of the view's width.</summary>
    public const float FoodScale = 1.3f;

    /// <summary>The food's contact box, in world units.</summary>
    public static readonly Vector2 FoodBox = new(1.0f, 1.0f);

    /// <summary>The claw's catch zone around its prongs, in world units, and its offset from the claw.</summary>
    public static readonly Vector2 CatchZoneSize = new(1.1f, 0.8f);

    /// <summary>Where the catch zone sits relative to the claw's pivot.</summary>
    public static readonly Vector2 CatchZoneOffset = new(0f, -0.7f);

    /// <summary>Where caught foods hang relative to the claw's pivot.</summary>
    public static readonly Vector3 CatchPoint = new(0f, -0.55f, 0f);

    /// <summary>The chewing head's place at the top of the machine, above the claw's resting point.</summary>
    public static readonly Vector3 ChewingHeadPosition = new(0f, 4.4f, 0f);

    /// <summary>The rail and its swinging carriage, just under the top edge of the view at the top.</summary>
    public const float RailHeight = 6.4f;

    /// <summary>Where the decorative flying foods are thrown from: the lower right of the top view.</summary>
    public static readonly Vector3[] FlyerPositions = [new(3.6f, -8.5f, 0f), new(4.6f, -9f, 0f)];

    /// <summary>The flying foods' mass: heavy enough that the throws arc inside the view.</summary>
    public const float FlyerMass = 3f;

    /// <summary>The flying foods' share of gravity: slow, floaty arcs.</summary>
    public const float FlyerGravity = 0.6f;

    /// <summary>The money labels' text height, in world units.</summary>
    public const float MoneyLabelSize = 0.6f;
}
