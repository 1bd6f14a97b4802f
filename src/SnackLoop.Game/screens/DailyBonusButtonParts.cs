using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces and the reward of one day button of the daily-bonus screen.</summary>
internal sealed record DailyBonusButtonParts
{
    /// <summary>The streak day the button pays, counted from 1.</summary>
    public required int Day { get; init; }

    /// <summary>What it pays.</summary>
    public required DailyBonusType BonusType { get; init; }

    /// <summary>The money paid when the type is money.</summary>
    public int MoneyBonus { get; init; }

    /// <summary>The number of free levels when the type is an upgrade.</summary>
    public int UpgradeBonus { get; init; }

    /// <summary>The reward's icon.</summary>
    public required Image ImageIcon { get; init; }

    /// <summary>The reward's value as shown.</summary>
    public required Text Text { get; init; }

    /// <summary>The button's background.</summary>
    public required Image Image { get; init; }

    /// <summary>The background while not selected.</summary>
    public required Sprite CommonSprite { get; init; }

    /// <summary>The background while it is today's.</summary>
    public required Sprite SelectedSprite { get; init; }
}
