namespace Tumble.Scenes;

/// <summary>The pictures the screens show beside their numbers and on their buttons.</summary>
internal enum ScreenIcon
{
    Coin,
    CashStack,
    Depth,
    ToysCount,
    Offline,
    Video,
    Trophy,
    Alert,
    Arrow,
    Hand,
    Star,
    StarEmpty,
    GoldenClaw,
}
