using Tumble.Content.Art.Icons;

namespace Tumble.Tuning;

/// <summary>
/// What one streak day of the daily bonus pays: <paramref name="Amount"/> is money for
/// <see cref="DailyBonusType.money"/> and a number of free levels for the upgrades.
/// </summary>
internal sealed record DailyReward(int Day, DailyBonusType Type, int Amount, IconKind Icon, string Value);
