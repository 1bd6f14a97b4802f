namespace Tumble.Content.Audio;

/// <summary>The names of the game's clips, as packaged under <c>Sounds/&lt;name&gt;.wav</c>.</summary>
public static class SoundNames
{
    /// <summary>A coin or bill picked up.</summary>
    public const string CollectMoney = "collect_money";

    /// <summary>A spoiled food caught: the catch stops.</summary>
    public const string CollectBad = "collect_bad";

    /// <summary>A good or special food caught.</summary>
    public const string CollectGood = "collect_good";

    /// <summary>An ordinary food caught.</summary>
    public const string CollectCommon = "collect_common";

    /// <summary>The collection-box bonus.</summary>
    public const string BonusForToy = "bonus_for_toy";

    /// <summary>A reward granted.</summary>
    public const string Bonus = "bonus";

    /// <summary>The run is over.</summary>
    public const string EndGame = "end_game";

    /// <summary>The claw dives.</summary>
    public const string GoDown = "go_down";

    /// <summary>A food slips out of the claw and falls.</summary>
    public const string ToyFall = "toy_fall";

    /// <summary>A UI button press.</summary>
    public const string ButtonClick = "Button - Click";

    /// <summary>The reward wheel locks on the reward taken.</summary>
    public const string WheelStop = "wheel_stop";

    /// <summary>Golden mode starts.</summary>
    public const string GoldenOn = "golden_on";

    /// <summary>Golden mode ends.</summary>
    public const string GoldenOff = "golden_off";

    /// <summary>A settings switch flipped.</summary>
    public const string Switch = "switch";

    /// <summary>A screen with good news opens: offline earnings or the daily bonus.</summary>
    public const string Welcome = "welcome";

    /// <summary>The looping background track.</summary>
    public const string Music = "music";
}
