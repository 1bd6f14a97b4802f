using Tumble.Content.Art.Icons;

namespace Tumble.Tuning;

/// <summary>
/// The week of daily bonuses: money that grows day by day, with free upgrade levels in between (two more foods
/// per dive on day 3, a depth level on day 5, three offline levels on day 6) and the biggest prize on day 7, which
/// a longer streak keeps paying every day. Early money buys one or two upgrades; the day-7 cash is several.
/// </summary>
internal static class DailyRewards
{
    public static readonly DailyReward[] Week =
    [
        new(1, DailyBonusType.money, 200, IconKind.Coin, "$200"),
        new(2, DailyBonusType.money, 500, IconKind.Coin, "$500"),
        new(3, DailyBonusType.toys, 2, IconKind.ToysCount, "+2 LV"),
        new(4, DailyBonusType.money, 1_500, IconKind.CashStack, "$1,500"),
        new(5, DailyBonusType.depth, 1, IconKind.Depth, "+1 LV"),
        new(6, DailyBonusType.offline, 3, IconKind.Offline, "+3 LV"),
        new(7, DailyBonusType.money, 10_000, IconKind.CashStack, "$10,000"),
    ];
}
