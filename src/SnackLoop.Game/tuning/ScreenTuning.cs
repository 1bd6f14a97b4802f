using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Tuning;

/// <summary>The designer's values of the screens that the game's rules leave open, in one place.</summary>
public static class ScreenTuning
{
    /// <summary>
    /// The revive offer's countdown in seconds: long enough to read the offer and reach the button, short
    /// enough that a player who wants to go on is not kept waiting. The decline label fades in over as long.
    /// </summary>
    public const float ReviveTimerDuration = 5f;

    /// <summary>
    /// The percentage of finishes (without the descending offer) that offer ×2 rather than ×3: mostly double, so
    /// a triple feels like a lucky break.
    /// </summary>
    public const float TripleShowChance = 70f;

    /// <summary>The same chance for the offline-earnings offer: there too a triple is the lucky break.</summary>
    public const float OfflineTripleShowChance = 70f;

    /// <summary>How long the rate offer takes to slide up and its backdrop to darken, in seconds.</summary>
    public const float RateShowDelay = 0.6f;

    /// <summary>Where the rate offer waits below the screen: its panel's centre, in canvas units.</summary>
    public const float RateHiddenY = -1500f;

    /// <summary>The encouragement words, popped while the catch is counted.</summary>
    public static readonly string[] Greetings =
        ["YUMMY!", "TASTY!", "DELICIOUS!", "NOM NOM!", "AWESOME!", "CRUNCHY!", "SO GOOD!", "WOW!"];

    /// <summary>
    /// Their colours: deep and saturated, each at least 3:1 against the bright tank at the surface, where the catch
    /// is counted, and against the white rim that keeps them apart from anything else behind them.
    /// </summary>
    public static readonly Color[] GreetingColors =
    [
        Color.Hex("#B0124F"), Color.Hex("#5B25C4"), Color.Hex("#A8360A"), Color.Hex("#0F6B33"), Color.Hex("#1A44C2"),
    ];

    /// <summary>The cheer words' size, in canvas units.</summary>
    public const float GreetingFontSize = 56f;

    /// <summary>How far the white rim of a cheer word reaches, in canvas units.</summary>
    public const float GreetingRim = 6f;

    /// <summary>
    /// Where the three cheer words pop, from the screen's centre in canvas units: one each side of the claw at its
    /// resting height, one under it, clear of each other, of the claw and of the speed-up button even at their
    /// steepest tilt.
    /// </summary>
    public static readonly Vector2[] GreetingSlots = [new(-323f, 60f), new(323f, 60f), new(0f, -215f)];

    /// <summary>The scale an encouragement word grows to.</summary>
    public static readonly Vector3 GreetingScale = new(1f, 1f, 1f);

    /// <summary>How long an encouragement word takes to grow, in seconds; it shrinks in one second less.</summary>
    public const float GreetingGrowSeconds = 1.5f;

    /// <summary>How far the main screen's top bar and bottom row slide away when it hides, in canvas units.</summary>
    public const float MainSlideDistance = 520f;

    /// <summary>How long the follow-us drawer takes to open or close, in seconds.</summary>
    public const float FollowUsShowSeconds = 0.3f;

    /// <summary>The follow-us drawer's width when open, in canvas units: room for its two social buttons.</summary>
    public const float FollowUsOpenWidth = 430f;

    /// <summary>The settings panel's "RATE US": a bump to 1.1 every so long, in seconds.</summary>
    public const float RateUsBumpInterval = 1.6f;

    /// <summary>
    /// The golden-claw wheel's points from left to right, in seconds of golden claw: the long middle one is the
    /// prize to aim for, the ends the consolation.
    /// </summary>
    public static readonly int[] WheelSeconds = [30, 60, 90, 120, 90, 60, 30];

    /// <summary>How long the wheel's arrow rests in the middle before each swing, in seconds.</summary>
    public const float WheelArrowRest = 0.3f;

    /// <summary>Seconds of the arrow's half swing (middle to one end); a full crossing takes twice as long.</summary>
    public const float WheelArrowHalfSwing = 1.5f;

    /// <summary>The height of the screens' layout, in canvas units: every screen is laid out on 1080×1920.</summary>
    public const float LayoutHeight = 1920f;

    /// <summary>The dive's foods-left pill: how far its centre sits below the top edge, in canvas units.</summary>
    public const float FoodsLeftPillCentre = 150f;

    /// <summary>The dive's foods-left pill's height, in canvas units.</summary>
    public const float FoodsLeftPillHeight = 210f;

    /// <summary>
    /// The top HUD's band, from the top edge down to the foods-left pill's bottom, in canvas units: the money
    /// labels in the tank keep below it.
    /// </summary>
    public const float TopHudBand = FoodsLeftPillCentre + (FoodsLeftPillHeight / 2f);

    /// <summary>The ad banner's strip along the bottom edge, in canvas units: the money labels keep above it.</summary>
    public const float BannerBand = 160f;

    /// <summary>The room a money label keeps from the HUD, the banner and the screen's sides, in canvas units.</summary>
    public const float MoneyLabelMargin = 16f;
}
