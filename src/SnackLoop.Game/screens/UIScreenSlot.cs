namespace Tumble.Screens;

/// <summary>The fixed positions of the seven screens in the coordinator.</summary>
public enum UIScreenSlot
{
    /// <summary>The idle screen: balance, upgrades, trophy-room button.</summary>
    Main = 0,

    /// <summary>The run's money and the claim buttons.</summary>
    Finish = 1,

    /// <summary>The run in progress: foods left to catch, the collection.</summary>
    Score = 2,

    /// <summary>The offline earnings.</summary>
    Offline = 3,

    /// <summary>The trophy room with the toy boxes.</summary>
    Trophy = 4,

    /// <summary>The revive offer after a bad food.</summary>
    Revive = 5,

    /// <summary>The daily bonus.</summary>
    DailyBonus = 6,
}
