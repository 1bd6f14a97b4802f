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
        ["YUMMY!", "TASTY!", "DELICIOUS!", "NOM NOM!", "AWESOME!", "SNACK ATTACK!", "SO GOOD!", "WOW!"];

    /// <summary>Their colours: deep and saturated, readable over the light blue tank.</summary>
    public static readonly Color[] GreetingColors =
    [
        Color.Hex("#FF2E7E"), Color.Hex("#7B3FE0"), Color.Hex("#FF6A00"), Color.Hex("#17A34A"), Color.Hex("#E0306A"),
    ];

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
}
