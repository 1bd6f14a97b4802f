namespace Tumble;

/// <summary>What a daily reward raises.</summary>
public enum DailyBonusType
{
    /// <summary>Balance money.</summary>
    money = 0,

    /// <summary>A depth level.</summary>
    depth = 1,

    /// <summary>A foods-per-dive level.</summary>
    toys = 2,

    /// <summary>An offline-earnings level.</summary>
    offline = 3,
}
