using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the daily-bonus screen.</summary>
internal sealed record DailyBonusUIParts
{
    /// <summary>The screen's panel.</summary>
    public required CanvasGroup DailyBonusGroup { get; init; }

    /// <summary>The day buttons.</summary>
    public required IReadOnlyList<DailyBonusButton> DailyBonusButtons { get; init; }

    /// <summary>The claim panel shown after collecting.</summary>
    public required GameObject ClaimScreen { get; init; }

    /// <summary>The claim panel's icon, which swings and pulses.</summary>
    public required Image ClaimIcon { get; init; }

    /// <summary>The claim panel's value.</summary>
    public required Text ClaimValue { get; init; }

    /// <summary>Leaves the claim panel for the main screen.</summary>
    public required Button ContinueButton { get; init; }

    /// <summary>Collects the day's bonus.</summary>
    public required Button CollectButton { get; init; }

    /// <summary>The claim panel's title.</summary>
    public required Text WinText { get; init; }
}
