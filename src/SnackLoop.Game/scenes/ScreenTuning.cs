using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenes;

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

    /// <summary>How long the rate offer takes to slide up and its backdrop to darken, in seconds.</summary>
    public const float RateShowDelay = 0.6f;

    /// <summary>Where the rate offer waits below the screen: its panel's centre, in canvas units.</summary>
    public const float RateHiddenY = -1500f;

    /// <summary>The encouragement words, popped while the catch is counted.</summary>
    public static readonly string[] Greetings =
        ["YUMMY!", "TASTY!", "DELICIOUS!", "NOM NOM!", "AWESOME!", "SNACK ATTACK!", "SO GOOD!", "WOW!"];

    /// <summary>Their colours: warm and bright, readable over the blue tank.</summary>
    public static readonly Color[] GreetingColors =
    [
        Color.Hex("#FFD23F"), Color.Hex("#FF6B9A"), Color.Hex("#7CFF6B"), Color.Hex("#FF9F1C"), Color.Hex("#FFFFFF"),
    ];

    /// <summary>The scale an encouragement word grows to.</summary>
    public static readonly Vector3 GreetingScale = new(1f, 1f, 1f);

    /// <summary>How long an encouragement word takes to grow, in seconds; it shrinks in one second less.</summary>
    public const float GreetingGrowSeconds = 1.5f;

    /// <summary>How far the main screen's top bar and bottom row slide away when it hides, in canvas units.</summary>
    public const float MainSlideDistance = 520f;
}
